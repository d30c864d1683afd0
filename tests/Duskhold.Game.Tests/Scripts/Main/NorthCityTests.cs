using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>The three fogged buildings and BB's secret store, on foot and with their monsters.</summary>
public sealed class NorthCityTests
{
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
        while (forager.Kill() || forager.HeadFor(place.VentilatorRoom)) { }
        Assert.True(FogBanks > 0);

        place.BottleFog(pilot);
        pilot.TalkTo("Factory_Ventilation_01");

        Assert.Equal((0, 1), (FogBanks, ThingManager.GetThingCount(Items.FogBottle)));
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

        foreach (int room in (int[])[SecretStore.GroundFloor, SecretStore.UpperFloor, SecretStore.GroundFloor])
        {
            while (Pilot.Level.roomID != room)
                pilot.GoThrough(Pilot.DoorNamed("MapDoor"));
            Assert.False(Pilot.Level.GetNPC(SecretStore.Float) is { IsRunning: true, Alive: true });
        }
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
