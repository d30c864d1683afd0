namespace Duskhold.Game.Tests;

/// <summary>Zombies that fall where a row of seats stands at their back, in a bare hall.</summary>
public sealed class FallingBodyTests : IDisposable
{
    const string Scene = "Hospital_209202";
    const int Zombie = 100000;

    /// <summary>How long a lying zombie is, from its feet, and how far its arms reach to either side.</summary>
    const float Length = 1.6f,
        Reach = 0.4f;

    static readonly Lazy<ContentLibrary> Library = new(() =>
        Sandbox.ContentWith(
            (
                $"main/areas/{Scene}/area.yaml",
                "floors: [{ id: 205922, name: Hall, rooms: [209202] }]\nentrance: 209202"
            ),
            (
                $"main/areas/{Scene}/209202.yaml",
                """
                name: Hall
                cell: 1 1
                fixed: true
                spaces: [ward 1 1 19 19]
                doors: [WorldMapDoor 10 1 ward-door]
                props: [waiting-seats 10 12 0]
                """
            )
        )
    );

    readonly Sandbox box = Sandbox.In(Scene, story: false, options: new() { Content = Library.Value });

    public void Dispose() => box.Dispose();

    /// <summary>
    /// A zombie killed face to face falls on its back. With the seats behind it, at its back or at a slant, even close
    /// behind it, it is turned as it falls, and staggers if need be, so that it lies on the open floor; with nothing
    /// behind it, and facing across the view, it falls as it stands.
    /// </summary>
    [Theory]
    [InlineData(10, 11.1f, 180, true)]
    [InlineData(10, 11.4f, 180, true)]
    [InlineData(9.2f, 11.2f, 150, true)]
    [InlineData(11.35f, 11.2f, 180, true)]
    [InlineData(10, 7, 90, false)]
    public void AZombieKilledWithSeatsAtItsBackLiesOnTheOpenFloor(float east, float north, float yaw, bool seatsBehind)
    {
        var seats = Stage
            .Roots.SelectMany(root => root.GetAllInChildren<Collider>())
            .Single(collider => !collider.IsTrigger && collider.Bounds.Contains(InHall(10, 12) + Vector3.Up * 0.3f));
        var standing = Quaternion.Yaw(yaw);
        var zombie = LevelBuilder.instance.CreateEnemy(Zombie, InHall(east, north), standing)!;
        zombie.stillOrRandomMove = true;
        box.Step();
        Assert.Equal(seatsBehind, LiesIn(seats, zombie.pos, zombie.Node.Rotation));

        Arena.Kill(zombie);
        box.Until(() => zombie.IsPlayFinish(zombie.GetDeadAnimation()));
        box.StepSeconds(1);

        Assert.False(LiesIn(seats, zombie.pos, zombie.Node.Rotation), $"{zombie.pos} turned {zombie.Node.Rotation}");
        if (!seatsBehind)
            Assert.InRange(Quaternion.Angle(standing, zombie.Node.Rotation), 0, 1);
    }

    /// <summary>
    /// Seen from its feet, a body whose head points the way the camera looks stands up on the screen, an arm over its
    /// head, and reads as a live one walking away. One killed facing the camera, which would fall so, is turned as it
    /// falls; and one that a saved room kept lying so, on its face or on its back, is turned where it lies as the room
    /// is built again, and kept as turned.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void NoBodyLiesWithItsHeadTheWayTheCameraLooks(bool restored, bool onItsFace)
    {
        var looks = Camera.Main!.Node.Forward.Flat.Normalized;
        // The way its head points, as it falls or as it was kept: on its back the head lies behind it.
        var facing = Utils.LookRotation(onItsFace ? looks : -looks);
        var feet = InHall(10, 7);
        var zombie = LevelBuilder.instance.CreateEnemy(Zombie, feet, facing)!;
        zombie.stillOrRandomMove = true;
        var record = new EnemyBuildData(Zombie, true, feet, facing) { alive = !restored, onBack = onItsFace };
        zombie.Restore(record);
        box.Step();
        if (!restored)
        {
            Arena.Kill(zombie);
            box.Until(() => zombie.IsPlayFinish(zombie.GetDeadAnimation()));
        }
        box.StepSeconds(1);

        zombie.animator.ApplyPose();
        var head = zombie.Node.FindDeep("Head")!.Position;
        Assert.InRange(head.Y, 0, 0.4f);
        Assert.InRange(Vector3.Angle((head - zombie.pos).Flat, looks), 40, 180);
        Assert.Equal(zombie.Node.Rotation, record.rotation);
    }

