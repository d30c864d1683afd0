namespace Duskhold.Tools;

/// <summary>Fights the room's boss, with first aid between its blows.</summary>
/// <param name="lowPower">With less power than this the hero takes first aid.</param>
public sealed class BossFight(Pilot pilot, float lowPower = 45)
{
    public const int FirstAid = 605053;
    const float SpiderReach = 2.5f;

    /// <summary>Seconds that a fight with a boss may take, its scenes included.</summary>
    const float BattleWait = 600;

    static Thing? Medicine => ThingManager.GetBagThing(FirstAid) ?? ThingManager.GetBagThing(Items.Poultice);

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

    /// <summary>A spider that is upon the hero, or else the boss; but a boss near its end before all.</summary>
    Enemy? SpiderOrBoss()
    {
        var boss = Pilot.Enemies.OfType<Boss>().FirstOrDefault();
        bossHp = Math.Max(bossHp, boss?.hp ?? 0);
        if (boss is { invincible: false } && boss.hp < bossHp * NearItsEnd)
            return boss;
        return Pilot.Enemies.FirstOrDefault(enemy =>
                enemy is { parent: Boss, hp: > 0, invincible: false }
                && enemy.target == Pilot.Hero
                && Pilot.DistanceTo(enemy.pos) < SpiderReach
            ) ?? boss;
    }

    /// <summary>The hero is badly hurt, has medicine, and no boss is about to strike.</summary>
    public bool NeedsFirstAid() =>
        PlayerData.Instance.curPower > 0
        && PlayerData.Instance.curPower < lowPower
        && Medicine != null
        && !Pilot.Enemies.Any(enemy => enemy is Boss { attack: true, attackSuccess: false });

    public void Until(Func<bool> won, string task)
    {
        pilot.Sidesteps = true;
        // There is no running from a boss's room, so its brood is fought however hurt the hero is.
        pilot.BreaksOffAt = 0;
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
                else if (Foe() is { } foe)
                    pilot.Fight(foe, breakOff: () => NeedsFirstAid() || (CanWait(foe) && Foe() != foe));
            }
        );
        pilot.Settle();
    }

    /// <summary>A boss or something rooted, from which the hero turns away when a more pressing foe comes up.</summary>
    static bool CanWait(Enemy foe) => foe is Boss or { roleData.alertSpeed: 0 };
}
