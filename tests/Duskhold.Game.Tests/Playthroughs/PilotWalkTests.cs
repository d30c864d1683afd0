namespace Duskhold.Game.Tests;

/// <summary>The pilot's way across a room, past those who stand in it.</summary>
public sealed class PilotWalkTests
{
    [Fact]
    public void TheWayAlongAWallGoesRoundAZombieThatLeansOnItAndNotThroughIt()
    {
        using var yard = new Yard();
        // Unaware of the hero and looking into the room from the west wall, so that the way round it lies in its view and
        // the way along the wall behind its shoulder is out of it.
        var zombie = LevelBuilder.instance.CreateEnemy(Yard.Zombie, new(2, 0, -15.2f), Quaternion.Yaw(125))!;
        (zombie.hp, zombie.stillOrRandomMove) = (zombie.roleData!.hp, true);
        zombie.SetAI("");
        var goal = new Vector3(1.85f, 0, -17.6f);
        Yard.TheHero.Trans(new(1.85f, 0, -14.2f), Quaternion.Identity);
        yard.Box.Step();

        Assert.True(yard.Pilot.WalkTo(goal));
        Assert.True(Pilot.DistanceTo(goal) < 0.5f);
    }
}
