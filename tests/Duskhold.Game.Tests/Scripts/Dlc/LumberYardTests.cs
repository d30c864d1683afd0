/*
 * Checks the lumber yard at three points of the story: the first visit for the herb, a later
 * return to a cleared yard, and the last battle. The gate serves as the test of progress, since
 * trying it fails until the story there is done. FollowTheStory plays the scenes and fights
 * between the two tries.
 */
using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class LumberYardTests
{
    const string Gate = "WorldMapDoor";
    const string ZivovTaken =
        "MISSION_DLC郊外台子塌0没有1塌=1, MISSION_BRING_HERB=2, MISSION_DLC决战第九1开启2完成=2, MISSION_ZIVOV_TAKEN=2";

    [Fact]
    public void TheHeroComesWithHisBrotherAndCanOnlyLeaveWithTheHerbAndTheDog()
    {
        using var visit = new DlcVisit("MISSION_ID_HAS_DOG=0, MISSION_ONLY_SUBURBS=1", scene: DlcPlaces.LumberYard);
        Assert.False(visit.Pilot.Tries(Gate));

        visit.Pilot.FollowTheStory();
        var sawmill = Point("DLCFBBB");
        // The way to the sawmill stays barred on a second try too, so the refusal is not a scene
        // that plays once and then lets the hero pass.
        Assert.False(visit.Pilot.WalkTo(sawmill));
        Assert.False(visit.Pilot.WalkTo(sawmill));

        Assert.True(Pilot.Hero.InTeam(Dog.Instance!));
        Assert.True(ThingManager.HasThing(Items.Herb));
        Assert.True(visit.Pilot.Tries(Gate));
        Assert.Equal(
            [0, 1, 1, 1],
            Missions(
                StoryConst_DLC.MISSION_ONLY_SUBURBS,
                StoryConst_DLC.MISSION_ONLY_HOME,
                StoryConst_DLC.MISSION_BRING_HERB,
                StoryConst_DLC.MISSION_ZADIS_HOME_ON_MAP
            )
        );
    }

    [Fact]
    public void GamePlantsAndTheDeadAllComeBackWithinDays()
    {
        using var visit = DlcOuting.At(DlcPlaces.LumberYard, "MISSION_DLC郊外台子塌0没有1塌=1, MISSION_BRING_HERB=2");
        DlcOuting.ArmForBattle();
        var forager = new Forager(visit.Pilot);
        // The searching happens in the loop's condition, which ends it when nothing is left to do
        // or after 40 moves. The two checks that follow tell a cleared yard from a search cut
        // short.
        for (int move = 0; move < 40 && forager.SearchRoom(); move++) { }
        Assert.Empty(Pilot.Enemies);
        Assert.Empty(Pilot.Unsearched);

        // The livings are updated after each skipped day, so they go through six daily updates and
        // not one jump of six days.
        for (int day = 0; day < 6; day++)
        {
            SkipADay();
            LivingSystem.Instance.UpdateLivings();
        }
        // The yard is loaded again before looking for what has come back.
        visit.ComeAgain();

        Assert.Contains(Pilot.Enemies, enemy => enemy.Node.Name.StartsWith("Wild"));
        Assert.Contains(Pilot.Enemies, enemy => enemy.Node.Name.StartsWith("OrdinaryInfected"));
        Assert.Contains(Pilot.Unsearched, plant => plant.gameObject.Name is "herb" or "barley");
    }

    [Fact]
    public void ThereIsNoLeavingBeforeTheLastBattleIsWonAndThenZivovComesAlong()
    {
        using var visit = DlcOuting.At(DlcPlaces.LumberYard, ZivovTaken);
        Yard.Give(605053, 6);
        Assert.False(visit.Pilot.Tries(Gate));

        visit.Pilot.FollowTheStory();

        // The dog's mission, set to 1 by the prologue, is back at 0 after the battle.
        Assert.Equal(
            [3, 1, 0],
            Missions(
                StoryConst_DLC.MISSION_ZIVOV_TAKEN,
                StoryConst_DLC.MISSION_DLC_ENDING,
                StoryManager.MISSION_ID_HAS_DOG
            )
        );
        Assert.True(Pilot.Hero.InTeam(Pilot.Level.GetNPC("Ridiz Aduvevo")!));
        Assert.True(visit.Pilot.Tries(Gate));
    }

    [Fact]
    public void TheLastBattleCanBeLost()
    {
        using var visit = DlcOuting.At(DlcPlaces.LumberYard, ZivovTaken);
        visit.Pilot.Enter("DLCInFB");

        // The condition never holds, so enduring cannot succeed: the test passes only if the hero,
        // who was given no weapon here, is beaten and the game ends.
        Assert.Throws<GameOverException>(() => visit.Pilot.Endure(() => false));
    }
}
