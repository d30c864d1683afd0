namespace Duskhold.Game.Tests;

/// <summary>The hospital's upper floor, where the doctor's laboratory equipment lies in the east wing.</summary>
public sealed class SmithHospitalUpperFloorTests(ITestOutputHelper output)
{
    const string Scene = "Hospital_203010";
    const int EastWing = 204104;

    static void Sneak(Sandbox box)
    {
        for (int tries = 0; tries < 3 && (Pilot.Hero.autoSwitchMove || Pilot.Hero.lastRunOrSneak); tries++)
        {
            box.Press(Key.C);
            box.StepSeconds(0.5f);
        }
    }

    /// <summary>
    /// A pistol shot at the east wing's door, where none of its dead sees him, turns their heads and brings none of
    /// them. They used to walk over to the noise, every one of them within fifteen metres and through the walls, and
    /// on finding him there came at him, up to four together.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AShotAtTheEastWingsDoorBringsNoneOfItsDead(int seed)
    {
        using var box = Sandbox.In(Scene, EastWing, options: new() { Seed = seed });
        new Pilot(box).Settle();
        Sneak(box);
        float reach = ThingManager.GetWeaponData(Yard.Pistol)!.articulationRange;
        var turned = new HashSet<Enemy>();
        box.Stepped += () => turned.UnionWith(Pilot.Enemies.Where(enemy => enemy.heardSound));

        LevelBuilder.instance.NotifyEnemySound(Pilot.Hero.pos, SoundSourceType.PlayerWeaponSound, reach);
        box.StepSeconds(20);

        int came = Pilot.Enemies.Count(Pilot.IsAfterHero);
        output.WriteLine($"seed {seed}: {turned.Count} of {Pilot.Enemies.Count()} heard the shot, {came} came");
        Assert.NotEmpty(turned);
        Assert.Equal(0, came);
    }
}
