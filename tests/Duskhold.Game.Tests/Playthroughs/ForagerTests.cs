using static Duskhold.Game.Tests.StoryState;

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

    /// <summary>
    /// On Hell the store that holds the bomb's circuit boards, where the hero has just fallen, waits behind the other
    /// parts and the foraging; elsewhere, or where he has not fallen, it is the first of the errands.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, true, false)]
    [InlineData(PlayerData.Difficulty_Hell, false, true)]
    [InlineData(PlayerData.Difficulty_Difficult, true, true)]
    public void AStoryPlaceWhereTheHeroFellWaitsOnHell(int difficulty, bool hasFallen, bool goesThere)
    {
        const int CircuitBoards = 203114;
        using var box = OnTheMap.Start(() =>
        {
            PlayerData.Instance.SetDifficulty(difficulty);
            SetMissions("MISSION_CAR=2, MISSION_FLOAT_MET=1, MISSION_BOMB=1");
            Household.Give(ThingManager.CAR_ID);
            Household.Give(Household.CannedMeat, 20, Thing.InLocker);
            Yard.Arm(Items.Crowbar);
            OnTheMap.Time.SetCurTime(2 * TimeManager.DAY + TimeManager.DAWN);
        });
        var pilot = new Pilot(box);
        var forager = new Forager(pilot);
        OnTheMap.Spots.touchAreaSpotID = CircuitBoards;
        if (hasFallen)
            forager.Fall();
        OnTheMap.Spots.touchAreaSpotID = OnTheMap.Home;

        new ChapterTwo(pilot, forager).Play(until: () => OnTheMap.Spots.touchAreaSpotID != OnTheMap.Home);

        Assert.Equal(goesThere, OnTheMap.Spots.touchAreaSpotID == CircuitBoards);
    }
}
