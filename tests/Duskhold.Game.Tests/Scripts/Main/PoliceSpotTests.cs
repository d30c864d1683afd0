/*
 * Checks that the two Soloman homes and the police station can each be reached by travelling over
 * the map. The hero starts in the old home and must leave it first, since Travel sets out from the
 * map.
 */
namespace Duskhold.Game.Tests;

public sealed class PoliceSpotTests
{
    [Theory]
    [InlineData(SolomanHomes.OldHomeSpot, SolomanHomes.OldHome)]
    [InlineData(SolomanHomes.NorthPostSpot, SolomanHomes.NorthPost)]
    [InlineData(PoliceStation.Spot, PoliceStation.Scene)]
    public void EachIsReachedOverTheMap(int spot, string scene)
    {
        using var box = Sandbox.In(
            SolomanHomes.OldHome,
            prepare: () =>
            {
                // The car, the open north city and Catherine's home are set for each row alike, so
                // the rows differ only in where they go.
                foreach (
                    var (mission, state) in (ReadOnlySpan<(int, int)>)
                        [
                            (StoryConst.MISSION_CAR, 2),
                            (StoryConst.MISSION_NORTH_CITY_OPEN, 1),
                            (StoryConst.MISSION_CATHERINE_HOME, 1),
                        ]
                )
                    StoryManager.instance.SetMissionState(mission, state);
            }
        );
        var pilot = new Pilot(box);
        new SolomanHomes(pilot).Leave();

        pilot.Travel(spot);

        Assert.Equal(scene, Stage.SceneName);
    }
}
