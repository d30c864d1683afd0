/*
 * Drives War through one Selector, where death, hits, an opened door, rest and teleport clips come
 * before the choice of a skill. An empty State means free, "Attack" a chosen skill, "Attacking"
 * one under way, and "FissureDisappear" a teleport that leads into the fissure. The draws fill
 * NextSkill and Rockets, which FollowUp uses up before it lets War rest.
 */
namespace Duskhold.Game.Characters;

/// <summary>War teleports, fires salvos and charges a hero who opens a door. "BC" hits in the back make it vent.</summary>
public abstract class WarTrees : EnemyTree
{
    const string Vents = "Bip001 Spine1/Effect_War_BagHolesForHeatDissipation_Bip001 Spine1/";
    /// <summary>
    /// Counts from 0 up to "BC", and stands at -1 after a venting. If "BC" is 3, three hits from 0
    /// start a venting, but the next one takes four, since the first only brings -1 back to 0.
    /// </summary>
    const string BackHits = "BCCount";
    /// <summary>
    /// 0 means that nothing is chained, so the punch, whose index is 0, cannot be a follow-up.
    /// </summary>
    const string NextSkill = "NextSkillIndex";
    /// <summary>
    /// Holds the attacks still to come after the first: a value of 2 gives three, as FollowUp
    /// lowers it to 1 and then 0 before resting.
    /// </summary>
    const string Rockets = "FireRocketCount";
    const string Disappear = "TeleportDisappear";
    const string Appear = "TeleportAppear";

    // Its skills.
    const int Punch = 0;
    const int Charge = 1;
    const int Slam = 2;
    const int Rocket = 3;
    const int Fissure = 4;
    const int Vent = 5;
    const int Retreat = 6;

    /// <summary>
    /// Resting counts only while State is empty, so a skill already chosen is not held up by
    /// IdleTime. When free, War tries the punch first, then backing off if hurt, and draws a skill
    /// only if both fail. State is set before the draw because a drawn branch may replace it.
    /// </summary>
    public static Node<Enemy> War =>
        Selector(
            Sequence(NoHp, Die),
            Sequence(IsBeaten, AlwaysSuccess(CountBackHit)),
            GuardDoor,
            Sequence(IsFree, IsResting),
            AllOf(IsPlaying(Appear), If(e => !e.IsPlayFinish(Appear))),
            Sequence(IsPlaying(Disappear), StopMove, IfElse(HasFinished(Disappear), Reappear, Nothing)),
            Sequence(
                IsFree,
                Selector(
                    Sequence(
                        UseSkill(Punch),
                        InRange,
                        SetState("Attack"),
                        IfElse(HpBelow("N"), RestAfter("OA"), RestAfter("O"))
                    ),
                    Sequence(HpBelow("N"), UseSkill(Retreat), InRange, BackOff),
                    Sequence(SetState("Attack"), IfElse(HpBelow("N"), DrawWhenHurt, DrawWhenFresh))
                )
            ),
            IfElse(AttackIsOver, Sequence(SetBool("BreakOpenDoor", false), FollowUp), Engage(Strike))
        );

    /// <summary>Lights the vent that belongs to the number of hits taken in the back.</summary>
    public static Node<Enemy> WarBagHole =>
        AlwaysSuccess(
            Selector(
                LightVent(hits: 0, "Effect", instead: "Effect2"),
                LightVent(hits: 1, "Effect1", instead: "Effect"),
                LightVent(hits: 2, "Effect2", instead: "Effect1")
            )
        );

    static Node<Enemy> BreakOff => Sequence(DropAttack, Send("SprintFinish"));

    /// <summary>The tree stops for the venting; the end of that clip starts it again.</summary>
    static Node<Enemy> CountBackHit =>
        Sequence(
            Do(e => e.beaten = false),
            TargetIsBehind,
            AddInt(BackHits, 1),
            WarBagHole,
            If(e => e.GetInt(BackHits) >= e.GetInt("BC")),
            SetInt(BackHits, 0),
            WarBagHole,
            SetInt(BackHits, -1),
            BecomeFree,
            BreakOff,
            SetInt(NextSkill, 0),
            UseSkill(Vent),
            Attack,
            SetTime(IdleTime, "Z"),
            StopTree
        );

