/*
 * Builds the ordinary zombie's tree from modules in falling priority: death, hit reaction, fight,
 * sound, idling. A module that succeeds ends the pass, and one that fails hands over to the next.
 * The sound and idle modules share AlertPatrol: reaching a sound sets it, and idling then circles
 * the sound's source instead of the starting point.
 */
namespace Duskhold.Game.Characters;

/// <summary>The ordinary zombie, and the modules that most other enemies borrow from it.</summary>
public abstract class ZombieTrees : EnemyTree
{
    const string AlertPatrol = "AlertPatrol";
    /// <summary>
    /// Set only for PatrolSoundThenBack; with other reactions an alert patrol has no deadline.
    /// </summary>
    const string PatrolTime = "PatrolTime";

    public static Node<Enemy> Zombie => Selector(ZombieDead, ZombieBeaten, ZombieAttack, ZombieHeard, ZombieIdle);

    /// <summary>
    /// If one condition fails, the hit is forgotten and the module fails, so the zombie fights on
    /// without flinching.
    /// </summary>
    public static Node<Enemy> ZombieBeaten =>
        ReactToHit(AllOf(IsNotSet("SuperAmor"), If(e => e.needPlayBeaten), IsBeaten, NotAttacking, FreeOfDog));

    /// <summary>
    /// AlwaysSuccess keeps a zombie held by the dog in this branch, so it neither follows sounds
    /// nor idles.
    /// </summary>
    public static Node<Enemy> ZombieAttack => Fight(AttackWarn, AlwaysSuccess(FreeOfDog, Engage(Attack)));

    /// <summary>Succeeds for as long as a sound is being followed.</summary>
    public static Node<Enemy> ZombieHeard =>
        Sequence(
            AlwaysSuccess(
                FreeOfDog,
                IfElse(
                    e => e.heardSound,
                    Selector(FaceSound, LoseInterest, IfElse(ReachedSound, BeginAlertPatrol, WalkToSound)),
                    Do(e => e.BackSaveSoundData())
                )
            ),
            If(e => e.heardSound)
        );

    /// <summary>
    /// When the alert patrol's time is up, this pass only stops and clears the flags; the next one
    /// walks slowly about startPos. With stillOrRandomMove set, the zombie stands still, and the
    /// module still succeeds.
    /// </summary>
    public static Node<Enemy> ZombieIdle =>
        Sequence(
            FreeOfDog,
            IfElse(
                IsSet(AlertPatrol),
                IfElse(
                    AllOf(ReactionIs(SoundFeedbackType.PatrolSoundThenBack), TimeHasCome(PatrolTime)),
                    Sequence(SetBool(AlertPatrol, false), StopMove, Wander),
                    Do(e => e.Patrol(e.soundSource, e.soundPatrolRadius, slow: false))
                ),
                AlwaysSuccess(If(e => !e.stillOrRandomMove), Do(e => e.Patrol(e.startPos, -1, slow: true)))
            )
        );

    public static Node<Enemy> Patrol => Do(e => e.Patrol(e.startPos, e.randomMoveRadius, slow: false));

    static Node<Enemy> ReachedSound => If(e => e.HasReach(e.soundSource, Enemy.SOUND_REACH));

    /// <summary>
    /// The call has an effect too, as ZombieHeard also makes it without using the result. Where it
    /// returns true, the steps after it are skipped and the current sound is not forgotten.
    /// </summary>
    static Node<Enemy> NothingToResume => If(e => !e.BackSaveSoundData());

    static Node<Enemy> Wander => Do(e => e.stillOrRandomMove = false);

    /// <summary>
    /// Succeeds until the deadline, even when the warning has already been given, and so keeps
    /// LoseInterest and walking from running.
    /// </summary>
    static Node<Enemy> FaceSound =>
        Sequence(
            AllOf(ReactionIs(SoundFeedbackType.FaceToSound), TimeHasNotCome(Enemy.KEY_FACE_SOUND_TIME)),
            AlwaysSuccess(StopMove, Do(e => e.FaceSound()), If(e => !e.soundWarn), Do(e => e.SoundWarn()))
        );

    /// <summary>
    /// Tested before arrival is, so a chased sound that has been reached normally ends here rather
    /// than in an alert patrol.
    /// </summary>
    static Node<Enemy> LoseInterest =>
        Sequence(
            AnyOf(
                AllOf(ReactionIs(SoundFeedbackType.FaceToSound), TimeHasCome(Enemy.KEY_FACE_SOUND_TIME)),
                AllOf(
                    ReactionIs(SoundFeedbackType.ChaseSound),
                    AnyOf(TimeHasCome(Enemy.KEY_CHASE_SOUND_TIME), ReachedSound)
                )
            ),
            NothingToResume,
            StopMove,
            SetBool(AlertPatrol, false),
            Wander,
            ForgetSound
        );

    /// <summary>
    /// ForgetSound must leave soundFeedback and its argument intact, since both are read after it.
    /// For other reactions the sequence fails there, but AlertPatrol is already set and the caller
    /// ignores the failure.
    /// </summary>
    static Node<Enemy> BeginAlertPatrol =>
        Sequence(
            NothingToResume,
            SetBool(AlertPatrol, true),
            ForgetSound,
            ReactionIs(SoundFeedbackType.PatrolSoundThenBack),
            Do(e => e.SetTime_(PatrolTime, e.soundFeedbackArg))
        );

    /// <summary>
    /// Walking waits for a pass that finds soundWarn set, so the warning comes first.
    /// </summary>
    static Node<Enemy> WalkToSound =>
        IfElse(e => !e.soundWarn, Do(e => e.SoundWarn()), Do(e => e.MoveToSound(e.soundSource)));

    static Node<Enemy> ReactionIs(SoundFeedbackType reaction) => If(e => e.soundFeedback == reaction);
}
