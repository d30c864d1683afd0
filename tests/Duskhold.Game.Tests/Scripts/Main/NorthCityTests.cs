/*
 * Plays the North City errands with real movement and fights. The ventilator theory lets a Forager
 * clear the way and bottles the fog, while the other tests use SecretStore to find Float, lead him
 * out and leave, in that order. The store's missions remember whether the hero stayed, ran or lost
 * Float, and the checks compare them at the end of each road. Doors named "MapDoor" join the
 * store's rooms, and Door.WORLDMAP_DOOR leads out to the map.
 */
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>The three fogged buildings and BB's secret store, on foot and with their monsters.</summary>
public sealed class NorthCityTests
{
    /// <summary>
    /// The mask and the blower are given for the fogged buildings; the store tests share the same
    /// kit.
    /// </summary>
    static Sandbox Arrive(string scene, string missions) =>
        Sandbox.In(
            scene,
            prepare: () =>
            {
                SetMissions(missions);
                Kit.ArmWithRifle();
                Yard.Give(Items.GasMask);
                Yard.Give(Items.Blower);
            }
        );

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheVentilatorCanBeReachedAndGivesOneBottle(int index)
    {
        var place = FogPlace.All[index];
        using var box = Arrive(place.Scene, "MISSION_FOG_TASK=1");
        var pilot = new Pilot(box);
        var forager = new Forager(pilot);
        // The work is done in the condition. Kill is tried first, and the hero heads on only when
        // it returns false; the loop ends when there is nothing left to kill and no further step
        // to take.
        while (forager.Kill() || forager.HeadFor(place.VentilatorRoom)) { }
        // Without fog here at the start, the count of 0 after bottling would prove nothing.
        Assert.True(FogBanks > 0);

        place.BottleFog(pilot);
        // A second go at the same ventilator must not yield a second bottle.
        pilot.TalkTo("Factory_Ventilation_01");

        Assert.Equal((0, 1), (FogBanks, ThingManager.GetThingCount(Items.FogBottle)));
        // Leave is repeated until the hero is on the map, and the fog must stay gone at each stop
        // on the way.
        while (!Pilot.IsOnMap)
        {
            Assert.Equal(0, FogBanks);
            forager.Leave();
        }
    }

    [Fact]
    public void TheStoreIsBarredUntilTheAmbush()
    {
        using var box = Arrive(SecretStore.Scene, "MISSION_STORE_AMBUSH=0");
        var pilot = new Pilot(box);
        pilot.Settle();

        Assert.Equal(1, Pilot.Mission(StoryConst.MISSION_STORE_DOOR_SEEN));
        // Infinite cost means that no path comes within 2 of the door, so it is barred and not
        // merely far away.
        Assert.Equal(float.PositiveInfinity, pilot.CostTo(Pilot.DoorNamed("MapDoor").Node.Position, 2));
    }

    [Fact]
    public void FloatFollowsDownTheStairToHisBrother()
    {
        using var box = Arrive(SecretStore.Scene, "MISSION_STORE_AMBUSH=1");
        var pilot = new Pilot(box);
        var store = new SecretStore(pilot);
        pilot.Settle();

        store.FindFloat();
        store.LeadFloatOut();
        store.Leave();

        Assert.Equal(
            [0, 1, 1, 1],
            Missions(
                StoryConst.MISSION_FLOAT_FATE,
                StoryConst.MISSION_STORE_AMBUSH_OUTCOME,
                StoryConst.MISSION_FLOAT_VISITS,
                StoryConst.MISSION_BB_GOODWILL
            )
        );
    }

