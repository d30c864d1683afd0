/*
 * Follows the chapter from meeting BB through the Plague's death to the flight from Death. Tests
 * that need the whole road or a retry start with ByRoad, and the others go straight into the
 * factory. A lost fight is shown by waiting on a condition that is never true, so
 * GameOverException is the only way to pass.
 */
using static Duskhold.Game.Tests.FactoryVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class PlagueTests
{
    const int LastChapter = 200004;

    [Fact]
    public void FromTheMapTheHeroMeetsBBKillsThePlagueOutrunsDeathAndIsGivenThePlan()
    {
        // This 0 stands in the same mission string as the 1 that FactoryVisit puts first, and
        // relies on the later entry winning.
        using var visit = ByRoad("MISSION_FLOAT_SCOLDED=0");

        visit.Way.MeetBB();
        visit.Way.Reconnoitre();

        Assert.Equal(CarFactory.Gate, Pilot.Level.roomID);
        Assert.Equal(
            [1, 3, 5, 1, 1],
            Missions(
                StoryConst.MISSION_SIDE_IN_QUARREL,
                StoryConst.MISSION_PLAGUE,
                StoryConst.MISSION_ESCAPE,
                StoryConst.MISSION_FOG_TASK,
                StoryConst.MISSION_VENTILATORS_DEAD
            )
        );
        Assert.True(ThingManager.HasThing(Items.Blower));
        Assert.False(visit.Way.Pass(CarFactory.WayIn));
    }

    [Fact]
    public void TheWebAndTheCocoonsShutTheHeroInWithAPlagueWhoComesThroughHerOwnFog()
    {
        using var visit = new FactoryVisit("MISSION_PLAGUE=0", CarFactory.BossRoom);

        visit.Pilot.Enter("BOSS3Begin");

        // An infinite walking cost means no path at all, so both ways out must be closed while the
        // Plague is within 2 to 6 of the hero.
        Assert.False(visit.CanReach("SaveOut"));
        Assert.False(visit.CanReach("FinalHero"));
        Assert.InRange(Pilot.DistanceTo(Pilot.Level.GetEnemy("Plague")!.pos), 2, 6);
        Assert.Throws<GameOverException>(() => visit.Pilot.Try(() => false, 120, () => visit.Pilot.Settle()));
    }

    /// <summary>
    /// Minutes are counted from midnight: 540 is 09:00 and 930 is 15:30. The late row leaves no
    /// save and sets MISSION_LAST_CHAPTER_SAVE to 1.
    /// </summary>
    [Theory]
    [InlineData(9 * 60, true)]
    [InlineData(15 * 60 + 30, false)]
    public void TheChapterIsSavedOverHerBodyUnlessItIsTooLateToGetHome(int minute, bool isSaved)
    {
        using var visit = new FactoryVisit("MISSION_PLAGUE=0", minute: minute);

        visit.Way.KillPlague();

        Assert.Equal(
            (isSaved, isSaved ? 0 : 1),
            (GameSave.IsExistSaveData(LastChapter), Pilot.Mission(StoryConst.MISSION_LAST_CHAPTER_SAVE))
        );
    }

    [Fact]
    public void DeathKillsAHeroWhoStandsStillAndTheRetryCanStillGetAway()
    {
        using var visit = ByRoad("MISSION_PLAGUE=0");
        visit.Way.KillPlague();
        visit.Way.Pass(CarFactory.FinalDoor);
        Assert.Throws<GameOverException>(() => visit.Pilot.Try(() => false, 30, () => visit.Pilot.Settle()));

        visit.Pilot.Retry();
        Assert.Equal(CarFactory.BossRoom, Pilot.Level.roomID);
        Assert.False(visit.CanReach("SaveOut"));
        // The retry begins in the boss room with the way out shut again, so the final door has to
        // be passed a second time before the flight.
        visit.Way.Pass(CarFactory.FinalDoor);
        visit.Way.FleeFromDeath();

        Assert.Equal([3, 5], Missions(StoryConst.MISSION_PLAGUE, StoryConst.MISSION_ESCAPE));
    }
}
