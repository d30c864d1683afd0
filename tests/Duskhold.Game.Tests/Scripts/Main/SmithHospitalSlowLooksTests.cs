namespace Duskhold.Game.Tests;

/// <summary>
/// The hospital as players who look up from the keys only every two to five seconds meet it: in at the gate and north
/// through the hall to the doctor's door, sneaking as the nurse's note says; a fight by the drum; pistol fire in the
/// hall; the stairs, the washroom and the east wing's corridor. Each run tells who came for the hero, why and from
/// where, so that a failure says what a person met.
/// </summary>
public sealed class SmithHospitalSlowLooksTests(ITestOutputHelper output)
{
    const string Scene = "Hospital_203010";
    const int Lobby = 204101;
    const int Stairs = 204103;
    const int EastWing = 204104;

    static Door Gate => Pilot.DoorNamed("WorldMapDoor");

    /// <summary>A place of the lobby in the numbers of its file.</summary>
    static Vector3 Spot(float east, float north) => Gate.Node.Position + new Vector3(east - 10, 0, north - 1);

    static (Sandbox Box, Pilot Pilot, SlowLooker Person) AtTheGate(int seed, int hero, bool pistol = false)
    {
        var box = Sandbox.In(Scene, Lobby, options: new() { Seed = seed, Hero = hero });
        var pilot = new Pilot(box);
        pilot.Settle();
        Yard.ArmWithMachete(andPistol: pistol);
        box.StepSeconds(1);
        for (int tries = 0; tries < 3 && (Pilot.Hero.autoSwitchMove || Pilot.Hero.lastRunOrSneak); tries++)
        {
            box.Press(Key.C);
            box.StepSeconds(0.5f);
        }
        var rooms = new Dictionary<int, (string, Vector2)>
        {
            [Lobby] = ("WorldMapDoor", new(10, 1)),
            [Stairs] = ("MapDoor", new(3.2f, 8)),
            [EastWing] = ("WestDoor", new(1, 9.4f)),
        };
        return (box, pilot, new SlowLooker(box, pilot, seed) { Rooms = rooms });
    }

    /// <summary>Clicks the icon of a door or a container, where the screen shows it.</summary>
    static void Click(Sandbox box, Openable point)
    {
        if (point.Node.FindDeep("Background") is { } icon && Pointers.CanClick(icon))
            box.Click(icon.Rect.ScreenCenter);
    }

    void Tell(string what, SlowLooker person)
    {
        output.WriteLine(
            $"{what}: {(PlayerData.Instance.IsAlive() ? "alive" : "dead")}, life {SlowLooker.Life:0.00} "
                + $"(lowest {person.Lowest:0.00}), most at once {person.Most}"
        );
        foreach (var watch in person.Attackers)
            output.WriteLine("  " + watch);
    }

    bool Leave(SlowLooker person) =>
        person.GoFor(() => Gate.openable!.standPoint, () => Pilot.IsOnMap, () => Gate.openable!.standPoint, () => { });

    /// <summary>Both heroes on five seeds each.</summary>
    public static TheoryData<int, int> People()
    {
        var cases = new TheoryData<int, int>();
        foreach (int hero in (int[])[1, 2])
            for (int seed = 1; seed <= 5; seed++)
                cases.Add(seed, hero);
        return cases;
    }

    /// <summary>
    /// The lobby's dead stand alone, each at its own haunt, on every difficulty: a room that keeps them apart is not
    /// given knots of the usual three, whose members stand less than two metres from one another.
    /// </summary>
    [Theory]
    [InlineData(1, PlayerData.Difficulty_Normal)]
    [InlineData(2, PlayerData.Difficulty_Normal)]
    [InlineData(3, PlayerData.Difficulty_Hell)]
    public void TheLobbysDeadStandApart(int seed, int difficulty)
    {
        using var box = Sandbox.In(Scene, Lobby, options: new() { Seed = seed, Difficulty = difficulty });
        var dead = Pilot.Enemies.ToList();

        Assert.Equal(5, dead.Count);
        var closest = dead.SelectMany(
                one => dead.Where(other => other != one),
                (one, other) => Vector3.Distance(one.pos, other.pos)
            )
            .Min();
        Assert.InRange(closest, 2, float.MaxValue);
    }

