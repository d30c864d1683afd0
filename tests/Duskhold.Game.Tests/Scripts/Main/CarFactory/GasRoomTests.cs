using static Duskhold.Game.Tests.FactoryVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class GasRoomTests
{
    const string Missing = "500400=2, 500413=1";
    const string Zombie = "Avery FloatZ";

    [Fact]
    public void FloatCanBeLedOutAliveWhichMendsThingsWithBB()
    {
        using var visit = new FactoryVisit($"{Missing}, 500414=1, 500702=1");

        visit.Way.RescueFloat();

        Assert.Equal([0, 2, 1, 0], Missions(500400, 5004141, 5004140, 500702));
        Assert.Null(Pilot.Hero.GetNPC(0));
    }

    [Fact]
    public void IfHeFallsOnTheWayBBGoesToHisBody()
    {
        using var visit = new FactoryVisit($"{Missing}, 500414=1", CarFactory.GasRoom);
        visit.Pilot.Enter("FloatZIN");
        var zombie = Pilot.Level.CreateEnemy(Yard.Zombie, Point("CloudFactory"), Quaternion.Identity)!;
        var companion = Pilot.Hero.GetNPC(0)!;
        companion.hp = 1;
        companion.Beaten(zombie, zombie.skills[0]);
        Arena.Kill(zombie);
        visit.Pilot.Until(() => Pilot.Mission(500400) == 1, "see Float fall", meanwhile: () => visit.Pilot.Settle());

        visit.Way.Pass(CarFactory.GasRoomDoor);
        Assert.Equal([2, -1, -2], Missions(5004140, 500701, 500900));
        visit.Way.Pass(CarFactory.GasRoomDoor);

        Assert.True(Pilot.Level.GetNPC(CarFactory.BB)!.HasReach(Point("FloatZ"), 2));
    }

    [Fact]
    public void FoundTooLateHeTurnsAndBBMournsAtTheOneBody()
    {
        using var visit = new FactoryVisit($"{Missing}, 500415=1", CarFactory.GasRoom);
        visit.Pilot.Enter("FloatZIN");
        visit.Pilot.Fight(Pilot.Level.GetEnemy(Zombie)!);
        visit.Pilot.Until(() => Pilot.Mission(5004151) == 1, "see him fall", meanwhile: () => visit.Pilot.Settle());

        visit.Way.Pass(CarFactory.GasRoomDoor);
        visit.Pilot.TalkTo(CarFactory.BB);
        visit.Way.Pass(CarFactory.GasRoomDoor);
        visit.Pilot.Enter("FloatZIN");

        Assert.Equal([2, 1, 2], Missions(500415, 500911, 500912));
        Assert.False(Assert.Single(LevelBuilder.roles, role => role.Node.Name == Zombie).Alive);
    }
}
