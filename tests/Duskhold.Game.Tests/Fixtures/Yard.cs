namespace Duskhold.Game.Tests;

/// <summary>A bare walled room to fight in, with a sealed closet in its north-east corner, and the pilot to play it.</summary>
sealed class Yard : IDisposable
{
    public const string Scene = "Park_209001";
    public const int Zombie = 100000;
    public const int Fists = ThingManager.BOXING_ID;
    public const int Pistol = 606008;
    public const int PistolRounds = 606010;

    public static readonly Vector3 Middle = new(10, 0, -10);
    public static readonly Vector3 Closet = new(17.5f, 0, -2.5f);

    public static readonly (string, string)[] Files =
    [
        ($"main/areas/{Scene}/area.yaml", "floors: [{ id: 205901, name: Clinic, rooms: [209001] }]\nentrance: 209001"),
        (
            $"main/areas/{Scene}/209001.yaml",
            """
            name: Ward
            cell: 1 1
            spaces: [ward 1 1 19 16, ward 1 16 16 19 joined, ward 16 16 19 19]
            doors: [WorldMapDoor 10 1 ward-door]
            animals: [3 3, 4 3, 5 3, 6 3, 7 3, 8 3]
            """
        ),
    ];

    static readonly Lazy<ContentLibrary> library = new(() => Sandbox.ContentWith(Files));

    /// <summary>
    /// The yard cut in two by a wall two metres north of the middle, open only at its west end: an enemy five metres
    /// north of the hero stands on the far side, some fifteen metres' walk away.
    /// </summary>
    public static readonly Lazy<ContentLibrary> Walled = new(() =>
        Sandbox.ContentWith(
            Files[0],
            (
                Files[1].Item1,
                """
                name: Ward
                cell: 1 1
                spaces: [ward 1 1 19 12, ward 1 12 19 19]
                openings: [gap 3 12 2]
                doors: [WorldMapDoor 10 1 ward-door]
                """
            )
        )
    );

    public Yard(
        ContentLibrary? content = null,
        int dataSet = ResManager.DLC_ID_MAIN,
        int hero = 1,
        bool failsOnMiss = true
    )
    {
        var options = new SandboxOptions
        {
            Content = content ?? library.Value,
            DataSet = dataSet,
            Hero = hero,
            FailsOnMiss = failsOnMiss,
        };
        Box = Sandbox.In(Scene, story: false, options: options);
        Pilot = new Pilot(Box);
        TheHero.Trans(Middle, Quaternion.Identity);
        Box.Step(2);
    }

    public static Player TheHero => Player.Instance;

    public Sandbox Box { get; }

    public Pilot Pilot { get; }

    /// <summary>An enemy that stands still, east and north of the middle by so much.</summary>
    public Enemy Place(int id, float east, float north, float yaw)
    {
        var enemy = LevelBuilder.instance.CreateEnemy(id, Middle + new Vector3(east, 0, north), Quaternion.Yaw(yaw))!;
        enemy.stillOrRandomMove = true;
        Box.Step();
        return enemy;
    }

    /// <summary>An enemy that does nothing but take it.</summary>
    public Enemy PlaceDummy(float north, float yaw = 180)
    {
        var dummy = Place(Zombie, 0, north, yaw);
        dummy.SetAI("");
        dummy.hp = 100_000;
        return dummy;
    }

    public static Thing Give(int id, int count = 1)
    {
        ThingManager.AddThings(Thing.Get(id, count, Thing.InBag));
        return ThingManager.GetBagThing(id)!;
    }

    public static Thing Arm(int id, int slot = 1, int count = 1)
    {
        var weapon = Give(id, count);
        ThingManager.UseThing(weapon, slot);
        return ThingManager.GetWeapon(slot)!;
    }

    /// <summary>The machete in the first hand and, if asked, the loaded pistol in the second, with two clips in the bag.</summary>
    public static void ArmWithMachete(bool andPistol)
    {
        Arm(Items.Machete);
        if (!andPistol)
            return;
        Arm(Pistol, slot: 2);
        Arm(PistolRounds, slot: 0, count: 24);
    }

    public void Dispose() => Box.Dispose();
}