    /// <summary>
    /// In at the gate and north through the hall to the doctor's door, sneaking, answering with the machete whoever he
    /// notices on him, and out by the gate when his life runs low. With the hall's dead in two knots of three, quick
    /// to make out a hero at the edge of their view, three or four came for such a person at once on four seeds of
    /// five, each having made him out at six to nine metres before he looked up, and he got through with as little as
    /// a fifth of his life.
    /// </summary>
    [Theory]
    [MemberData(nameof(People))]
    public void NorthThroughTheHallToTheDoctorsDoor(int seed, int hero)
    {
        var (box, _, person) = AtTheGate(seed, hero);
        using var _box = box;
        var door = Pilot.DoorNamed("LabDoor").openable!;

        bool reached = person.GoFor(
            () => door.standPoint,
            () => Pilot.Level.roomID != Lobby,
            () => Gate.openable!.standPoint,
            () => Click(box, Gate.openable!),
            there: () => Click(box, door)
        );

        Tell($"north, seed {seed} hero {hero}: {(reached ? "through the door" : "short")}", person);
        Assert.True(reached);
        Assert.InRange(person.Most, 0, 2);
        Assert.InRange(person.Lowest, 2 / 3f, 1);
    }

    /// <summary>
    /// Up the stairs, along the corridor to the washroom's doorway, and on to the east wing's corridor, sneaking again
    /// once the gait's word says that the stairs have set him running. With a knot of two or three to each room, and
    /// eyes as quick as the streets' dead, three or four came for him at once on three seeds of five, and on one he
    /// died.
    /// </summary>
    [Theory]
    [MemberData(nameof(People))]
    public void UpTheStairsToTheWashroomAndTheEastCorridor(int seed, int hero)
    {
        var (box, pilot, person) = AtTheGate(seed, hero);
        using var _box = box;
        foreach (var enemy in Pilot.Enemies.ToList())
            Arena.Kill(enemy);
        Assert.True(pilot.GoThrough(Pilot.DoorNamed("MapDoor")));
        Assert.Equal(Stairs, Pilot.Level.roomID);
        var stairs = Pilot.DoorNamed("MapDoor");
        Vector3 Upstairs(float east, float north) => stairs.Node.Position + new Vector3(east - 3.2f, 0, north - 8);

        bool washroom = person.GoFor(
            () => Upstairs(9.6f, 7.2f),
            () => Pilot.DistanceTo(Upstairs(9.6f, 7.2f)) < 0.8f,
            () => stairs.openable!.standPoint,
            () => { }
        );
        person.Linger(6);
        bool east =
            washroom
            && person.GoFor(
                () => Pilot.DoorNamed("EastDoor").openable!.standPoint,
                () => Pilot.Level.roomID == EastWing,
                () => stairs.openable!.standPoint,
                () => { },
                there: () => Click(box, Pilot.DoorNamed("EastDoor").openable!)
            );
        if (east)
        {
            var corridor = Pilot.DoorNamed("WestDoor").Node.Position + new Vector3(10, 0, -0.4f);
            east = person.GoFor(() => corridor, () => Pilot.DistanceTo(corridor) < 1, () => corridor, () => { });
            person.Linger(6);
        }

        Tell($"upstairs, seed {seed} hero {hero}: washroom {washroom}, east corridor {east}", person);
        Assert.True(east);
        Assert.InRange(person.Most, 0, 2);
        Assert.InRange(person.Lowest, 0.5f, 1);
    }

    /// <summary>
    /// He steps in to the drum, fights whoever comes there, and fires the pistol at the first that he notices: the
    /// shot may bring the hall's dead, but not all of them at once. Four or five came together before, most of them
    /// from beyond the top of the screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(People))]
    public void AFightWithThePistolByTheDrum(int seed, int hero)
    {
        var (box, pilot, person) = AtTheGate(seed, hero, pistol: true);
        using var _box = box;
        var drum = Spot(12.4f, 7.6f);
        person.GoFor(() => drum, () => Pilot.DistanceTo(drum) < 0.8f, () => Gate.openable!.standPoint, () => { });
        box.Press(Pilot.SwitchKey);
        box.StepSeconds(1);
        for (int shots = 0; shots < 6 && PlayerData.Instance.IsAlive(); shots++)
        {
            box.Press(Pilot.AttackKey);
            box.StepSeconds(0.8f);
        }
        box.Press(Pilot.SwitchKey);
        person.Linger(30);

        Tell($"pistol, seed {seed} hero {hero}", person);
        Assert.InRange(person.Most, 0, 3);
        Assert.InRange(person.Lowest, 0.5f, 1);
    }
}
