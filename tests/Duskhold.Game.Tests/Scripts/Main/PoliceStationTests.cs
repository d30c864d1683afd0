/*
 * Plays both sides of the choice in the police station. Arrive sets the fog errand and the dead
 * ventilators, hands over a machete and adds the items each test needs. PoliceStation then plays
 * the steps, and TryTruthDoor reports whether the door let the hero through.
 */
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.PoliceStation;

namespace Duskhold.Game.Tests;

/// <summary>The choice that decides the ending: the generator and its fog, or the door.</summary>
public sealed class PoliceStationTests
{
    static Sandbox Arrive(params int[] items) =>
        Sandbox.In(
            Scene,
            prepare: () =>
            {
                StoryManager.instance.SetMissionState(StoryConst.MISSION_FOG_TASK, 1);
                StoryManager.instance.SetMissionState(StoryConst.MISSION_VENTILATORS_DEAD, 1);
                Yard.Arm(Items.Machete);
                foreach (int item in items)
                    Yard.Give(item);
            }
        );

    [Fact]
    public void TheGeneratorLetsTheFogBeBottledAndShutsTheDoorForGood()
    {
        // The card and 607201 to 607204 are all in the bag, so the door's later refusal cannot
        // come from a missing clue.
        using var box = Arrive(Items.Blower, Items.GasMask, Items.IdCard, 607201, 607202, 607203, 607204);
        var pilot = new Pilot(box);
        var station = new PoliceStation(pilot);

        station.StartGenerator();
        station.GoTo(LeftWing);
        Assert.True(FogBanks > 0);
        station.BottleFog();
        Assert.Equal((0, 1), (FogBanks, ThingManager.GetThingCount(Items.FogBottle)));

        Assert.False(station.TryTruthDoor());
        Assert.True(Pilot.Level.GetDynamicBlock("LightRed")!.Active);
        station.Leave();
    }

    [Fact]
    public void TheLastClueLiesInTheLobbyAndTheRightCodeOpensTheSecretBase()
    {
        // 607204 is left out on purpose: the first try must fail, and the search of the lobby
        // makes up for it.
        using var box = Arrive(Items.IdCard, 607201, 607202, 607203);
        var station = new PoliceStation(new Pilot(box));

        Assert.False(station.TryTruthDoor());
        station.SearchLobby();
        // A wrong code is refused without spoiling the next try, which uses the default code and
        // opens the door.
        Assert.False(station.TryTruthDoor("4037"));
        Assert.True(station.TryTruthDoor());

        Assert.Equal("Hospital_203013", Stage.SceneName);
    }
}
