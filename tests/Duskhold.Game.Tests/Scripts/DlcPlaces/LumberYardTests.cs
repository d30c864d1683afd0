/*
 * Covers the lumber yard at three points of the story: the first visit with the brother, a later
 * one for foraging, and the last battle. The gate to the world map is the usual measure, as it
 * refuses the hero until the story there is done.
 */
using static Duskhold.Game.Tests.DlcVisit;

namespace Duskhold.Game.Tests;

public class LumberYardTests
{
    const int Herb = 605006;
    const string Gate = "WorldMapDoor";
    const string ZivovTaken = "1500003=1, 1500105=2, 1500117=2, 1500118=2";

    [Fact]
    public void The_hero_comes_with_his_brother_and_can_only_leave_with_the_herb_and_the_dog()
    {
        using var visit = new DlcVisit("1500912=0, 1500900=1", scene: DlcPlaces.LumberYard);
        Assert.False(visit.Pilot.Tries(Gate));

        visit.Pilot.FollowTheStory();
        var sawmill = Pilot.Level.GetStoryPoint("DLCFBBB").Position;
        Assert.False(visit.Pilot.WalkTo(sawmill));
        // Tried twice, to show that the first refusal does not use up whatever holds him back.
        Assert.False(visit.Pilot.WalkTo(sawmill));

        Assert.True(Pilot.Hero.InTeam(Dog.Instance!));
        Assert.True(ThingManager.HasThing(Herb));
        Assert.True(visit.Pilot.Tries(Gate));
        Assert.Equal([0, 1, 1, 1], Missions(1500900, 1500901, 1500105, 1500005));
    }

    [Fact]
    public void Game_plants_and_the_dead_all_come_back_within_days()
    {
        using var visit = DlcOuting.At(DlcPlaces.LumberYard, "1500003=1, 1500105=2");
        DlcOuting.ArmForBattle();
        var forager = new Forager(visit.Pilot);
        // SearchRoom does the work in the condition and returns false when nothing is left to do.
        // The cap of 40 keeps the loop finite, and the two checks below fail if it cut the search
        // short.
        for (int move = 0; move < 40 && forager.SearchRoom(); move++) { }
        Assert.Empty(Pilot.Enemies);
        Assert.Empty(Pilot.Unsearched);

        // The livings are updated after each skipped day, and the yard is entered again only at
        // the end, to see what has grown back.
        for (int day = 0; day < 6; day++)
        {
            SkipADay();
            LivingSystem.Instance.UpdateLivings();
        }
        visit.ComeAgain();

        Assert.Contains(Pilot.Enemies, enemy => enemy.Node.Name.StartsWith("Wild"));
        Assert.Contains(Pilot.Enemies, enemy => enemy.Node.Name.StartsWith("OrdinaryInfected"));
        Assert.Contains(Pilot.Unsearched, plant => plant.gameObject.Name is "herb" or "barley");
    }

    [Fact]
    public void There_is_no_leaving_before_the_last_battle_is_won_and_then_Zivov_comes_along()
    {
        using var visit = DlcOuting.At(DlcPlaces.LumberYard, ZivovTaken);
        Yard.Give(605053, 6);
        Assert.False(visit.Pilot.Tries(Gate));

        visit.Pilot.FollowTheStory();

        Assert.Equal([3, 1, 0], Missions(1500118, 1500119, 1500912));
        Assert.True(Pilot.Hero.InTeam(Pilot.Level.GetNPC("Ridiz Aduvevo")!));
        Assert.True(visit.Pilot.Tries(Gate));
    }

    [Fact]
    public void The_last_battle_can_be_lost()
    {
        using var visit = DlcOuting.At(DlcPlaces.LumberYard, ZivovTaken);
        visit.Pilot.Enter("DLCInFB");

        // The condition is never met, so Endure cannot end in a victory here.
        Assert.Throws<GameOverException>(() => visit.Pilot.Endure(() => false));
    }
}
