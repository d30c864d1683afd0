namespace Duskhold.Tools;

/// <summary>A furnished hospital of any size, with the same ward in each cell, and zombies that chase the hero in it.</summary>
sealed class BenchWard : IDisposable
{
    const string Scene = "Hospital_209900";
    const int Zombie = 100000;
    const int KindsOfZombie = 3;
    const float GoldenAngle = 2.39996f;

    /// <summary>What stands in each cell, at (x, z) from its corner.</summary>
    static readonly (string Model, float X, float Z, int Yaw)[] Furnishing =
    [
        ("hospital-bed", 4, 17.6f, 183),
        ("death-bed", 7, 17.6f, 178),
        ("hospital-bed", 10, 17.6f, 186),
        ("bare-bed", 13, 17.6f, 172),
        ("bedside-lantern", 8.5f, 18.4f, 180),
        ("bedside-medicines", 5.5f, 18.4f, 180),
        ("heart-monitor", 11.4f, 18.3f, 165),
        ("drip-stand", 6, 17.2f, 200),
        ("ward-screen", 14.4f, 17.6f, 85),
        ("medicine-cabinet", 16, 18.4f, 180),
        ("instrument-trolley", 14.6f, 14.4f, 25),
        ("wheelchair", 4.6f, 14.4f, 130),
        ("fire-drum", 6, 10, 0),
        ("gurney", 15.4f, 10.6f, 4),
        ("fallen-chair", 12, 8.4f, 40),
        ("waiting-seats", 8, 7, 0),
        ("hospital-bed", 4, 4, 90),
        ("hospital-bed", 14, 4, 270),
    ];

    /// <param name="cells">How many cells it has each way.</param>
    public BenchWard(int cells)
    {
        var content = Sandbox.ContentWith(
            (
                $"main/areas/{Scene}/area.yaml",
                "floors: [{ id: 205990, name: Clinic, rooms: [209900] }]\nentrance: 209900"
            ),
            ($"main/areas/{Scene}/209900.yaml", Describe(cells))
        );
        Box = Sandbox.In(Scene, story: false, options: new() { Content = content });
        Middle =
            AreaPlan.Of(Scene).Rooms.Single().Origin
            + new Vector3(cells / 2 * LevelMap.CELL_WIDTH + 10, 0, (cells - 1) * LevelMap.CELL_WIDTH + 14);
        Player.Instance.Trans(Middle, Quaternion.Identity);
        Box.StepSeconds(2);
    }

    public Sandbox Box { get; }

    /// <summary>Where the hero starts: in front of a row of beds along the far wall.</summary>
    public Vector3 Middle { get; }

    /// <param name="kinds">How many kinds of zombie take turns, from one to three.</param>
    public void AddZombies(int count, int kinds = KindsOfZombie)
    {
        for (int i = 0, added = 0; added < count; i++)
        {
            var place =
                Middle + Quaternion.Yaw(i * GoldenAngle * Maths.Rad2Deg) * Vector3.Forward * (2 + MathF.Sqrt(i) * 0.6f);
            if (!LevelMap.Instance.IsBlock(place))
                _ =
                    LevelBuilder.instance.CreateEnemy(
                        Zombie + added++ % kinds,
                        place,
                        Quaternion.LookRotation(Middle - place)
                    ) ?? throw Box.Failure("No zombie was made");
        }
    }

    /// <summary>Plays a frame, which the hero survives however many bite him.</summary>
    public void Step()
    {
        var hero = PlayerData.Instance;
        hero.SetMaxPower(hero.heroData.power);
        hero.SetPower(hero.GetMaxPower());
        Box.Step();
    }

    public void Dispose() => Box.Dispose();

    static string Describe(int cells)
    {
        int side = cells * LevelMap.CELL_WIDTH;
        var props =
            from x in Enumerable.Range(0, cells)
            from z in Enumerable.Range(0, cells)
            from prop in Furnishing
            select FormattableString.Invariant(
                $"{prop.Model} {prop.X + x * LevelMap.CELL_WIDTH} {prop.Z + z * LevelMap.CELL_WIDTH} {prop.Yaw}"
            );
        var windows = Enumerable.Range(1, side / 4 - 1).Select(i => $"window {i * 4} {side - 1}");
        return $"""
            name: Ward
            size: {side} {side}
            spaces: [ward 1 1 {side - 1} {side - 1}]
            doors: [WorldMapDoor 10 1 ward-door]
            openings: [{string.Join(", ", windows)}]
            props: [{string.Join(", ", props)}]
            """;
    }
}
