/*
 * Checks the story's clock and what the midnights do to the missions, along with the conditions
 * that the story is written in. The usual path is to start a sandbox with chosen mission values,
 * let midnights pass and read the values that the night's rules have left. Missions and time
 * belong to the running game, so they are set up inside or after Start and last until the sandbox
 * is disposed. Only the refusal of broken conditions does without one, as it fails while the text
 * is still being read.
 */
using static Duskhold.Game.Tests.OnTheMap;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void EverySeventyFiveStepsAreAMinuteUnlessTheGameIsPaused()
    {
        using var box = Start();
        var (start, played) = (Time.curTime, Time.costTime);
        // Stepping the sandbox here adds to costTime but leaves the story's clock alone, which is
        // the paused case.
        box.StepSeconds(3);
        Assert.Equal(start, Time.curTime);
        Assert.Equal(3, Time.costTime - played, tolerance: 0.03);

        // These ticks carry the clock to the start of a fresh minute, so that the count below
        // begins with nothing left over.
        for (var ticks = Time.TicksFor(1); ticks > 0; ticks--)
            Time.Tick();
        for (var step = 1; step <= 75 * 200; step++)
        {
            Time.Tick();
            // The division drops the remainder: step 74 still shows start + 1, and step 75 is the
            // first to show start + 2.
            Assert.Equal(start + 1 + step / 75, Time.curTime);
        }
    }

    [Theory]
    [InlineData(Setting.LAN_ENGLISH, 6 * 60 + 40, "6h 40m")]
    [InlineData(Setting.LAN_ENGLISH, 40, "40m")]
    [InlineData(Setting.LAN_ENGLISH, 0, "0m")]
    [InlineData(Setting.LAN_ENGLISH, 24 * 60 + 5, "1d 0h 5m")]
    [InlineData(Setting.LAN_GERMAN, 3 * 60, "3 Std. 0 Min.")]
    [InlineData(Setting.LAN_JAPANESE, 2 * 24 * 60 + 61, "2日1時間1分")]
    public void ADurationLeavesOutTheLeadingUnitsThatCountZero(int language, int minutes, string shown)
    {
        // Units are dropped only in front of the first that counts: 1445 minutes keep their zero
        // hours as "1d 0h 5m", while 40 minutes show none. The last unit stays even at zero,
        // giving "0m".
        using var box = new Sandbox(new() { Language = language });
        Assert.Equal(shown, TimeManager.GetFormateTime(minutes));
    }

    [Theory]
    [InlineData("1=1 and 2<3", true)]
    [InlineData("1=0 or 1=1 and 2=2", true)]
    [InlineData("1=1 or 1=0 and 2=0", true)]
    [InlineData("(1=1 or 1=0) and 2=0", false)]
    [InlineData("2!=2", false)]
    [InlineData("2!=1 and 2!=3 and 2>1", true)]
    [InlineData("0=0", true)]
    public void ConditionsMeanWhatTheySay(string condition, bool holds)
    {
        // The entries apply in order, so mission 2 goes from 5 to 1 to 2, and mission 1 is 1. "1=1
        // or 1=0 and 2=0" therefore holds only because "and" binds tighter than "or"; read from
        // left to right it would fail.
        using var box = Start(() => SetMissions("1=1, 2=5, 2-4, 2+1"));
        Assert.Equal(holds, MissionRules.CheckCondition(ConditionReader.Read(Text(condition))));
    }

    [Theory]
    [InlineData("1=1 and")]
    [InlineData("(1=1")]
    [InlineData("1=1 2=2")]
    [InlineData("NOWHERE")]
    [InlineData("MISSION_THAT_NOBODY_DECLARED=1")]
    public void ABrokenConditionIsRefused(string condition) =>
        Assert.Throws<ContentException>(() => ConditionReader.Read(Text(condition)));

    [Fact]
    public void AValueIsTheSameByItsNameAndByItsNumber()
    {
        // One mission is set by its name and the other by its constant's value; the condition
        // below then swaps the two forms, so both have to lead to the same mission.
        using var box = Start(() => SetMissions($"MISSION_CAR=2, {StoryConst.MISSION_NORTH_CITY_OPEN}=1"));
        Assert.Equal([2, 1], Missions(StoryConst.MISSION_CAR, StoryConst.MISSION_NORTH_CITY_OPEN));
        Assert.True(
            MissionRules.CheckCondition(
                ConditionReader.Read(Text($"{StoryConst.MISSION_CAR}=2 and MISSION_NORTH_CITY_OPEN=1"))
            )
        );
    }

    [Fact]
    public void AnEventThatThePlayerMissesRunsItsCourseAcrossASave()
    {
        using var box = Start(() => SetMissions("MISSION_LOKE_SCHEME_ON_DUKE=1"));
        PassMidnights();
        Assert.Equal(0, Pilot.Mission(StoryConst.MISSION_DUKE_ESCORT));
        PassMidnights();
        Assert.Equal(1, Pilot.Mission(StoryConst.MISSION_DUKE_ESCORT));

        // The wait must go on from where it was saved: neither these nights nor the loading may
        // close the event, and the next midnight does.
        PassMidnights(2);
        SaveAndLoad();
        Assert.Equal(
            (1, 0),
            (Pilot.Mission(StoryConst.MISSION_DUKE_ESCORT), Pilot.Mission(StoryConst.MISSION_DUKE_FATE))
        );
        PassMidnights();
        Assert.Equal(
            (2, 1),
            (Pilot.Mission(StoryConst.MISSION_DUKE_ESCORT), Pilot.Mission(StoryConst.MISSION_DUKE_FATE))
        );

        // Putting the values back by hand does not start the wait again, so the event stays open
        // over more nights than it lasted before.
        SetMissions("MISSION_DUKE_ESCORT=1, MISSION_DUKE_FATE=0");
        PassMidnights(5);
        Assert.Equal(
            (1, 0),
            (Pilot.Mission(StoryConst.MISSION_DUKE_ESCORT), Pilot.Mission(StoryConst.MISSION_DUKE_FATE))
        );
    }

    [Fact]
    public void AnEventThatWasPlayedClosesWithoutItsResults()
    {
        using var box = Start(() => SetMissions("Mission_BB二章后通知玩家参加集会1开启2结束=2"));
        PassMidnights();
        Assert.Equal(1, Pilot.Mission(StoryManager.Mission_大集会1开启2结束));
        // Setting 2 before the next midnight stands for the player having taken part, so the night
        // must leave the mission at 2 and the reprisal at 0.
        SetMissions("Mission_大集会1开启2结束=2");
        PassMidnights();
        Assert.Equal(
            (2, 0),
            (
                Pilot.Mission(StoryManager.Mission_大集会1开启2结束),
                Pilot.Mission(StoryManager.Mission_大集会不去参加1BB的报复)
            )
        );
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(4, 2)]
    public void AChanceGoesByTheMissionsStateAndIsSettledOnTheNightItOpens(int courage, int verdict)
    {
        // The timer is set to 1 so that the answer falls on the very next midnight. Only the
        // courage differs between the cases: 5 brings answer 1, and 4 brings answer 2.
        using var box = Start(() =>
            SetMissions($"Mission_大集会1开启2结束=2, TIMER_VERDICT=1, MISSION_RESOLVE_TO_MOVE={courage}")
        );
        PassMidnights();
        Assert.Equal(verdict, Pilot.Mission(StoryConst.MISSION_ANSWER_TO_BB));
    }

    /// <summary>
    /// A rescue in the secret store still under way at midnight is settled without the hero only if he ran from it; a
    /// hero still in there has not walked out on BB.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(0, 3, 0)]
    public void TheStoresRescueIsSettledWithoutTheHeroOnlyIfHeRan(int ran, int ambush, int breaksOff)
    {
        using var box = Start(() => SetMissions($"MISSION_STORE_AMBUSH=3, MISSION_RAN_FROM_AMBUSH={ran}"));
        // Both cases start with the ambush at 3, so the second expects no change at all; three
        // nights give a late settlement the time to show itself.
        PassMidnights(3);
        Assert.Equal([ambush, breaksOff], Missions(StoryConst.MISSION_STORE_AMBUSH, StoryConst.MISSION_BB_BREAKS_OFF));
    }

    [Fact]
    public void TheChallengesTradersComeAndGoAndTheirStockImproves()
    {
        using var box = Start(dataSet: ResManager.DLC_ID_EM);
        List<int> open = [];
        for (var day = 1; day <= 15; day++)
        {
            PassMidnights();
            // The step is 1 from the first night and rises to 2 on day 15.
            Assert.Equal(day < 15 ? 1 : 2, Pilot.Mission(StoryConst.MISSION_SHOP_STEP));
            // The clock's own answer about shop days must agree with the mission on every day,
            // open or closed.
            Assert.Equal(Pilot.Mission(StoryConst.MISSION_STREET_PARK_MARKET) == 1, Time.IsShopDay("Park_203001"));
            if (Pilot.Mission(StoryConst.MISSION_STREET_PARK_MARKET) == 1)
                open.Add(day);
        }
        // The market opens for two days at a time, and each pair begins six days after the last:
        // 2, 8 and 14.
        Assert.Equal([2, 3, 8, 9, 14, 15], open);
    }
}
