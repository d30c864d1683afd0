/*
 * Runs the first form as a list of priorities: the end of the fight, rest, stroll, tiredness, a
 * caught hero, and then the choice and delivery of a blow. A skill is planned together with the
 * pauses that follow it, and these are stored as durations until the blow is over; then the rest
 * begins, and after it the stroll. While the tentacle holds the hero, the clock that leads to
 * tiredness is paused and the boss repeats one blow, with "NextState" bringing it back to the
 * holding state each time.
 */
namespace Duskhold.Game.Characters;

// The first form attacks, rests and strolls, and every "T1" seconds tires in the fog for "T2".
public abstract partial class LastBossTrees
{
    /// <summary>
    /// The stroll still owed, in seconds. It is copied into "PatrolTime" and then set to 0, so one
    /// plan gives one stroll.
    /// </summary>
    const string PatrolDuration = "PatrolDuration";

    /// <summary>It has no death: at 0 it stands, and the story takes over.</summary>
    public static Node<Enemy> BOSS5_I =>
        Selector(
            Sequence(NoHp, CrossFade(Role.ANIMATOR_IDLE, 0.1f), Send("AttackFinish"), Send("Dead"), StopTree),
            IsResting,
            Sequence(
                IsFree,
                If(e => e.GetFloat(PatrolDuration) > 0),
                SetState("Patrol"),
                SetTime("PatrolTime", PatrolDuration),
                Do(e => e.startPos = e.pos),
                SetFloat(PatrolDuration, 0)
            ),
            Sequence(
                StateIs("Patrol"),
                IfElse(
                    TimeHasCome("PatrolTime"),
                    BecomeFree,
                    Do(e => e.Patrol(e.startPos, e.randomMoveRadius, slow: true))
                )
            ),
            Sequence(StateIs("Tired"), AlwaysSuccess(TimeHasCome("TiredEndTime"), EndTiredness)),
            Sequence(IsNotSet("Tired"), SetBool("Tired", true), SetTime("TiredStartTime", "T1")),
            IfElse(
                IsSet(Holding),
                IfElse(IsNotSet("PauseTired"), NoticeCatch, IfElse(HeroBrokeFree("O1"), LoseCatch, BeatCatch)),
                Sequence(IsFree, IfElse(TimeHasCome("TiredStartTime"), Tire, ChooseFirstFormSkill))
            ),
            IfElse(
                AttackIsOver,
                Sequence(
                    Copy(State, "NextState"),
                    SetString("NextState", ""),
                    SetTime(IdleTime, IdleDuration),
                    SetInt(Role.KEY_MOVE, Role.RUN)
                ),
                StrikeOrChase
            )
        );

    static Node<Enemy> NoPause => Sequence(SetFloat(IdleDuration, 0), SetFloat(PatrolDuration, 0));

    /// <summary>
    /// Reached only when the boss is free, so tiredness can begin later than "T1" but does not cut
    /// into a blow.
    /// </summary>
    static Node<Enemy> Tire =>
        Sequence(SetState("Tired"), SetTime("TiredEndTime", "T2"), Interrupt, Show("Fog"), CrossFade("Tired", 0.1f));

    /// <summary>
    /// Goes straight from the fog into skill 5 with no pause after it. Clearing the "Tired" flag
    /// lets the tree start "T1" anew, so that time counts from the end of the last tiredness.
    /// </summary>
    static Node<Enemy> EndTiredness =>
        Sequence(Hide("Fog"), SetState("Attack"), UseSkill(5), NoPause, SetBool("Tired", false));

    /// <summary>
    /// Runs once for each catch, because "PauseTired" then sends the tree past it. The state it
    /// sets is the one BeatCatch waits for.
    /// </summary>
    static Node<Enemy> NoticeCatch =>
        Sequence(Do(e => e.PauseTime("TiredStartTime")), SetState(Holding), SetBool("PauseTired", true));

    /// <summary>
    /// Leaves the holding state for "Attack", so it cannot start again during its own blow. When
    /// the blow ends, "NextState" restores the holding state for another, and the walking pace set
    /// here goes back to running.
    /// </summary>
    static Node<Enemy> BeatCatch =>
        Sequence(
            StateIs(Holding),
            Interrupt,
            SetState("Attack"),
            UseSkill(6),
            RestAfter("DE7"),
            SetFloat(PatrolDuration, 0),
            SetInt(Role.KEY_MOVE, Role.WALK),
            SetString("NextState", Holding)
        );

    /// <summary>
    /// Undoes NoticeCatch and BeatCatch. If "NextState" were left behind, the next ordinary blow
    /// would end in the holding state with no hero held.
    /// </summary>
    static Node<Enemy> LoseCatch =>
        Sequence(
            Interrupt,
            SetInt(Role.KEY_MOVE, Role.RUN),
            BecomeFree,
            SetString("NextState", ""),
            Do(e => e.ResumeTime("TiredStartTime")),
            SetBool("PauseTired", false),
            RecallTentacle
        );

    /// <summary>
    /// Skill 0 stays chosen if the target is in range; otherwise OutOfRange lets skill 1 replace
    /// it. The tentacle needs an earlier blow and no other tentacle out; failing that, the boss
    /// becomes free and draws again.
    /// </summary>
    static Node<Enemy> ChooseFirstFormSkill =>
        Sequence(
            SetState("Attack"),
            DrawByKeys(
                ("A1", Sequence(PlanBlow(0, rest: "DE1", stroll: "DE2"), OutOfRange, UseSkill(1))),
                ("B1", PlanBlow(2, rest: "DE3", stroll: "DE4")),
                ("C1", PlanBlow(3, rest: "DE5", stroll: "DE6")),
                (
                    "D1",
                    IfElse(
                        AnyOf(IsSet(HasTentacle), IsNotSet("FirstAttack")),
                        BecomeFree,
                        Sequence(UseSkill(4), NoPause, SendTentacle(BroodIds.FirstTentacle))
                    )
                )
            )
        );

    static Node<Enemy> PlanBlow(int skill, string rest, string stroll) =>
        Sequence(SetBool("FirstAttack", true), RestAfter(rest), Copy(PatrolDuration, stroll), UseSkill(skill));
}
