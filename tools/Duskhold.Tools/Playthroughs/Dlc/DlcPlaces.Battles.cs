namespace Duskhold.Tools;

// Fights with a boss or a nest, and whatever it breeds.
public sealed partial class DlcPlaces
{
    const float AtArmsLength = 2.5f;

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

    static bool IsGun(Thing? weapon) => weapon != null && ThingManager.GetWeaponData(weapon.id)?.maxBullet > 0;

    void FightUntil(Func<bool> isOver, string task)
    {
        bool blocksShots = Pilot.Enemies.Any(enemy => enemy is Boss && enemy.GetBool(Role.KEY_RANGE_DEFEND));
        if (blocksShots && IsGun(SelfCare.Wielded))
            pilot.Hands.Press(Pilot.SwitchKey);
        // The opening fight is meant to be lost, so no medicine is spent on it.
        var fight =
            Pilot.Mission(StoryConst_DLC.MISSION_BROUGHT_HOME) == 0
                ? new BossFight(pilot, lowPower: 0)
                : new BossFight(pilot) { Foe = () => Foe };
        fight.Until(isOver, task);
    }
}
