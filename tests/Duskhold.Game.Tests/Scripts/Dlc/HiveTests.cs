using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class HiveTests
{
    [Theory]
    [InlineData(DlcPlaces.Hotel, 1204423, 1500905)]
    [InlineData(DlcPlaces.Supermarket, 1204222, 1500906)]
    [InlineData(DlcPlaces.Sanatorium, 1204123, 1500907)]
    public void TheStairsOpenOnTheDayAfterTheTaskAndTheNestDiesOnceAndForGood(string scene, int room, int destroyed)
    {
        using var visit = DlcOuting.At(scene, "1500109=1, 1500904=4");
        Assert.False(visit.Pilot.CanReachTheStairs());

        SkipADay();
        visit.ComeAgain();
        DlcOuting.ArmForBattle();
        visit.Pilot.FollowTheStory();
        visit.Box.GoTo(scene, room);

        Assert.Equal([1, 1], Missions(1500007, destroyed));
        Assert.Null(Pilot.Level.GetEnemy(DlcPlaces.Nest));
    }

    [Fact]
    public void ASmallHiveThatWasKilledIsNotRaisedAgain()
    {
        const int Ballroom = 1204423;
        using var visit = DlcOuting.At(DlcPlaces.Hotel, "1500109=1");
        DlcOuting.ArmForBattle();
        void GoUp()
        {
            visit.Box.GoTo(DlcPlaces.Hotel, Ballroom);
            visit.Pilot.Wait(1);
        }
        GoUp();
        visit.Pilot.Until(
            () => Pilot.Mission(1500921) == 1,
            "kill it",
            60,
            () => visit.Pilot.Fight(Pilot.Level.GetEnemy("MiniHive0")!)
        );

        GoUp();

        Assert.Equal(
            ["MiniHive1", "MiniHive2", "MiniHive3"],
            Pilot.Enemies.Select(enemy => enemy.Node.Name).Where(name => name.StartsWith("Mini")).Order()
        );
    }
}
