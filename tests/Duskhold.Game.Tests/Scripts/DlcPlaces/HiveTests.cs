/*
 * Checks that hives in the three DLC scenes, once destroyed, stay so. Each test arms the hero, has
 * the Pilot kill the hive and enters the room again, since only a room built afresh shows whether
 * the story remembers the kill.
 */
using static Duskhold.Game.Tests.DlcVisit;

namespace Duskhold.Game.Tests;

public class HiveTests
{
    /// <summary>
    /// Each row gives the scene, the room of its nest and the mission that becomes 1 when that nest
    /// is destroyed.
    /// </summary>
    [Theory]
    [InlineData(DlcPlaces.Hotel, 1204423, 1500905)]
    [InlineData(DlcPlaces.Supermarket, 1204222, 1500906)]
    [InlineData(DlcPlaces.Sanatorium, 1204123, 1500907)]
    public void The_stairs_open_on_the_day_after_the_task_and_the_nest_dies_once_and_for_good(
        string scene,
        int room,
        int destroyed
    )
    {
        // The task dates from day 4, so the stairs open only after SkipADay.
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
    public void A_small_hive_that_was_killed_is_not_raised_again()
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

        // Sorted, so that the order in which the room lists its enemies does not matter.
        Assert.Equal(
            ["MiniHive1", "MiniHive2", "MiniHive3"],
            Pilot.Enemies.Select(enemy => enemy.Node.Name).Where(name => name.StartsWith("Mini")).Order()
        );
    }
}
