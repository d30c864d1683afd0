namespace Duskhold.Game.Characters;

/// <summary>The zombies that replace one module of the ordinary tree or another.</summary>
public abstract class SpecialZombieTrees : ZombieTrees
{
    // The skills whose fire and blast burst an oxygen bottle.
    const int FireSkill = 63;
    const int BlastSkill = 66;

    const int SelfDestruction = 99999;

    /// <summary>Opens each fight with its first skill, and uses the second from then on.</summary>
    public static Node<Enemy> ZombieDog =>
        Selector(
            Sequence(
                NoHp,
                IfElse(
                    IsBeaten,
                    Sequence(AlwaysSuccess(If(e => e.IsDogAttacking()), SetDeadStatus(DeadStatus.WorryDead)), Die),
                    Do(e => e.Dead())
                )
            ),
            ZombieBeaten,
            Fight(
                Sequence(AttackWarn, UseSkill(0), SetBool("Howl", false)),
                Sequence(
                    AlwaysSuccess(NotAttacking, IsSet("Howl"), UseSkill(1)),
                    AlwaysSuccess(FreeOfDog, Engage(Sequence(Attack, SetBool("Howl", true))))
                )
            ),
            ZombieHeard,
            ZombieIdle
        );

    /// <summary>Makes for the role that it is set on, and near it fights whoever is nearest.</summary>
    public static Node<Enemy> FocusZombie =>
        Selector(
            ZombieDead,
            ZombieBeaten,
            Sequence(
                IfElse(e => e.IsFocusInRange("FocusRange"), SeesPlayer, AnyOf(If(e => e.SetFocus()), SeesPlayer)),
                Engage(Attack)
            )
        );

    public static Node<Enemy> LongTongued =>
        Selector(
            ZombieDead,
            ZombieBeaten,
            Fight(
                AttackWarn,
                Sequence(
                    FreeOfDog,
                    AlwaysSuccess(NotAttacking, IfElse(e => e.skillIndex == 0, UseSkill(1), UseSkill(0))),
                    AlwaysSuccess(Engage(Attack))
                )
            ),
            ZombieHeard,
            ZombieIdle
        );

    /// <summary>Carries an oxygen bottle, which bursts from a shot in the back, from fire and from a blast.</summary>
    public static Node<Enemy> Biochemistry =>
        Selector(
            Sequence(
                NoHp,
                AlwaysSuccess(BottleIsBroken, ShowBrokenBottle),
                IfElse(
                    IsBeaten,
                    Sequence(
                        AlwaysSuccess(
                            AnyOf(AllOf(If(e => !e.IsPlayerMeleeAttack()), TargetIsBehind), BottleIsBroken),
                            SetDeadStatus(DeadStatus.OxgenBottleBroken),
                            UseDeadAttack,
                            ShowBrokenBottle
                        ),
                        Do(e => e.NotifyEnemySound("ExplosionSoundRadius")),
                        Die
                    ),
                    Do(e => e.Dead())
                )
            ),
            Sequence(
                AllOf(IsBeaten, If(e => e.damageID is FireSkill or BlastSkill)),
                KillSelf,
                SetDeadStatus(DeadStatus.OxgenBottleBroken)
            ),
            ZombieBeaten,
            ZombieAttack,
            ZombieHeard,
            ZombieIdle
        );

    /// <summary>Bursts when it is killed.</summary>
    public static Node<Enemy> BlastA => Selector(BlastDead, ZombieBeaten, ZombieAttack, ZombieHeard, ZombieIdle);

    /// <summary>Runs up to the hero and bursts.</summary>
    public static Node<Enemy> BlastB =>
        Selector(
            BlastDead,
            Fight(
                AttackWarn,
                AlwaysSuccess(
                    FreeOfDog,
                    Engage(Sequence(Do(e => e.FaceTo(e.playerPos)), Do(e => e.OnHurt(SelfDestruction, true, false))))
                )
            ),
            ZombieHeard,
            ZombieIdle
        );

    /// <summary>The burst leaves no body, unless the dog held the zombie as it died.</summary>
    public static Node<Enemy> BlastDead =>
        Sequence(
            NoHp,
            IfElse(
                IsBeaten,
                IfElse(FreeOfDog, Burst, Sequence(Die, SetDeadStatus(DeadStatus.DogCloseAttack))),
                IfElse(
                    HasDeadStatus(DeadStatus.DogCloseAttack),
                    Do(e => e.Dead()),
                    Sequence(Hide("Body"), Do(e => e.Dead()))
                )
            )
        );

    static Node<Enemy> Burst =>
        IfElse(
            IsSet("IsDying"),
            AlwaysSuccess(If(e => e.attackSuccess), Hide("Body"), StopTree),
            Sequence(UseDeadAttack, Do(e => e.attack = true), Do(e => e.Dying()), SetBool("IsDying", true))
        );

    static Node<Enemy> UseDeadAttack => Do(e => e.skillIndex = e.GetInt(Role.KEY_DEAD_ATTACK));

    static Node<Enemy> BottleIsBroken => HasDeadStatus(DeadStatus.OxgenBottleBroken);

    static Node<Enemy> ShowBrokenBottle => Sequence(Hide("OxygenBottle_01"), Show("OxygenBottle_02"));
}
