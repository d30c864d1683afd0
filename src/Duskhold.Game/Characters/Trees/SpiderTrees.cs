/*
 * Builds Selector trees in which an earlier branch that succeeds holds back the later ones. The
 * bursting spider runs on deadlines and its Init flag, while the head spiders share the modules at
 * the end. There, ChooseSkill picks a skill while State is empty, and AttackCycle carries it out.
 * NeedActivate ties folding up to the wake-up that must follow it.
 */
namespace Duskhold.Game.Characters;

/// <summary>The spider that bursts, and the three kinds of head spider.</summary>
public abstract class SpiderTrees : EnemyTree
{
    const string NeedActivate = "NeedActivate";
    /// <summary>
    /// SetTime takes its duration by key, so the bursting spider first stores this under HideDelay.
    /// After a burst, HideTime holds the tree for 1.25 seconds; the next pass finds Init cleared
    /// and, with hp at 0, removes the spider.
    /// </summary>
    const float RemainsSeconds = 1.25f;
    const int NeckAnchor = 4;

    /// <summary>Bursts in range, when killed, when its time is up, or with its parent.</summary>
    public static Node<Enemy> Spider =>
        Selector(
            TimeHasNotCome("HideTime"),
            Sequence(
                IsNotSet("Init"),
                IfElse(
                    NoHp,
                    Sequence(Do(e => e.Dead()), RemoveSelf),
                    Sequence(
                        Do(e => e.haveSeenPlayer = true),
                        SetBool("Init", true),
                        SetFloat("HideDelay", RemainsSeconds),
                        DoAndFail(e => e.SetTime("AliveTime", "TB"))
                    )
                )
            ),
            Sequence(
                AnyOf(NoHp, ParentIsDead, TimeHasCome("AliveTime"), InRange),
                KillSelf,
                Send("Attack"),
                Do(e => e.Dying()),
                Send("PlayEffect_0_Effect_Spider_Explosion"),
                Hide("Body"),
                Show("Body_Explosion"),
                SetTime("HideTime", "HideDelay"),
                SetBool("Init", false)
            ),
            Sequence(OutOfRange, Chase)
        );

    /// <summary>Cannot die while its host lives: beaten, it crawls back to be picked up.</summary>
    public static Node<Enemy> HeadSpider =>
        Selector(
            IfElse(e => e.HasParent(), Sequence(ParentIsDead, Die), ZombieDead),
            IgnoreHit,
            WakeOrShrink,
            IsResting,
            Sequence(NoHp, AlwaysSuccess(ReturnToHost)),
            IsPlaying("Activate"),
            ChooseSkill,
            AttackCycle
        );

    /// <summary>Always hostile, and able to rise again unless its parent has died.</summary>
    public static Node<Enemy> HeadSpider2 =>
        Selector(
            Sequence(ParentIsDead, SetInt(Role.KEY_REBORN_ID, 0), Die),
            Sequence(NoHp, SetBool(NeedActivate, true), FallOrLie),
            IgnoreHit,
            Activate,
            IsResting,
            IsPlaying("Activate"),
            ChooseSkill,
            AttackCycle
        );

    /// <summary>Lies folded until it sees a target.</summary>
    public static Node<Enemy> HeadSpider3 =>
        Selector(
            Sequence(ParentIsDead, Die),
            ZombieDead,
            IgnoreHit,
            WakeOrShrink,
            IsResting,
            IsPlaying("Activate"),
            ChooseSkill,
            AttackCycle
        );

    /// <summary>
    /// Fails when the flag is down, which lets a spider already awake go on to the branches below.
    /// Clearing the flag keeps the clip from being restarted on the next pass.
    /// </summary>
    static Node<Enemy> Activate => Sequence(IsSet(NeedActivate), Play("Activate"), SetBool(NeedActivate, false));

    /// <summary>
    /// Without a target this succeeds on every pass, so nothing below it in the tree runs. The flag
    /// lets the folding clip start once rather than on each pass.
    /// </summary>
    static Node<Enemy> WakeOrShrink =>
        IfElse(
            SeesPlayer,
            Activate,
            AlwaysSuccess(IsNotSet(NeedActivate), Play("Shrink", 1), SetBool(NeedActivate, true))
        );

    /// <summary>
    /// MoveToParent is called again on each pass until it returns true; only then does the folding
    /// clip start. The parent is told after that clip has finished, and the spider's own tree stops
    /// last because no further pass is needed.
    /// </summary>
    static Node<Enemy> ReturnToHost =>
        IfElse(
            IsNotPlaying("Shrink"),
            Sequence(If(e => e.MoveToParent(NeckAnchor)), StopMove, Play("Shrink")),
            Sequence(HasFinished("Shrink"), TellParent(State, "PickUpHead"), StopTree)
        );

    /// <summary>
    /// The index is set before the checks so that they are made with that skill chosen; a failed
    /// branch leaves its index for the next to overwrite. Skill 0 strikes at once, skill 1 only
    /// enters "Attack" and leaves the approach to AttackCycle, and skill 2 moves without leaving
    /// the free state.
    /// </summary>
    static Node<Enemy> ChooseSkill =>
        Sequence(
            IsFree,
            Selector(
                Sequence(UseSkill(0), InRange, Strike, RestAfter("OA")),
                Sequence(UseSkill(1), SkillIsReady, SetState("Attack"), RestAfter("TA")),
                Sequence(
                    UseSkill(2),
                    IfElse(InRange, GoBackward, Do(e => e.RandomPatrol(e.pos, e.randomMoveRadius, -1)))
                )
            )
        );

    /// <summary>
    /// Strike turns "Attack" into "Attacking", so a lowered attack flag counts as the end only
    /// after a strike has begun, not while the spider is still approaching.
    /// </summary>
    static Node<Enemy> AttackCycle => IfElse(AttackIsOver, Rest, Engage(Strike));
}
