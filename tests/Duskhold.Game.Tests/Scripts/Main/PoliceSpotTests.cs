namespace Duskhold.Game.Tests;

public sealed class PoliceSpotTests
{
    const int Car = 500204;
    const int NorthCity = 500003;
    const int CatherinesHome = 500522;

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
                foreach (
                    var (mission, state) in (ReadOnlySpan<(int, int)>)[(Car, 2), (NorthCity, 1), (CatherinesHome, 1)]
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
