/*
 * Plays both ways through the police station: starting the generator, which brings the fog and
 * bars the truth door, or opening that door with the right code. `Arrive` sets the missions and
 * hands over the items, and `PoliceStation` then walks the steps, whose order decides the ending.
 */
using static Duskhold.Tools.PoliceStation;

namespace Duskhold.Game.Tests;

/// <summary>The choice that decides the ending: the generator and its fog, or the door.</summary>
public sealed class PoliceStationTests
{
    const int FogTask = 500991;
    const int VentilatorsDead = 500948;
    const int Machete = 606005;
    const int Blower = 608009;
    const int FogBottle = 608010;
    const int GasMask = 608016;
    const int IdCard = 608017;

    /// <summary>
    /// Only active fog counts, so the number falls to zero once the fog has been bottled.
    /// </summary>
    static int FogBanks => LevelBuilder.roles.Count(role => role.Node is { Name: "PoisonFog", Active: true });

    static Sandbox Arrive(params int[] items) =>
        Sandbox.In(
            Scene,
            prepare: () =>
            {
                StoryManager.instance.SetMissionState(FogTask, 1);
                StoryManager.instance.SetMissionState(VentilatorsDead, 1);
                Yard.Arm(Machete);
                foreach (int item in items)
                    Yard.Give(item);
            }
        );

    [Fact]
    public void TheGeneratorLetsTheFogBeBottledAndShutsTheDoorForGood()
    {
        using var box = Arrive(Blower, GasMask, IdCard, 607201, 607202, 607203, 607204);
        var pilot = new Pilot(box);
        var station = new PoliceStation(pilot);

        station.StartGenerator();
        station.GoTo(LeftWing);
        // The fog must be seen first, or the zero after bottling would prove nothing.
        Assert.True(FogBanks > 0);
        station.BottleFog();
        Assert.Equal((0, 1), (FogBanks, ThingManager.GetThingCount(FogBottle)));

        // The hero carries the card and all four of the items from 607201 to 607204, so what he
        // holds is not what keeps the door shut.
        Assert.False(station.TryTruthDoor());
        Assert.True(Pilot.Level.GetDynamicBlock("LightRed")!.Active);
        station.Leave();
    }

    [Fact]
    public void TheLastClueLiesInTheLobbyAndTheRightCodeOpensTheSecretBase()
    {
        // Item 607204 is left out here, so the door refuses him until the lobby has been searched.
        using var box = Arrive(IdCard, 607201, 607202, 607203);
        var station = new PoliceStation(new Pilot(box));

        Assert.False(station.TryTruthDoor());
        station.SearchLobby();
        // A wrong code is refused without spoiling the next try, which uses the default code and
        // leads on to the next scene.
        Assert.False(station.TryTruthDoor("4037"));
        Assert.True(station.TryTruthDoor());

        Assert.Equal("Hospital_203013", Stage.SceneName);
    }
}
