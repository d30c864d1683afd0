namespace Duskhold.Game.Tests;

public sealed class ForagerTests
{
    const int Fallen = 203005;
    const int Other = 203006;

    /// <summary>
    /// On Hell a place where the hero fell goes after the others for two days, though the retry has put the clock back
    /// to before the fall; elsewhere the order stands.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, 0, new[] { Other, Fallen })]
    [InlineData(PlayerData.Difficulty_Hell, 3, new[] { Fallen, Other })]
    [InlineData(PlayerData.Difficulty_Difficult, 0, new[] { Fallen, Other })]
    public void APlaceWhereTheHeroFellWaitsPastTheRetry(int difficulty, int daysLater, int[] order)
    {
        using var box = OnTheMap.Start(() => PlayerData.Instance.SetDifficulty(difficulty));
        var forager = new Forager(new Pilot(box));
        OnTheMap.Time.SetCurTime(2 * TimeManager.DAY + TimeManager.DAWN + 2 * TimeManager.HOUR);
        OnTheMap.Spots.touchAreaSpotID = Fallen;

        forager.Fall();
        // The save that the retry loads was made the evening before.
        OnTheMap.Time.SetCurTime(TimeManager.DAY + TimeManager.DUSK + TimeManager.HOUR);
        forager.Rewind();
        OnTheMap.PassMidnights(daysLater);

        Assert.Equal(order, new[] { Fallen, Other }.DauntingLast(forager));
    }
}
