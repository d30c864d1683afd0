using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>The pilot's errands in the north, played from the world map through the story's own scenes.</summary>
public sealed class NorthChapterTests
{
    const int Rescuing = 3;

    /// <summary>
    /// Just out of the door on a morning after the assembly, armed, fenced and fed, so that nothing comes before the story.
    /// </summary>
    static Sandbox Morning(string missions) =>
        OnTheMap.Start(() =>
        {
            SetMissions(
                $"Mission_大集会1开启2结束=2, MISSION_NORTH_CITY_OPEN=1, MISSION_CAR=2, MISSION_FLOAT_SCOLDED=1, {missions}"
            );
            Household.Give(ThingManager.CAR_ID);
            Household.Give(Items.ReinforcedFence);
            Household.Give(Household.CannedMeat, 20, Thing.InLocker);
            Kit.ArmWithRifle();
            OnTheMap.Spots.touchAreaSpotID = OnTheMap.Home;
        });

    static EndlessGame Endless(Pilot pilot) => new(pilot, new Forager(pilot));

    /// <summary>
    /// Sent out by the ambush, the hero hears BB's plea as he walks in, which sets the rescue under way; he sees it through
    /// rather than take the street door and run.
    /// </summary>
    [Fact]
    public void AHeroCalledOutByTheAmbushBringsFloatDown()
    {
        using var box = Morning("MISSION_STORE_AMBUSH=1");
        var pilot = new Pilot(box);

        Endless(pilot)
            .Play(until: () =>
                Pilot.Mission(StoryConst.MISSION_STORE_AMBUSH) == 2
                || (Pilot.Mission(StoryConst.MISSION_STORE_AMBUSH) == Rescuing && Pilot.IsOnMap)
            );

        AssertMissions("MISSION_STORE_AMBUSH=2, MISSION_STORE_AMBUSH_OUTCOME=1, MISSION_RAN_FROM_AMBUSH=0");
    }

    /// <summary>BB is not at the gate while he searches for his brother: the day of battle waits for another day.</summary>
    [Fact]
    public void TheDayOfBattleWaitsWhileBBIsAway()
    {
        using var box = Morning("MISSION_BB_SEARCHES_FOR_FLOAT=1");
        var pilot = new Pilot(box);
        bool hasCalled = false;

        Endless(pilot).Play(until: () => (hasCalled |= Stage.SceneName == CarFactory.Scene) && Pilot.IsOnMap);

        Assert.Equal(0, Pilot.Mission(StoryConst.MISSION_LAST_BATTLE));
    }
}
