/*
 * Follows the spider woman's story in the factory, with missions given by number. A first pair of
 * tests starts from a new game, one fighting and one fleeing; a second pair starts from Planned
 * and plays the rematch to a win and to a loss. The Pilot drives the hero, and the checks read the
 * scene, the hero's buffs and the missions from the running game.
 */
using static Duskhold.Game.Tests.DlcVisit;

namespace Duskhold.Game.Tests;

public class SpiderWomanTests
{
    const int FogPoison = 800013;
    /// <summary>
    /// 1500111 is the rematch, which goes from 1 to 2 when won, and 1500903 holds the day of the
    /// plan, 4.
    /// </summary>
    const string Planned = "1500000=1, 1500002=1, 1500111=1, 1500903=4";

    /// <summary>
    /// Reads the buffs afresh at each call, and is false when the hero has none.
    /// </summary>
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
    public void The_starting_kit_hurts_her_enough_to_bring_the_fog_and_the_hero_wakes_at_home(int difficulty)
    {
        using var box = NewGame(difficulty);
        bool wasPoisoned = false;
        // Must be hooked up before the story is played, or the fog would come and go unseen.
        box.Stepped += () => wasPoisoned |= IsPoisoned;

        new Pilot(box).FollowTheStory();

        Assert.Equal(Home, Stage.SceneName);
        Assert.Equal([1, 1, 1], Missions(1500100, 1500102, 1500900));
        Assert.Equal((true, false), (wasPoisoned, IsPoisoned));
    }

    [Fact]
    public void A_hero_who_does_not_fight_gets_up_again_and_again_and_may_not_leave()
    {
        using var box = NewGame(1);
        // With Flees set he does not win the fight, so the opening mission 1500100 is still 0 at
        // the end.
        var pilot = new Pilot(box) { Flees = true };
        int falls = 0;
        StoryManager.instance.Triggered += key => falls += key.Contains("HeroRelive") ? 1 : 0;

        pilot.Endure(() => falls == 2);
        pilot.Settle();

        Assert.False(pilot.Tries("Factory_Door_Leave"));
        Assert.Equal((DlcPlaces.Factory, 0), (Stage.SceneName, Pilot.Mission(1500100)));
    }

    [Fact]
    public void The_grid_opens_on_the_day_after_the_plan_and_then_the_only_way_out_is_through_her()
    {
        using var visit = DlcOuting.At(DlcPlaces.Factory, Planned);
        var hallDoor = Pilot.DoorNamed("Factory_Door_Final").openable!.standPoint;
        Assert.Equal(float.PositiveInfinity, visit.Pilot.CostTo(hallDoor));

        SkipADay();
        // The factory is entered again after the day is skipped, so that it is laid out for the
        // new day.
        visit.ComeAgain();
        DlcOuting.ArmForBattle();
        Assert.False(visit.Pilot.Tries("WorldMapDoor"));
        visit.Pilot.FollowTheStory(until: () => Pilot.Level.roomID == 1204352);
        // Comparing the whole list also proves that nobody but Zadi is in the hero's team.
        Assert.Equal(
            [DlcPlaces.Zadi],
            LevelBuilder.roles.OfType<NPC>().Where(Pilot.Hero.InTeam).Select(npc => npc.Node.Name)
        );
        visit.Pilot.FollowTheStory();

        Assert.Equal(Home, Stage.SceneName);
        Assert.Equal([2, 1, 1, 1], Missions(1500111, 1500000, 1500912, 1500114));
    }

    [Fact]
    public void The_rematch_can_be_lost()
    {
        // Day 5 is the day after the plan, so the grid is open from the start and no day need be
        // skipped.
        using var visit = DlcOuting.At(DlcPlaces.Factory, Planned, day: 5);
        visit.Pilot.FollowTheStory(until: () => Pilot.Level.roomID == 1204352);

        Assert.Throws<GameOverException>(() => visit.Pilot.Endure(() => Pilot.Mission(1500111) == 2));
    }
}
