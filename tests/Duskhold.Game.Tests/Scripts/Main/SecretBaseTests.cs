/*
 * Follows the good ending from the police station's truth door, opened with the card and clues in
 * the bag, through Duke's will and the partner to the start menu.
 */
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class SecretBaseTests
{
    static readonly int[] CardAndClues = [608017, 607201, 607202, 607203, 607204];

    [Fact]
    public void TheTruthDoorLeadsPastDukesWillToTheGoodEndingAndTheMenu()
    {
        using var box = Sandbox.In(
            PoliceStation.Scene,
            PoliceStation.GeneratorRoom,
            prepare: () =>
            {
                SetMissions("MISSION_DUKE_VANISHED=1, MISSION_DUKE_FATE=1, MISSION_ZIVOV_FATE=2");
                Array.ForEach(CardAndClues, item => Yard.Give(item));
            }
        );
        var pilot = new Pilot(box);
        var way = new SecretBase(pilot);
        Assert.True(new PoliceStation(pilot).TryTruthDoor());
        Assert.Equal(SecretBase.Scene, Stage.SceneName);
        // The door to the map refuses the hero at this point.
        Assert.False(pilot.GoThrough(Pilot.DoorNamed("WorldMapDoor")));

        way.ReadWill();
        way.FacePartner();

        Assert.Equal(Launcher.StartScene, Stage.SceneName);
        // Ids above 41 are left out, and sorting makes the order of earning irrelevant.
        Assert.Equal([4, 11, 18, 25, 30, 35, 37], GameHistory.achievementList.Where(id => id <= 41).Order());
    }
}
