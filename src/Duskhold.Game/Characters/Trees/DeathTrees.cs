/*
 * Runs a boss through a cycle of attack, heat and cooling. ChooseSkill plans a skill and stores
 * its heat in "HeatAdd"; once the attack is over, that is added to "Heat". Reaching "R" leads to
 * Overheat, anything less to a rest. While overheated, the branch that blocks hits is shut, until
 * Recover clears the heat and restores the defence.
 */
namespace Duskhold.Game.Characters;

/// <summary>Death blocks every hit, but each attack heats it, and at "R" it lies open for "TB" seconds.</summary>
public abstract class DeathTrees : EnemyTree
{
    const string Overheated = "HeatCool";

    // Its skills.
    const int Claw = 0;
    const int Chop = 1;
    const int Special = 2;
    /// <summary>
    /// Closing in is followed at once by a claw or a chop, without a rest. Its heat is added too,
    /// but the limit is not tested until the follow-up ends.
    /// </summary>
    const int CloseIn = 3;
    const int Retreat = 4;

    /// <summary>
    /// With "R" at 100 and "Heat" at 90, a skill worth 15 gives 105 and overheats, while one worth
    /// 9 gives 99 and only rests.
    /// </summary>
    public static Node<Enemy> Death =>
        Selector(
            Sequence(NoHp, Die),
            ReactToHit(AllOf(IsBeaten, NotAttacking, StateIsNot(Overheated), AnyOf(BlocksShot, BlocksBlow))),
            Sequence(StateIs(Overheated), IfElse(TimeHasCome("HeatCoolTime"), Recover, BackOff)),
            Sequence(IsResting, Do(e => e.Patrol(e.pos, e.randomMoveRadius, slow: false))),
            Sequence(SeesPlayer, IsFree, SetState("Attack"), ChooseSkill),
            IfElse(
                AttackIsOver,
                Sequence(
                    Do(e => e.AddIntByKey("Heat", "HeatAdd")),
                    IfElse(
                        e => e.skillIndex == CloseIn,
                        Sequence(SetState("Attack"), IfElse(Chance("M"), Plan(Claw, "Y", "C"), Plan(Chop, "Z", "B"))),
                        IfElse(e => e.GetInt("Heat") >= e.GetInt("R"), Overheat, Rest)
                    )
                ),
                StrikeOrChase
            )
        );

    static Node<Enemy> BlocksBlow => AllOf(IsSet(Role.KEY_MELEE_DEFEND), If(e => e.IsPlayerMeleeAttack()));

    /// <summary>
    /// The claw is made the current skill before the range is tested. In range it is planned first,
    /// and a chop replaces it if the roll reaches "M": with "M" at 700, a roll of 650 fails the
    /// sequence but leaves the claw planned.
    /// </summary>
    static Node<Enemy> ChooseSkill =>
        IfElse(
            Chance("N"),
            Plan(Special, "X", "A"),
            Sequence(
                UseSkill(Claw),
                IfElse(
                    InRange,
                    Sequence(
                        Plan(Claw, "Y", "C"),
                        If(e => e.CheckProbability(1000) >= e.GetInt("M")),
                        Plan(Chop, "Z", "B")
                    ),
                    Sequence(UseSkill(CloseIn), Copy("HeatAdd", "P"), SetString(IdleDuration, "0"))
                )
            )
        );

    /// <summary>
    /// The order matters: with "PoisonFog" set the sequence stops there, so Death is open to hits
    /// but does not back away.
    /// </summary>
    static Node<Enemy> Overheat =>
        Sequence(
            SetState(Overheated),
            SetBool(Role.KEY_NO_DEFEND, true),
            SetTime("HeatCoolTime", "TB"),
            Play("Idle2"),
            IsNotSet("PoisonFog"),
            SetBool("GoBackward", true)
        );

    /// <summary>
    /// Always succeeds, or the selector would fall through to the attack branches during the
    /// cooling.
    /// </summary>
    static Node<Enemy> BackOff =>
        AlwaysSuccess(IsSet("GoBackward"), UseSkill(Retreat), IfElse(InRange, GoBackward, StopMove));

    static Node<Enemy> Recover =>
        Sequence(BecomeFree, SetBool(Role.KEY_NO_DEFEND, false), SetInt("Heat", 0), SetBool("GoBackward", false));

    /// <summary>
    /// Only notes the heat, which is charged when the attack ends, and sets the rest that follows.
    /// Both keys name values of the enemy itself.
    /// </summary>
    static Node<Enemy> Plan(int skill, string heatKey, string restKey) =>
        Sequence(UseSkill(skill), Copy("HeatAdd", heatKey), RestAfter(restKey));
}