    /// <summary>
    /// BreakOpenDoor limits this to one reaction until an attack is over. The range test comes late
    /// on purpose: in range the sequence fails there with the punch already chosen, and the attack
    /// branch takes it up in the same pass. Out of range, the teleport closes the distance first.
    /// </summary>
    static Node<Enemy> GuardDoor =>
        Sequence(
            If(e => e.IsPlayerOpeningDoor()),
            IsNotSet("BreakOpenDoor"),
            SetBool("GoBackward", false),
            SetBool("BreakOpenDoor", true),
            BreakOff,
            SetState("Attack"),
            UseSkill(Punch),
            SetString(IdleDuration, "0"),
            SetInt(NextSkill, 0),
            OutOfRange,
            Play(Disappear)
        );

    /// <summary>For the fissure it stays unseen, and the attack itself brings it back.</summary>
    static Node<Enemy> Reappear =>
        Sequence(
            Do(e => e.Teleport(e.playerPos, "TR", "")),
            Do(e => e.FaceTo(e.playerPos)),
            IfElse(
                StateIsNot("FissureDisappear"),
                Sequence(Play(Appear), If(e => e.attack), Send("AttackFinish")),
                DoAndFail(e => e.SetString(State, "Attack"))
            )
        );

    /// <summary>
    /// The first pass sets the flag and the deadline, and later ones walk backward until it comes.
    /// The last clears the flag and fails, so that the same pass goes on to draw a skill.
    /// </summary>
    static Node<Enemy> BackOff =>
        IfElse(
            IsNotSet("GoBackward"),
            Sequence(SetBool("GoBackward", true), SetTime("GoBackwardTime", "T")),
            IfElse(TimeHasCome("GoBackwardTime"), DoAndFail(e => e.SetBool("GoBackward", false)), GoBackward)
        );

    /// <summary>
    /// Choice "B" chains two skills: when the charge is over, FollowUp reads 2, resets NextSkill to
    /// 0 and returns to "Attack" for the slam, after which nothing is chained.
    /// </summary>
    static Node<Enemy> DrawWhenFresh =>
        DrawByKeys(
            ("A", Sequence(UseSkill(Punch), RestAfter("O"))),
            ("B", Sequence(Play(Disappear), UseSkill(Charge), SetInt(NextSkill, Slam), RestAfter("P"))),
            ("C", Sequence(UseSkill(Rocket), Copy(Rockets, "FA"), RestAfter("Q")))
        );

    /// <summary>
    /// "F" must set its state last, over the "Attack" written before the draw. Reappear recognises
    /// it, changes it back to "Attack" and fails, so the fissure is engaged in that same pass.
    /// </summary>
    static Node<Enemy> DrawWhenHurt =>
        DrawByKeys(
            ("D", Sequence(Play(Disappear), UseSkill(Slam), RestAfter("PA"))),
            ("E", Sequence(UseSkill(Rocket), Copy(Rockets, "FB"), RestAfter("QA"))),
            ("F", Sequence(Play(Disappear), UseSkill(Fissure), RestAfter("R"), SetState("FissureDisappear"))),
            ("G", Sequence(UseSkill(Charge), SetInt(NextSkill, Slam), RestAfter("OA")))
        );

    /// <summary>A chained skill and the rest of a salvo follow without a rest.</summary>
    static Node<Enemy> FollowUp =>
        IfElse(
            e => e.GetInt(NextSkill) >= 1,
            Sequence(Do(e => e.skillIndex = e.GetInt(NextSkill)), SetInt(NextSkill, 0), SetState("Attack")),
            IfElse(e => e.GetInt(Rockets) >= 1, Sequence(AddInt(Rockets, -1), SetState("Attack")), Rest)
        );

    /// <summary>
    /// Fails for another count, so WarBagHole tries the next light. Counts such as -1 or 3 match
    /// none and leave the lights alone, which is why CountBackHit passes through 0 before it stores
    /// -1.
    /// </summary>
    static Node<Enemy> LightVent(int hits, string vent, string instead) =>
        Sequence(If(e => e.GetInt(BackHits) == hits), Show(Vents + vent), Hide(Vents + instead));
}