    /// <summary>Whether any point of the strip that a body lying on its back from these feet covers is in a collider.</summary>
    static bool LiesIn(Collider collider, Vector3 feet, Quaternion facing)
    {
        var (back, side) = (facing * -Vector3.Forward, facing * Vector3.Right);
        for (float along = 0.2f; along <= Length; along += 0.1f)
        for (float aside = -Reach; aside <= Reach; aside += 0.1f)
        {
            var point = feet + back * along + side * aside + Vector3.Up * 0.2f;
            if (Vector3.DistanceSquared(collider.ClosestPoint(point), point) < 1e-6f)
                return true;
        }
        return false;
    }

    static Vector3 InHall(float east, float north) => new(east, 0, north - 20);
}

/// <summary>Zombies killed beside the furniture of the rooms where the first fights are, in the motel and the clinic.</summary>
public sealed class FallingBodyInFurnishedRoomTests
{
    /// <summary>How long a lying zombie is, from its feet, and how far its arms reach to either side.</summary>
    const float Length = 1.6f,
        Reach = 0.4f;

    /// <summary>
    /// A zombie killed face to face, with a container, a wardrobe or a bed close at its back, falls on its back. It is
    /// turned as it falls, or staggers, so that the whole of it lies on the open floor and none of it in the furniture.
    /// </summary>
    [Theory]
    // The guard at the motel's noisy cabinet, struck from the lobby; and at the wardrobes that hide it.
    [InlineData("House_203990", 203990, 4.6f, 21.1f, 90)]
    [InlineData("House_203990", 203990, 5f, 22.2f, 70)]
    [InlineData("House_203990", 203990, 7.3f, 21.4f, 270)]
    // The clinic's nurses, with the ward's medicine cabinet, the laboratory's cabinet and the trolley behind them.
    [InlineData("Hospital_203991", 203991, 6.6f, 12.2f, 180)]
    [InlineData("Hospital_203991", 203991, 18.2f, 10, 270)]
    [InlineData("Hospital_203991", 203991, 16.4f, 6.6f, 180)]
    // The ward's sleepers, between the beds.
    [InlineData("Hospital_203991", 203992, 5.8f, 16.6f, 180)]
    public void AZombieKilledBesideFurnitureLiesOnTheFloor(string scene, int room, float east, float north, float yaw)
    {
        using var box = Sandbox.In(scene, room, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var zombie = LevelBuilder.instance.CreateEnemy(
            100000,
            AreaPlan.Of(scene)[room].Origin + new Vector3(east, 0, north),
            Quaternion.Yaw(yaw)
        )!;
        zombie.stillOrRandomMove = true;
        box.Step();
        var furniture = Stage
            .Roots.SelectMany(root => root.GetAllInChildren<Collider>())
            .Where(collider => !collider.IsTrigger && collider.Node.Layer == Layers.Default)
            .ToList();

        Arena.Kill(zombie);
        box.Until(() => zombie.IsPlayFinish(zombie.GetDeadAnimation()));
        box.StepSeconds(1);

        var (back, side) = (zombie.Node.Rotation * -Vector3.Forward, zombie.Node.Rotation * Vector3.Right);
        for (float along = 0.2f; along <= Length; along += 0.1f)
        for (float aside = -Reach; aside <= Reach; aside += 0.1f)
        {
            var point = zombie.pos + back * along + side * aside + Vector3.Up * 0.2f;
            var inside = furniture.FirstOrDefault(collider =>
                Vector3.DistanceSquared(collider.ClosestPoint(point), point) < 1e-6f
            );
            Assert.True(inside is null, $"the body lies in {inside?.Node.Parent?.Name}/{inside?.Node.Name} at {point}");
        }
    }
}
