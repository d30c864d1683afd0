namespace Duskhold.Tools;

// Fights with a boss or a nest, and whatever it breeds.
public sealed partial class DlcPlaces
{
    const int FirstAid = 605053;
    const float LowPower = 45;
    const float AtArmsLength = 2.5f;

    /// <summary>Seconds that a battle may take, its scenes included.</summary>
    const float BattleWait = 700;

    /// <summary>Whatever small thing is upon the hero, else a small hive, else the boss or the nest.</summary>
    static Enemy? Foe =>
        Pilot.Enemies.Where(IsUponTheHero).MinBy(enemy => Pilot.DistanceTo(enemy.pos))
        ?? Pilot
            .Enemies.Where(enemy => enemy.Node.Name.StartsWith("MiniHive", StringComparison.Ordinal))
            .MinBy(enemy => enemy.hp)
        ?? Pilot.Enemies.FirstOrDefault(enemy => enemy is Boss || enemy.Node.Name == Nest);

    static bool IsUponTheHero(Enemy enemy) =>
        enemy is { hp: > 0, invincible: false, Node.Name: not (Nest or "Tentacle") } and not Boss
        && enemy.target == Pilot.Hero
        && Pilot.DistanceTo(enemy.pos) < AtArmsLength;

    /// <summary>The hero is badly hurt, has medicine, and no boss is about to strike. The opening fight is meant to be lost.</summary>
    static bool NeedsFirstAid() =>
        Pilot.Mission(BroughtHome) != 0
        && PlayerData.Instance.curPower is > 0 and < LowPower
        && ThingManager.HasThing(FirstAid)
        && !Pilot.Enemies.Any(enemy => enemy is Boss { attack: true, attackSuccess: false });

    static bool IsGun(Thing? weapon) => weapon != null && ThingManager.GetWeaponData(weapon.id)?.maxBullet > 0;

    void FightUntil(Func<bool> isOver, string task)
    {
        bool blocksShots = Pilot.Enemies.Any(enemy => enemy is Boss && enemy.GetBool(Role.KEY_RANGE_DEFEND));
        if (blocksShots && IsGun(SelfCare.Wielded))
            pilot.Hands.Press(Pilot.SwitchKey);
        pilot.Sidesteps = true;
        pilot.Until(
            isOver,
            task,
            BattleWait,
            () =>
            {
                if (pilot.Settle())
                    return;
                if (NeedsFirstAid())
                    pilot.TryUseItem(FirstAid);
                else if (Foe is { } foe)
                    pilot.Fight(foe, breakOff: () => NeedsFirstAid() || (!IsUponTheHero(foe) && Foe != foe));
            }
        );
        pilot.Settle();
    }
}
