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

    /// <summary>
    /// In at the east wing's door and along the corridor into the laboratory, sneaking, with the pistol or the machete
    /// in hand, by a person who looks up from the keys every two to five seconds and, once one of the dead is on him,
    /// presses the attack key about once a second, as the players who were stopped here did. He meets its dead one at
    /// a time and gets there with over half of his life. With a fifth of them standing just inside the laboratory's
    /// gap, he met the two of the laboratory and the one at the corridor's end together and came out of it with a
    /// third.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(3, 2, true)]
    [InlineData(4, 1, false)]
    [InlineData(5, 2, false)]
    [InlineData(6, 1, true)]
    [InlineData(7, 2, true)]
    [InlineData(8, 1, true)]
    public void APersonWhoStrikesOnceASecondMeetsTheEastWingsDeadOneAtATime(int seed, int hero, bool pistol)
    {
        using var box = Sandbox.In(Scene, EastWing, options: new() { Seed = seed, Hero = hero });
        var pilot = new Pilot(box);
        pilot.Settle();
        Yard.ArmWithMachete(andPistol: pistol);
        box.StepSeconds(1);
        Sneak(box);
        if (pistol)
        {
            box.Press(Pilot.SwitchKey);
            box.StepSeconds(1);
        }
        var door = Pilot.DoorNamed("WestDoor");
        var person = new SlowLooker(box, pilot, seed)
        {
            Rooms = new() { [EastWing] = ("WestDoor", new(1, 9.4f)) },
            Presses = 1.2f,
        };
        // The middle of the laboratory, in the numbers of its file.
        var laboratory = door.Node.Position + new Vector3(13 - 1, 0, 5 - 9.4f);

        bool there = person.GoFor(
            () => laboratory,
            () => Pilot.DistanceTo(laboratory) < 1,
            () => door.openable!.standPoint,
            () => { }
        );
        person.Linger(20);

        output.WriteLine(
            $"seed {seed} hero {hero} {(pistol ? "pistol" : "machete")}: {(there ? "in the laboratory" : "short")}, "
                + $"life {SlowLooker.Life:0.00} (lowest {person.Lowest:0.00}), most at once {person.Most}"
        );
        foreach (var watch in person.Attackers)
            output.WriteLine("  " + watch);
        Assert.True(there);
        Assert.InRange(person.Most, 0, 1);
        Assert.InRange(person.Lowest, 0.5f, 1);
    }
}
