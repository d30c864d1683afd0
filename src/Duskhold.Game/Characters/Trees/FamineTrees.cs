namespace Duskhold.Game.Characters;

/// <summary>
/// Famine rests "T" seconds after an attack. Below "Z" percent it storms for "L" seconds, and is then tired for "K".
/// </summary>
public abstract class FamineTrees : EnemyTree
{
    const string AngryAttacks = "AccumulateCount";

    // Its skills.
    const int AtHero = 0;
    const int AtAnimal = 1;
    const int StormAtHero = 2;
    const int StormAtAnimal = 3;

    /// <summary>Prefers animals to the hero, and storms after "Q" angry attacks.</summary>
    public static Node<Enemy> Famine =>
        Selector([
            Sequence(NoHp, Die),
            .. StormCycle(
                inStorm: Sequence(
                    SetState("Attack"),
                    UseSkill(StormAtAnimal),
                    NoAnimal,
                    TargetHero,
                    UseSkill(StormAtHero)
                ),
                calm: IfElse(
                    Sequence(
                        IfElse(HpBelow("Z"), Copy("AP", "B"), Copy("AP", "A")),
                        If(e => e.GetInt(AngryAttacks) == e.GetInt("Q"))
                    ),
                    BeginStorm,
                    Sequence(
                        SetState("Attack"),
                        IfElse(
                            AnyOf(NoAnimal, AllOf(HeroIsNear, Chance("AP"))),
                            Sequence(TargetHero, UseSkill(AtHero)),
                            UseSkill(AtAnimal)
                        )
                    )
                )
            ),
        ]);

    /// <summary>Goes for the role that it is set on, until the hero draws it off with a hit.</summary>
    public static Node<Enemy> FocusFamine =>
        Selector([
            Sequence(NoHp, Die),
            AlwaysFailure(
                AlwaysSuccess(
                    IfElse(
                        e => !e.IsFocusInRange("FocusRange"),
                        Sequence(If(e => !e.SetFocus()), TargetHero),
                        Sequence(AllOf(IsBeaten, HeroIsNear), TargetHero)
                    )
                ),
                Do(e => e.beaten = false)
            ),
            .. StormCycle(
                inStorm: Sequence(SetState("Attack"), UseSkill(StormAtHero)),
                calm: IfElse(HpBelow("Z"), BeginStorm, Sequence(SetState("Attack"), UseSkill(AtHero)))
            ),
        ]);

    /// <summary>
    /// Both kinds, once they know their target: rest, tire after a storm, and when free to strike, strike as the storm
    /// says; otherwise see the attack that is under way to its end.
    /// </summary>
    static Node<Enemy>[] StormCycle(Node<Enemy> inStorm, Node<Enemy> calm) =>
        [
            IsResting,
            TimeHasNotCome("TiredTime"),
            EndStorm,
            IfElse(IsFree, IfElse(IsSet("Storm"), inStorm, calm), AttackCycle),
        ];

    /// <summary>Targets the nearest animal, and succeeds when there is none.</summary>
    static Node<Enemy> NoAnimal => If(e => !e.SetTarget(Tags.Animal));

    static Node<Enemy> TargetHero => Do(e => e.SetTarget(Tags.Player));

    static Node<Enemy> HeroIsNear => If(e => e.HasReach(e.playerPos, e.randomMoveRadius));

    static Node<Enemy> BeginStorm => Sequence(SetTime("StormTime", "L"), SetBool("Storm", true));

    static Node<Enemy> EndStorm =>
        Sequence(
            IsSet("Storm"),
            TimeHasCome("StormTime"),
            SetBool("Storm", false),
            SetInt(AngryAttacks, 0),
            BecomeFree,
            StopMove,
            DropAttack,
            SetTime("TiredTime", "K"),
            CrossFade("Idle2", 0.2f)
        );

    static Node<Enemy> AttackCycle =>
        IfElse(
            AttackIsOver,
            Sequence(
                BecomeFree,
                If(e => e.GetInt(AngryAttacks) < e.GetInt("Q")),
                SetTime(IdleTime, "T"),
                HpBelow("Z"),
                AddInt(AngryAttacks, 1)
            ),
            StrikeOrChase
        );
}