    /// <summary>
    /// The hero walks out on BB, thinks better of it and is back before midnight: the rescue is still his to finish, BB
    /// greets the return, and with Float safe nobody holds the flight against him.
    /// </summary>
    [Fact]
    public void AHeroWhoRanAndComesBackTheSameDayStillSavesFloat()
    {
        const int CantDealWithThisNow = 506720;
        using var box = Arrive(
            SecretStore.Scene,
            "MISSION_STORE_AMBUSH=1, Mission_大集会1开启2结束=2, MISSION_NORTH_CITY_OPEN=1, MISSION_CAR=2"
        );
        Household.Give(ThingManager.CAR_ID);
        var pilot = new Pilot(box);
        var store = new SecretStore(pilot);
        var heard = new List<string>();
        // Listening starts before the first Settle, so lines spoken on arrival are caught too.
        pilot.Noted += heard.Add;
        pilot.Settle();
        int day = OnTheMap.Time.GetCurDay();

        // The answer has to be lined up before the door is tried, because the question comes while
        // GoThrough is running.
        pilot.Answers.Add(CantDealWithThisNow);
        Assert.True(pilot.GoThrough(Pilot.DoorNamed(Door.WORLDMAP_DOOR)));
        // Running away is recorded as 3 and 1. Finishing the rescue must bring these to 2 and 0,
        // as checked further down.
        Assert.Equal([3, 1], Missions(StoryConst.MISSION_STORE_AMBUSH, StoryConst.MISSION_RAN_FROM_AMBUSH));
        pilot.Travel(SecretStore.Spot);
        pilot.TalkTo(SecretStore.BigBrother);
        store.FindFloat();
        store.LeadFloatOut();
        store.Leave();

        Assert.Equal(day, OnTheMap.Time.GetCurDay());
        Assert.Contains(heard, line => line.Contains("Why are you back?"));
        Assert.Contains(heard, line => line.Contains("I did not think you would come back"));
        Assert.Equal(
            [2, 1, 0, 0, 1, 1],
            Missions(
                StoryConst.MISSION_STORE_AMBUSH,
                StoryConst.MISSION_STORE_AMBUSH_OUTCOME,
                StoryConst.MISSION_RAN_FROM_AMBUSH,
                StoryConst.MISSION_FLOAT_FATE,
                StoryConst.MISSION_FLOAT_VISITS,
                StoryConst.MISSION_BB_GOODWILL
            )
        );
        // Two nights pass to show that no late consequence of the flight follows: BB neither
        // breaks off nor refuses to trade.
        OnTheMap.PassMidnights(2);
        Assert.Equal(
            [2, 1, 0, 0],
            Missions(
                StoryConst.MISSION_STORE_AMBUSH,
                StoryConst.MISSION_STORE_AMBUSH_OUTCOME,
                StoryConst.MISSION_BB_BREAKS_OFF,
                StoryConst.MISSION_BB_REFUSES_TRADE
            )
        );
    }

    [Fact]
    public void ADeadFloatStaysDeadAndBBHasToBeTold()
    {
        using var box = Arrive(SecretStore.Scene, "MISSION_STORE_AMBUSH=1");
        var pilot = new Pilot(box);
        pilot.Settle();
        new SecretStore(pilot).FindFloat();
        var companion = Pilot.Hero.GetNPC(0)!;
        var zombie = Pilot.Level.CreateEnemy(Yard.Zombie, Point("HelpFloat"), Quaternion.Identity)!;
        companion.hp = 1;
        companion.Beaten(zombie, zombie.skills[0]);
        Arena.Kill(zombie);
        pilot.Until(
            () => Pilot.Mission(StoryConst.MISSION_FLOAT_FATE) == 1,
            "see Float fall",
            meanwhile: () => pilot.Settle()
        );

        // The ground floor comes twice, so that coming back to a room already seen is tested as
        // well. The inner loop does nothing if the hero is already in the room wanted.
        foreach (int room in (int[])[SecretStore.GroundFloor, SecretStore.UpperFloor, SecretStore.GroundFloor])
        {
            while (Pilot.Level.roomID != room)
                pilot.GoThrough(Pilot.DoorNamed("MapDoor"));
            // The pattern fails on null too, so Float may be absent, not running or dead, but not
            // up and about.
            Assert.False(Pilot.Level.GetNPC(SecretStore.Float) is { IsRunning: true, Alive: true });
        }
        // The way out stays shut until BB has been told; the same door opens at the end of the
        // test.
        Assert.False(pilot.GoThrough(Pilot.DoorNamed(Door.WORLDMAP_DOOR)));
        // Leading him out now means breaking the news.
        new SecretStore(pilot).LeadFloatOut();

        Assert.Equal(
            [2, -4, 1, -2],
            Missions(
                StoryConst.MISSION_STORE_AMBUSH_OUTCOME,
                StoryConst.MISSION_BB_GOODWILL,
                StoryConst.MISSION_BB_REFUSES_TRADE,
                StoryConst.MISSION_BB_AUTHORITY
            )
        );
        Assert.True(pilot.GoThrough(Pilot.DoorNamed(Door.WORLDMAP_DOOR)));
    }
}
