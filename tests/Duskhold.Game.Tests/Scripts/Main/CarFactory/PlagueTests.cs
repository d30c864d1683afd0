using static Duskhold.Game.Tests.FactoryVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class PlagueTests
{
    const int LastChapter = 200004;

    [Fact]
    public void FromTheMapTheHeroMeetsBBKillsThePlagueOutrunsDeathAndIsGivenThePlan()
    {
        using var visit = ByRoad("500408=0");

        visit.Way.MeetBB();
        visit.Way.Reconnoitre();

        Assert.Equal(CarFactory.Gate, Pilot.Level.roomID);
        Assert.Equal([1, 3, 5, 1, 1], Missions(500409, 500995, 500990, 500991, 500948));
        Assert.True(ThingManager.HasThing(Items.Blower));
        Assert.False(visit.Way.Pass(CarFactory.WayIn));
    }

    [Fact]
    public void TheWebAndTheCocoonsShutTheHeroInWithAPlagueWhoComesThroughHerOwnFog()
    {
        using var visit = new FactoryVisit("500995=0", CarFactory.BossRoom);

        visit.Pilot.Enter("BOSS3Begin");

        Assert.False(visit.CanReach("SaveOut"));
        Assert.False(visit.CanReach("FinalHero"));
        Assert.InRange(Pilot.DistanceTo(Pilot.Level.GetEnemy("Plague")!.pos), 2, 6);
        Assert.Throws<GameOverException>(() => visit.Pilot.Try(() => false, 120, () => visit.Pilot.Settle()));
    }

    [Theory]
    [InlineData(9 * 60, true)]
    [InlineData(15 * 60 + 30, false)]
    public void TheChapterIsSavedOverHerBodyUnlessItIsTooLateToGetHome(int minute, bool isSaved)
    {
        using var visit = new FactoryVisit("500995=0", minute: minute);

        visit.Way.KillPlague();

        Assert.Equal((isSaved, isSaved ? 0 : 1), (GameSave.IsExistSaveData(LastChapter), Pilot.Mission(5009998)));
    }

    [Fact]
    public void DeathKillsAHeroWhoStandsStillAndTheRetryCanStillGetAway()
    {
        using var visit = ByRoad("500995=0");
        visit.Way.KillPlague();
        visit.Way.Pass(CarFactory.FinalDoor);
        Assert.Throws<GameOverException>(() => visit.Pilot.Try(() => false, 30, () => visit.Pilot.Settle()));

        visit.Pilot.Retry();
        Assert.Equal(CarFactory.BossRoom, Pilot.Level.roomID);
        Assert.False(visit.CanReach("SaveOut"));
        visit.Way.Pass(CarFactory.FinalDoor);
        visit.Way.FleeFromDeath();

        Assert.Equal([3, 5], Missions(500995, 500990));
    }
}
