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

    [Fact]
    public void TheWayGoesRoundAGapThatTheHeroCouldStandInButNotWalkThrough()
    {
        // A wall across the ward, with a slot in it straight ahead of the hero and a wide gap seven metres along. The
        // slot is a little wider than his body, so the grid leaves it open, but narrower than his body and the berth that
        // walking by the keys keeps round it, as the gap between a clothes rail and the wall of a shop once was.
        const string ward = """
            name: Ward
            cell: 1 1
            spaces: [ward 1 1 19 9, ward 1 9 19 19]
            openings: [gap 10 9 .66, gap 17 9 2]
            doors: [WorldMapDoor 10 1 ward-door]
            """;
        using var yard = new Yard(Sandbox.ContentWith([Yard.Files[0], (Yard.Files[1].Item1, ward)]));
        var (slot, goal) = (new Vector3(10, 0, -11), new Vector3(10, 0, -9));
        Yard.TheHero.Trans(new(10, 0, -13), Quaternion.Identity);
        yard.Box.Step();

        Assert.False(LevelMap.Instance.IsBlock(slot), "the grid leaves the slot open");
        Assert.True(yard.Pilot.WalkTo(goal));
        Assert.True(Pilot.DistanceTo(goal) < 0.5f);
    }

    [Fact]
    public void AHeroWhoCannotGetBehindAZombieThatTurnsToAndFroInAnAisleGoesStraightAtIt()
    {
        // An aisle along the north of the ward, open to it at both ends. The zombie in its middle looks down the aisle to
        // the west and then to the east, turning every second, so that the way out of its sight to its back leads round
        // by the one end and then by the other, as one that paced in a shop's aisle once did.
        const string aisle = """
            name: Ward
            cell: 1 1
            spaces: [ward 1 1 19 12, ward 1 12 19 15]
            openings: [gap 2.5 12 2, gap 17.5 12 2]
            doors: [WorldMapDoor 10 1 ward-door]
            """;
        using var yard = new Yard(Sandbox.ContentWith([Yard.Files[0], (Yard.Files[1].Item1, aisle)]));
        var zombie = LevelBuilder.instance.CreateEnemy(Yard.Zombie, new(10, 0, -6.5f), Quaternion.Yaw(90))!;
        (zombie.hp, zombie.stillOrRandomMove) = (zombie.roleData!.hp, true);
        zombie.SetAI("");
        yard.Box.Stepped += () => zombie.Node.Rotation = Quaternion.Yaw(Clock.Frame / 60 % 2 == 0 ? 90 : 270);
        Yard.TheHero.Trans(new(10, 0, -14), Quaternion.Identity);
        yard.Box.Step();

        yard.Pilot.Stab(zombie);

        Assert.False(zombie.Alive);
    }
}
