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
    /// behind it, it falls as it stands.
    /// </summary>
    [Theory]
    [InlineData(10, 11.1f, 180, true)]
    [InlineData(10, 11.4f, 180, true)]
    [InlineData(9.2f, 11.2f, 150, true)]
    [InlineData(11.35f, 11.2f, 180, true)]
    [InlineData(10, 7, 180, false)]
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
