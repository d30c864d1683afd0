/*
 * Holds the tentacle's tree and the steps by which a boss deals with it. SendTentacle spawns it
 * and marks it as out; if it catches the hero, it sets the holding flag on its parent once it has
 * risen. The boss then compares the struggle count with its limit and calls the tentacle back by
 * setting its state to "Hide". The tentacle lets go, plays its clip, clears the parent's mark and
 * removes itself.
 */
namespace Duskhold.Game.Characters;

/// <summary>The two forms of the last boss, and the tentacle that both send after the hero.</summary>
public abstract partial class LastBossTrees : EnemyTree
{
    /// <summary>The tentacle's node name, and the boss's property that says that it holds the hero.</summary>
    const string Holding = "Tentacle";
    /// <summary>
    /// Stays set from the spawn until the "Hide" clip has finished, which is longer than the hold
    /// itself, and keeps a second tentacle from being sent meanwhile.
    /// </summary>
    const string HasTentacle = "HasTentacle";
    const int UnderHero = -1;
    const int SqueezeSound = 107034;

    /// <summary>Rises under the hero, strikes once, and holds him until its parent calls it back.</summary>
    public static Node<Enemy> Tentacle =>
        Selector(
            Sequence(ParentIsDead, LetGo, RemoveSelf),
            Sequence(
                IsNotSet("Init"),
                SetBool("Init", true),
                Hide("BOSS5-chushou"),
                Hide("BOSS5-chushou001"),
                SetTime("AttackTime", "DelayAttack")
            ),
            TimeHasNotCome("AttackTime"),
            Sequence(NotAttacking, TimeHasCome("AttackTime"), Rise, HasCaught, Grab),
            Sequence(
                HasFinished("Show"),
                IfElse(
                    HasCaught,
                    Sequence(
                        TellParent(Holding, "True"),
                        Play("Attack"),
                        Do(e => e.PlayBackgroundMusic(SqueezeSound, Role.SLOT_CRUISING))
                    ),
                    Play("Hide")
                )
            ),
            Sequence(HasFinished("Hide"), Send("AttackFinish"), TellParent(HasTentacle, "False"), RemoveSelf),
            Sequence(
                HasCaught,
                IfElse(
                    StateIs("Hide"),
                    Sequence(
                        Play("Hide"),
                        Do(e => e.StopBackgroundMusic(SqueezeSound, Role.SLOT_CRUISING)),
                        LetGo,
                        Do(e => e.attackSuccess = false)
                    ),
                    Do(e => e.Struggle())
                )
            )
        );

    /// <summary>
    /// Decided once, in Rise, and cleared when the hero is let go. After a miss the tentacle goes
    /// from "Show" straight to "Hide".
    /// </summary>
    static Node<Enemy> HasCaught => If(e => e.attackSuccess);

    /// <summary>
    /// Tests the range at this one moment, so a hero who leaves it later in the "Show" clip is
    /// still caught.
    /// </summary>
    static Node<Enemy> Rise =>
        Sequence(
            Do(e => e.attack = true),
            Send("Attack"),
            Do(e => e.attackSuccess = e.IsInAttackRange()),
            Show("BOSS5-chushou"),
            Show("BOSS5-chushou001"),
            Play("Show")
        );

    /// <summary>
    /// Whatever is set on the hero here must be undone in LetGo.
    /// </summary>
    static Node<Enemy> Grab =>
        Sequence(
            Do(e => e.StillTarget()),
            Do(e => e.PlayTarget("Twine", 1)),
            Do(e => e.SetTargetString(Role.KEY_DONT_PLAY_BEATEN, "True"))
        );

    /// <summary>
    /// Also runs when the parent has died, before the tentacle removes itself; otherwise the hero
    /// would stay held. BecomeFree ends the "Hide" state, so the recall is answered once.
    /// </summary>
    static Node<Enemy> LetGo =>
        Sequence(
            BecomeFree,
            Do(e => e.DeStillTarget()),
            Do(e => e.PlayTarget(Role.ANIMATOR_IDLE)),
            Do(e => e.SetTargetString(Role.KEY_DONT_PLAY_BEATEN, "False"))
        );

    static Node<Enemy> Interrupt => Sequence(Send("AttackFinish"), StopMove);

    /// <summary>
    /// Resets the struggle count, or the next catch would begin with the old presses. The tentacle
    /// is addressed by the name that SendTentacle gave it.
    /// </summary>
    static Node<Enemy> RecallTentacle =>
        Sequence(SetInt(Role.KEY_STRUGGLE_COUNT, 0), SetBool(Holding, false), Tell(Holding, State, "Hide"));

    static Node<Enemy> SendTentacle(int roleID) =>
        Sequence(Spawn(roleID, UnderHero, Holding), SetBool(HasTentacle, true));

    /// <summary>
    /// Reaching the limit is enough: with a limit of 10, a count of 9 still holds the hero and 10
    /// frees him.
    /// </summary>
    static Node<Enemy> HeroBrokeFree(string pressesKey) =>
        If(e => e.GetInt(Role.KEY_STRUGGLE_COUNT) >= e.GetInt(pressesKey));
}
