/*
 * Runs two bosses on a common core. ChooseSkill picks an attack and stores the rest that belongs
 * to it; AttackCycle then chases, strikes and, when the attack is over, starts that rest. Breed
 * works on its own timer and is wrapped so that the selector carries on after it. Around this
 * core, Plague adds a kneeling phase in which her head is thrown and picked up, and Plague2 adds a
 * healing state that holds back her attacks until her health is full.
 */
namespace Duskhold.Game.Characters;

/// <summary>Plague and the spider woman, who fight alike and breed a spider every "T" seconds.</summary>
public abstract class PlagueTrees : EnemyTree
{
    /// <summary>
    /// The name under which the head is spawned, and by which PickUpHead later destroys it.
    /// </summary>
    const string ThrownHead = "PlagueHeadSpider";
    const int HeadAnchor = 1;
    const int SpiderAnchor = 3;

    // Their skills.
    const int FrontBlow = 0;
    const int BackBlow = 1;
    /// <summary>
    /// Also a boundary: skills below it are the two blows that AttackCycle may still swap for one
    /// another.
    /// </summary>
    const int SecondAttack = 2;
    const int KneelingAttack = 3;

    /// <summary>Below "N" percent she kneels and throws her head, and throws it again whenever it has come back.</summary>
    public static Node<Enemy> Plague =>
        Selector(
            DieWithHead,
            IsResting,
            Sequence(
                AnyOf(IsPlaying("KneelDown"), IsPlaying("ThrowHead")),
                AlwaysSuccess(
                    HasFinished("ThrowHead"),
                    Spawn(BroodIds.PlagueHead, HeadAnchor, ThrownHead),
                    Hide("Head"),
                    Play("KneelIdle")
                )
            ),
            Sequence(StateIs("PickUpHead"), AlwaysSuccess(PickUpHead)),
            Sequence(
                IsFree,
                IfElse(
                    HpBelow("N"),
                    IfElse(
                        e => e.GetInt("LowHpCount") == 0,
                        Sequence(Play("KneelDown"), AddInt("LowHpCount", 1)),
                        Sequence(SetState("Attack"), UseSkill(KneelingAttack), RestAfter("Q"))
                    ),
                    ChooseSkill
                )
            ),
            AlwaysFailure(If(e => e.GetInt("LowHpCount") >= 1), Breed),
            AttackCycle
        );

    /// <summary>Has three escorts, and below "N" percent heals by "BL" every "BT" seconds.</summary>
    public static Node<Enemy> Plague2 =>
        Selector(
            Sequence(
                IsSet("TriggerLowHp"),
                HpBelow("LowHp"),
                Do(e => e.TriggerScript("LowHp")),
                SetBool("TriggerLowHp", false)
            ),
            Sequence(
                IsNotSet("Init"),
                Spawn(BroodIds.EscortHeadSpider, 5, "HeadSpider1"),
                Spawn(BroodIds.EscortHeadSpider, 6, "HeadSpider2"),
                Spawn(BroodIds.EscortHeadSpider, 7, "HeadSpider3"),
                SetBool("Init", true)
            ),
            DieWithHead,
            IfElse(StateIs("SelfHealing"), AlwaysSuccess(Heal), BeginHealing),
            AlwaysFailure(Breed),
            IsResting,
            Sequence(SeesPlayer, IsFree, ChooseSkill),
            AttackCycle
        );

    /// <summary>
    /// Puts the head back on her shoulders before she dies, since it may be thrown or in her hands
    /// at that moment.
    /// </summary>
    static Node<Enemy> DieWithHead => Sequence(NoHp, Show("Head"), Hide("HeadSpider"), Die);

    static Node<Enemy> ChooseBlow => IfElse(TargetIsBehind, UseSkill(BackBlow), UseSkill(FrontBlow));

    /// <summary>
    /// The rest chosen here, "O" or "P", is only stored; it starts when AttackCycle finds the
    /// attack over.
    /// </summary>
    static Node<Enemy> ChooseSkill =>
        Sequence(
            SetState("Attack"),
            DrawByKeys(
                ("A", Sequence(ChooseBlow, RestAfter("O"))),
                ("B", Sequence(UseSkill(SecondAttack), RestAfter("P")))
            )
        );

    /// <summary>
    /// Plague reaches this only after she has knelt down, Plague2 from the beginning. The timer is
    /// set again before the spawn.
    /// </summary>
    static Node<Enemy> Breed =>
        Sequence(
            TimeHasCome("SpawnTime"),
            SetTime("SpawnTime", "T"),
            Spawn(BroodIds.PlagueSpider, SpiderAnchor, "PlagueSpider")
        );

    /// <summary>
    /// Chooses the blow again on each tick in range until the state is "Attacking", because the
    /// target may have gone behind her since the first choice. The second and the kneeling attack
    /// are left as chosen.
    /// </summary>
    static Node<Enemy> AttackCycle =>
        IfElse(
            AttackIsOver,
            Rest,
            IfElse(
                InRange,
                Sequence(
                    AlwaysSuccess(StateIsNot("Attacking"), If(e => e.skillIndex < SecondAttack), ChooseBlow),
                    Strike
                ),
                Chase
            )
        );

    /// <summary>
    /// Runs in stages over many ticks, the last branch first. She destroys the thrown head, shows
    /// the one in her hands and plays "PickUpHead"; when that clip ends, the head is back in place
    /// and "Recovery" lasts for "TT" seconds. Then "ThrowHead" plays and she becomes free, and
    /// Plague's own branch spawns a new head at the end of that clip.
    /// </summary>
    static Node<Enemy> PickUpHead =>
        IfElse(
            IsPlaying("Recovery"),
            Sequence(TimeHasCome("RecoveryTime"), Play("ThrowHead"), BecomeFree),
            IfElse(
                HasFinished("PickUpHead"),
                Sequence(Hide("HeadSpider"), Show("Head"), SetTime("RecoveryTime", "TT"), Play("Recovery")),
                Sequence(
                    IsNotPlaying("PickUpHead"),
                    Do(e => e.DestroyEnemy(ThrownHead)),
                    Show("HeadSpider"),
                    Play("PickUpHead")
                )
            )
        );

    /// <summary>While she heals, the skill index holds the negative damage.</summary>
    static Node<Enemy> BeginHealing =>
        Sequence(
            IsSet("SelfHealing"),
            HpBelow("N"),
            SetState("SelfHealing"),
            SetTime("SelfHealingTime", "BT"),
            Do(e => e.invincible = true),
            Do(e => e.skillIndex = -e.GetInt("BL"))
        );

    /// <summary>
    /// Deals the negative damage once per "BT": with "BL" at 50 the index is -50, so a hit of -50
    /// gives health back. At full health, where the percentage is 1, she can be hurt again, and
    /// choosing the front blow replaces the negative number with a real skill index. Below that,
    /// the timer is set for the next dose.
    /// </summary>
    static Node<Enemy> Heal =>
        Sequence(
            TimeHasCome("SelfHealingTime"),
            Do(e => e.OnHurt(e.skillIndex, true, false)),
            IfElse(
                e => e.GetHpPercent() >= 1,
                Sequence(BecomeFree, Do(e => e.invincible = false), UseSkill(FrontBlow)),
                SetTime("SelfHealingTime", "BT")
            )
        );
}
