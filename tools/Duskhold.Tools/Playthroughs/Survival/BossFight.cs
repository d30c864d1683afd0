namespace Duskhold.Tools;

/// <summary>Fights the room's boss, with first aid between its blows.</summary>
/// <param name="lowPower">With less power than this the hero takes first aid.</param>
public sealed class BossFight(Pilot pilot, float lowPower = 45)
{
    public const int FirstAid = 605053;
    const float SpiderReach = 2.5f;

    /// <summary>Seconds that a fight with a boss may take, its scenes included.</summary>
    const float BattleWait = 600;

    static Thing? Medicine =>
        ThingManager.GetBagThing(FirstAid)
        ?? ThingManager.GetBagThing(Items.Poultice)
        ?? SelfCare.Bag.Where(Scarcity.IsBattleFood).MaxBy(food => Worth.Gain(food, Worth.Need.Power));

    /// <summary>A boss that has less than this share of its hit points left is finished off before its brood.</summary>
    const float NearItsEnd = 0.15f;

    readonly Func<Enemy?>? foe;

    /// <summary>The most hit points that the boss has been seen with.</summary>
    int bossHp;

    /// <summary>Picks whom to go for next.</summary>
    public Func<Enemy?> Foe
    {
        get => foe ?? SpiderOrBoss;
        init => foe = value;
    }

    /// <summary>
    /// The Plague's thrown head is hunted down wherever it is, and the Plague herself fought only while her head is off
    /// the field. With the head upon him the hero takes a pounce every two seconds besides her hurls and her brood's
    /// bursts, so trading blows with the kneeling body loses; a head that is killed crawls back to her, and she throws
    /// nothing and breeds nothing until she has it on again.
    /// </summary>
    public bool HuntsHead { get; init; }

    /// <summary>
    /// On Hell War's punch lands on a hero caught in his own swing, and the stagger of each holds him for the next, so
    /// trading blows with it loses: the hero begins a swing at it only while it rests after a blow, with time left for the
    /// swing to end, and is otherwise free to step out of whatever it starts.
    /// </summary>
    public bool StrikesInRests { get; init; }

    /// <summary>A boss is no longer open to a swing that begins now: its rest ends before the swing would.</summary>
    static bool IsAboutToStrike(Enemy foe) =>
        foe is Boss && foe.GetFloat(RestEnd) - (float)TimeManager.time < SwingTime;

    /// <summary>The key under which a boss's tree keeps the time at which its rest after a blow ends.</summary>
    const string RestEnd = "IdleTime";

    /// <summary>Seconds from the press of the key to the end of a swing.</summary>
    const float SwingTime = 0.8f;

    /// <summary>A spider that is upon the hero, or else the boss; but a boss near its end before all.</summary>
    Enemy? SpiderOrBoss()
    {
        const string ThrownHead = "PlagueHeadSpider";
        var boss = Pilot.Enemies.OfType<Boss>().FirstOrDefault();
        bossHp = Math.Max(bossHp, boss?.hp ?? 0);
        if (boss is { invincible: false } && boss.hp < bossHp * NearItsEnd)
            return boss;
        var brood = Pilot.Enemies.Where(enemy => enemy is { parent: Boss, hp: > 0, invincible: false }).ToList();
        return (HuntsHead ? brood.Find(enemy => enemy.Node.Name == ThrownHead) : null)
            ?? brood.Find(enemy => enemy.target == Pilot.Hero && Pilot.DistanceTo(enemy.pos) < SpiderReach)
            ?? boss;
    }

    /// <summary>A better weapon in the bag, once the blade in hand has broken or has next to no blows left in it.</summary>
    static Thing? Spare =>
        SelfCare.Wielded is not { } weapon
        || (ThingManager.GetWeaponData(weapon.id)?.type == WeaponType.MeleeWeapon && Worth.Punch(weapon) == 0)
            ? SelfCare.BetterWeapon
            : null;

    /// <summary>The hero is badly hurt, has medicine, and no boss is about to strike.</summary>
    public bool NeedsFirstAid() =>
        PlayerData.Instance.curPower > 0
        && PlayerData.Instance.curPower < lowPower
        && Medicine != null
        && !Pilot.Enemies.Any(enemy => enemy is Boss { attack: true, attackSuccess: false });

    public void Until(Func<bool> won, string task)
    {
        pilot.Sidesteps = true;
        pilot.InBossFight = true;
        // There is no running from a boss's room, so its brood is fought however hurt the hero is.
        pilot.BreaksOffAt = 0;
        pilot.HoldsOff = StrikesInRests ? IsAboutToStrike : null;
        try
        {
            pilot.Until(
                won,
                task,
                BattleWait,
                () =>
                {
                    if (pilot.Settle())
                        return;
                    if (NeedsFirstAid())
                        pilot.TryUseItem(Medicine!.id);
                    else if (Spare is { } spare)
                        pilot.TryUseItem(spare.id, PlayerData.Instance.curEquip);
                    else if (Foe() is { } foe)
                        pilot.Fight(
                            foe,
                            breakOff: () => NeedsFirstAid() || Spare != null || (CanWait(foe) && Foe() != foe)
                        );
                }
            );
        }
        finally
        {
            pilot.InBossFight = false;
            pilot.HoldsOff = null;
        }
        pilot.Settle();
    }

    /// <summary>A boss or something rooted, from which the hero turns away when a more pressing foe comes up.</summary>
    static bool CanWait(Enemy foe) => foe is Boss or { roleData.alertSpeed: 0 };
}
