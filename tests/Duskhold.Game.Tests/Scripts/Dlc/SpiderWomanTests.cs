/*
 * Plays the two meetings with the spider woman in the factory through a Pilot, and checks where
 * the hero ends up and what mission values are left. Two tests begin a new game; the other two
 * enter the factory with Planned as the story's state. The game's state sits in singletons such as
 * PlayerData and StoryManager, so a test opens its sandbox or visit first and reads them while it
 * is open.
 */
using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class SpiderWomanTests
{
    const int FogPoison = 800013;
    /// <summary>
    /// The last value is the day of the plan. The grid is shut on day 4 and open on day 5, so a
    /// test either skips a day or starts with day: 5.
    /// </summary>
    const string Planned =
        "MISSION_GRID_CLOSED=1, MISSION_GRID_BUILT=1, MISSION_SPIDER_BATTLE=1, MISSION_DAY_OF_SPIDER_PLAN=4";

    static bool IsPoisoned =>
        Enumerable
            .Range(0, PlayerData.Instance.GetBuffCount())
            .Any(i => PlayerData.Instance.GetBuff(i).buffID == FogPoison);

    static Sandbox NewGame(int difficulty) =>
        Sandbox.NewGame(
            new()
            {
                DataSet = ResManager.DLC_ID_BB,
                Hero = PlayerData.ROLE_ID_BIG_BROTHER,
                Difficulty = difficulty,
            }
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheStartingKitHurtsHerEnoughToBringTheFogAndTheHeroWakesAtHome(int difficulty)
    {
        using var box = NewGame(difficulty);
        bool wasPoisoned = false;
        // The poison is gone by the end, so it is looked for after each step, and the |= keeps a
        // single sighting.
        box.Stepped += () => wasPoisoned |= IsPoisoned;

        new Pilot(box).FollowTheStory();

        Assert.Equal(Home, Stage.SceneName);
        Assert.Equal(
            [1, 1, 1],
            Missions(
                StoryConst_DLC.MISSION_DLC_OPENING,
                StoryConst_DLC.MISSION_BROUGHT_HOME,
                StoryConst_DLC.MISSION_ONLY_SUBURBS
            )
        );
        Assert.Equal((true, false), (wasPoisoned, IsPoisoned));
    }

    [Fact]
    public void AHeroWhoDoesNotFightGetsUpAgainAndAgainAndMayNotLeave()
    {
        using var box = NewGame(1);
        var pilot = new Pilot(box) { Flees = true };
        int falls = 0;
        StoryManager.instance.Triggered += key => falls += key.Contains("HeroRelive") ? 1 : 0;

        // A second fall shows that the first rising was not a one-off.
        pilot.Endure(() => falls == 2);
        pilot.Settle();

        Assert.False(pilot.Tries("Factory_Door_Leave"));
        Assert.Equal((DlcPlaces.Factory, 0), (Stage.SceneName, Pilot.Mission(StoryConst_DLC.MISSION_DLC_OPENING)));
    }

    [Fact]
    public void TheGridOpensOnTheDayAfterThePlanAndThenTheOnlyWayOutIsThroughHer()
    {
        using var visit = DlcOuting.At(DlcPlaces.Factory, Planned);
        var hallDoor = Pilot.DoorNamed("Factory_Door_Final").openable!.standPoint;
        // An infinite cost means that no path leads to the hall door while the grid is shut.
        Assert.Equal(float.PositiveInfinity, visit.Pilot.CostTo(hallDoor));

        SkipADay();
        visit.ComeAgain();
        DlcOuting.ArmForBattle();
        Assert.False(visit.Pilot.Tries("WorldMapDoor"));
        // Stops short of the battle's end, while the hero's company can still be checked; the next
        // FollowTheStory goes on from here.
        visit.Pilot.FollowTheStory(until: () => Pilot.Level.roomID == 1204352);
        Assert.Equal(
            [DlcPlaces.Zadi],
            LevelBuilder.roles.OfType<NPC>().Where(Pilot.Hero.InTeam).Select(npc => npc.Node.Name)
        );
        visit.Pilot.FollowTheStory();

        Assert.Equal(Home, Stage.SceneName);
        Assert.Equal(
            [2, 1, 1, 1],
            Missions(
                StoryConst_DLC.MISSION_SPIDER_BATTLE,
                StoryConst_DLC.MISSION_GRID_CLOSED,
                StoryManager.MISSION_ID_HAS_DOG,
                StoryConst_DLC.MISSION_CONFRONT_ZADI
            )
        );
    }

    [Fact]
    public void TheRematchCanBeLost()
    {
        using var visit = DlcOuting.At(DlcPlaces.Factory, Planned, day: 5);
        visit.Pilot.FollowTheStory(until: () => Pilot.Level.roomID == 1204352);

        // Winning would set the mission to 2 and end Endure without the exception, so a victory
        // fails the test.
        Assert.Throws<GameOverException>(() =>
            visit.Pilot.Endure(() => Pilot.Mission(StoryConst_DLC.MISSION_SPIDER_BATTLE) == 2)
        );
    }
}
