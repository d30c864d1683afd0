/*
 * Plays the endings Float can meet around the factory's gas room: led out alive, killed while
 * following the hero, or already turned. The mission string given to FactoryVisit picks the case,
 * visit.Way and visit.Pilot play it, and Missions reads the results back in the order asked.
 * Pilot.Hero and Pilot.Level are static, so the checks look at the game now running and must stay
 * inside the visit's using scope.
 */
using static Duskhold.Game.Tests.FactoryVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class GasRoomTests
{
    const string Missing = "MISSION_FLOAT_FATE=2, MISSION_FLOAT_DISAPPEARS=1";
    const string Zombie = "Avery FloatZ";

    [Fact]
    public void FloatCanBeLedOutAliveWhichMendsThingsWithBB()
    {
        // Trade starts out refused (1) and Float's fate at 2, so the two zeros expected below can
        // only come from the rescue.
        using var visit = new FactoryVisit($"{Missing}, MISSION_FLOAT_TRAPPED=1, MISSION_BB_REFUSES_TRADE=1");

        visit.Way.RescueFloat();

        Assert.Equal(
            [0, 2, 1, 0],
            Missions(
                StoryConst.MISSION_FLOAT_FATE,
                StoryConst.MISSION_BB_MEETS_FLOAT,
                StoryConst.MISSION_FOG_ERRAND_RESULT,
                StoryConst.MISSION_BB_REFUSES_TRADE
            )
        );
        Assert.Null(Pilot.Hero.GetNPC(0));
    }

    [Fact]
    public void IfHeFallsOnTheWayBBGoesToHisBody()
    {
        using var visit = new FactoryVisit($"{Missing}, MISSION_FLOAT_TRAPPED=1", CarFactory.GasRoom);
        visit.Pilot.Enter("FloatZIN");
        var zombie = Pilot.Level.CreateEnemy(Yard.Zombie, Point("CloudFactory"), Quaternion.Identity)!;
        var companion = Pilot.Hero.GetNPC(0)!;
        // With 1 hp left, a single blow from the zombie's first skill is enough to bring him down.
        // The story records the death later, hence the wait on MISSION_FLOAT_FATE.
        companion.hp = 1;
        companion.Beaten(zombie, zombie.skills[0]);
        Arena.Kill(zombie);
        visit.Pilot.Until(
            () => Pilot.Mission(StoryConst.MISSION_FLOAT_FATE) == 1,
            "see Float fall",
            meanwhile: () => visit.Pilot.Settle()
        );

        visit.Way.Pass(CarFactory.GasRoomDoor);
        Assert.Equal(
            [2, -1, -2],
            Missions(
                StoryConst.MISSION_FOG_ERRAND_RESULT,
                StoryConst.MISSION_BB_GOODWILL,
                StoryConst.MISSION_BB_AUTHORITY
            )
        );
        // The first passage settles the errand and its cost in goodwill and authority; only after
        // this second one is BB looked for within 2 of the body.
        visit.Way.Pass(CarFactory.GasRoomDoor);

        Assert.True(Pilot.Level.GetNPC(CarFactory.BB)!.HasReach(Point("FloatZ"), 2));
    }

    [Fact]
    public void FoundTooLateHeTurnsAndBBMournsAtTheOneBody()
    {
        using var visit = new FactoryVisit($"{Missing}, MISSION_FLOAT_TURNS=1", CarFactory.GasRoom);
        visit.Pilot.Enter("FloatZIN");
        visit.Pilot.Fight(Pilot.Level.GetEnemy(Zombie)!);
        visit.Pilot.Until(
            () => Pilot.Mission(StoryConst.MISSION_ZOMBIE_FLOAT_KILLED) == 1,
            "see him fall",
            meanwhile: () => visit.Pilot.Settle()
        );

        visit.Way.Pass(CarFactory.GasRoomDoor);
        visit.Pilot.TalkTo(CarFactory.BB);
        visit.Way.Pass(CarFactory.GasRoomDoor);
        visit.Pilot.Enter("FloatZIN");

        Assert.Equal(
            [2, 1, 2],
            Missions(
                StoryConst.MISSION_FLOAT_TURNS,
                StoryConst.MISSION_BB_KNOWS_FLOAT_TURNED,
                StoryConst.MISSION_BB_GOES_TO_FLOAT
            )
        );
        // Assert.Single fails on two matches as well as on none, so coming back into the room must
        // not build a second body beside the first.
        Assert.False(Assert.Single(LevelBuilder.roles, role => role.Node.Name == Zombie).Alive);
    }
}
