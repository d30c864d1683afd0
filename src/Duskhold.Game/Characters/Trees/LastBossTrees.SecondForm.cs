/*
 * Runs the second form, which sends a tentacle on a timer and otherwise chooses a skill and closes
 * in. If the target is out of range, PlanHops stores a number of teleports that Hop and LastHop
 * use up over later ticks; while a hop waits, the tree falls through to the chase. Coming into
 * range drops the remaining hops and strikes. Once the tentacle reports a catch, Drain takes over
 * until the hero has struggled enough.
 */
namespace Duskhold.Game.Characters;

// The second form blocks shots, closes in by hops, and drains a hero whom its tentacle holds.
public abstract partial class LastBossTrees
{
    /// <summary>
    /// Teleports still to come: above 1 the next is a Hop, at exactly 1 it is the LastHop, and at 0
    /// there is none.
    /// </summary>
    const string Hops = "TeleportCount";
    const string BetweenHops = "TeleportIdle";
    const int HopSound = 107011;
    const int DrainSkill = 3;

    public static Node<Enemy> BOSS5_II =>
        Selector(
            Sequence(NoHp, Die),
            ReactToHit(AllOf(IsBeaten, NotAttacking, BlocksShot)),
            Sequence(If(e => !e.ContainsKey("TentacleTime")), SetTime("TentacleTime", "DE8")),
            AlwaysFailure(
                TimeHasCome("TentacleTime"),
                IsNotSet(HasTentacle),
                SendTentacle(BroodIds.SecondTentacle),
                SetTime("TentacleTime", "DE8")
            ),
            IsResting,
            IfElse(
                IsSet(Holding),
                IfElse(
                    HeroBrokeFree("O2"),
                    Sequence(Interrupt, BecomeFree, SetBool("Absorb", false), RecallTentacle),
                    Drain
                ),
                Sequence(IsFree, SetState("Attack"), AlwaysSuccess(ChooseSecondFormSkill, OutOfRange, PlanHops))
            ),
            IfElse(e => e.GetInt(Hops) > 1, Hop, LastHop),
            IfElse(AttackIsOver, Rest, IfElse(InRange, Sequence(DropHops, Strike), Chase))
        );

    static Node<Enemy> DropHops => Sequence(SetInt(Hops, 0), SetBool(BetweenHops, false));

    /// <summary>
    /// The first drain after a catch breaks into whatever the boss is doing, as "Absorb" is not yet
    /// set; later ones wait until it is free. Planned hops are dropped so that it does not teleport
    /// during the drain.
    /// </summary>
    static Node<Enemy> Drain =>
        Sequence(
            AnyOf(IsNotSet("Absorb"), IsFree),
            Interrupt,
            DropHops,
            SetBool("Absorb", true),
            SetState("Attack"),
            RestAfter("DE13"),
            UseSkill(DrainSkill)
        );

    static Node<Enemy> ChooseSecondFormSkill =>
        DrawByKeys(
            ("A2", Sequence(RestAfter("DE10"), UseSkill(1))),
            ("B2", Sequence(RestAfter("DE11"), UseSkill(2))),
            ("C2", Sequence(RestAfter("DE12"), UseSkill(0)))
        );

    /// <summary>
    /// The added 1 stands for LastHop. A draw of 2 gives 3: Hop takes it to 2 and then 1, and
    /// LastHop to 0. A draw of 0 still leaves the last one.
    /// </summary>
    static Node<Enemy> PlanHops =>
        Sequence(
            Do(e => e.SetIntByRandomKey(Hops, "M", "N")),
            AddInt(Hops, 1),
            SetFloat("TeleportTime", 0),
            SetFloat("WalkTime", 0)
        );

    /// <summary>
    /// Needs two visits: the first starts the "DE9" wait, and a later one teleports when it has run
    /// out. Until then it fails, which lets the boss chase.
    /// </summary>
    static Node<Enemy> Hop =>
        IfElse(
            IsNotSet(BetweenHops),
            Sequence(SetTime("TeleportTime", "DE9"), SetBool(BetweenHops, true)),
            Sequence(
                TimeHasCome("TeleportTime"),
                Do(e => e.Teleport(e.playerPos, "L", "K")),
                Do(e => e.PlaySound(HopSound)),
                AddInt(Hops, -1),
                SetBool(BetweenHops, false),
                SetTime("WalkTime", "T3")
            )
        );

    /// <summary>
    /// Uses the skill radius in place of "L" and "K", to arrive where the chosen skill can strike.
    /// </summary>
    static Node<Enemy> LastHop =>
        Sequence(
            If(e => e.GetInt(Hops) == 1),
            Do(e => e.Teleport(e.playerPos, Role.KEY_SKILL_RADIUS, "")),
            SetInt(Hops, 0)
        );
}
