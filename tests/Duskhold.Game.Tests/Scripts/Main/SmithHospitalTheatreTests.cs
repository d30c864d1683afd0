namespace Duskhold.Game.Tests;

/// <summary>
/// A battered hero runs from the east wing's theatre for the west door with one of the dead after him and another
/// watching the corridor. Running round the gurney, away from whichever side the chaser came at, he was cut off at
/// every turn: he circled it until he fell, or until the walk gave up, without once striking back.
/// </summary>
public sealed class SmithHospitalTheatreTests
{
    const int Stairs = 204103;
    const int EastWing = 204104;
    const int Patient = 100350;
    const int Machete = 606005;

    /// <summary>A place of the east wing in the numbers of its file.</summary>
    static Vector3 Spot(float east, float north) =>
        Pilot.DoorNamed("WestDoor").Node.Position + new Vector3(east - 1, 0, north - 9.4f);

    [Theory]
    [InlineData(14.5f, 13, 12, 12.2f, 290)]
    [InlineData(14, 14, 11.8f, 12.4f, 200)]
    [InlineData(13.9f, 12, 12.5f, 12.2f, 90)]
    public void ABatteredHeroCutOffRoundTheGurneyTurnsAtBayAndGetsOut(
        float heroEast,
        float heroNorth,
        float chaserEast,
        float chaserNorth,
        float watcherYaw
    )
    {
        using var box = Sandbox.In("Hospital_203010", EastWing);
        var pilot = new Pilot(box);
        pilot.Settle();
        foreach (var enemy in Pilot.Enemies.ToList())
            Arena.Kill(enemy);
        box.StepSeconds(2);
        Yard.Arm(Machete);
        Player.Instance.Trans(Spot(heroEast, heroNorth), Quaternion.Identity);
        var watcher = LevelBuilder.instance.CreateEnemy(Patient, Spot(13.9f, 9.8f), Quaternion.Yaw(watcherYaw))!;
        watcher.stillOrRandomMove = true;
        var chaser = LevelBuilder.instance.CreateEnemy(Patient, Spot(chaserEast, chaserNorth), Quaternion.Yaw(270))!;
        box.Step();
        chaser.haveSeenPlayer = true;
        chaser.SetTarget();
        PlayerData.Instance.SetPower(31);
        (pilot.BreaksOffAt, pilot.Flees) = (35, true);
        List<string> deeds = [];
        pilot.Noted += deeds.Add;

        bool through = pilot.GoThrough(Pilot.DoorNamed("WestDoor"));

        Assert.True(through, string.Join("; ", deeds));
        Assert.Equal(Stairs, Pilot.Level.roomID);
        Assert.True(PlayerData.Instance.IsAlive());
        Assert.Contains($"turn at bay on {chaser.Node.Name}", deeds);
    }
}
