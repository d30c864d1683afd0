/*
 * Checks that hives can be reached when the story allows and stay dead once killed. Both tests
 * start from DlcOuting.At, arm the hero, let the pilot fight, and then load the hive's room again
 * to see what is raised there.
 */
using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class HiveTests
{
    [Theory]
    [InlineData(DlcPlaces.Hotel, 1204423, StoryConst_DLC.MISSION_HOTEL_NEST)]
    [InlineData(DlcPlaces.Supermarket, 1204222, StoryConst_DLC.MISSION_SUPERMARKET_NEST)]
    [InlineData(DlcPlaces.Sanatorium, 1204123, StoryConst_DLC.MISSION_SANATORIUM_NEST)]
    public void TheStairsOpenOnTheDayAfterTheTaskAndTheNestDiesOnceAndForGood(string scene, int room, int destroyed)
    {
        // The visit is on day 4 by default, the same day as the task, so the stairs must still be
        // out of reach.
        using var visit = DlcOuting.At(scene, "MISSION_HIVE_TASK=1, MISSION_DAY_OF_HIVE_TASK=4");
        Assert.False(visit.Pilot.CanReachTheStairs());

        SkipADay();
        visit.ComeAgain();
        DlcOuting.ArmForBattle();
        visit.Pilot.FollowTheStory();
        // Entering the nest's room afresh gives it a chance to be raised again, which the null
        // check below rules out.
        visit.Box.GoTo(scene, room);

        Assert.Equal([1, 1], Missions(StoryConst_DLC.MISSION_HIVES_DESTROYED, destroyed));
        Assert.Null(Pilot.Level.GetEnemy(DlcPlaces.Nest));
    }

    [Fact]
    public void ASmallHiveThatWasKilledIsNotRaisedAgain()
    {
        const int Ballroom = 1204423;
        using var visit = DlcOuting.At(DlcPlaces.Hotel, "MISSION_HIVE_TASK=1");
        DlcOuting.ArmForBattle();
        void GoUp()
        {
            visit.Box.GoTo(DlcPlaces.Hotel, Ballroom);
            visit.Pilot.Wait(1);
        }
        GoUp();
        visit.Pilot.Until(
            () => Pilot.Mission(StoryConst_DLC.MISSION_FIRST_SMALL_HIVE) == 1,
            "kill it",
            60,
            () => visit.Pilot.Fight(Pilot.Level.GetEnemy("MiniHive0")!)
        );

        GoUp();

        // Only MiniHive0 was killed, so the other three must be back. Sorting the names keeps the
        // order of the enemies from mattering.
        Assert.Equal(
            ["MiniHive1", "MiniHive2", "MiniHive3"],
            Pilot.Enemies.Select(enemy => enemy.Node.Name).Where(name => name.StartsWith("Mini")).Order()
        );
    }
}
