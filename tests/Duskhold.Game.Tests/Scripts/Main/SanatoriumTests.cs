/*
 * Checks what talks, gifts and searches in the sanatorium do to the story's numbers, the
 * achievements and the bag. Arrive opens the scene with the north city open and a rifle in hand,
 * and adds the missions and items that a test names. The tests then act through Sanatorium, driven
 * by a Pilot on the same sandbox, and compare mission states and item counts read through statics.
 */
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.Sanatorium;

namespace Duskhold.Game.Tests;

public sealed class SanatoriumTests
{
    const int Noodles = 605039;
    const int Antidote = 605051;

    /// <summary>
    /// Each entry in items is given once, so an id named twice, as the noodles are, puts two in the
    /// bag.
    /// </summary>
    static Sandbox Arrive(string missions, params int[] items) =>
        Sandbox.In(
            Scene,
            prepare: () =>
            {
                SetMissions($"Mission_大集会1开启2结束=2, MISSION_NORTH_CITY_OPEN=1, MISSION_CAR=2, {missions}");
                Kit.ArmWithRifle();
                foreach (int item in items)
                    Yard.Give(item);
            }
        );

    [Theory]
    [InlineData(506227, 2, false)]
    [InlineData(506226, -2, true)]
    public void TheAnswerToHisResearchMovesDukesGloom(int answer, int gloom, bool isAwarded)
    {
        using var box = Arrive("MISSION_NEW_LAB_FIRST_TALK=1");

        new Sanatorium(new Pilot(box)).Visit(Duke, 506200, answer);

        Assert.Equal(
            (gloom, isAwarded),
            (Pilot.Mission(StoryConst.MISSION_DUKE_DEPRESSION), GameHistory.HasAchievement(71))
        );
    }

    /// <summary>
    /// The first two rows differ by one point of gloom and mark the edge: with the same answer, -12
    /// earns the achievement and -13 does not. The other rows show that another answer, or topic 8
    /// in place of 9, earns nothing even at gloom 0. The topic moves on by one in all four.
    /// </summary>
    [Theory]
    [InlineData(9, 506225, -12, true)]
    [InlineData(9, 506225, -13, false)]
    [InlineData(9, 506224, 0, false)]
    [InlineData(8, 506222, 0, false)]
    public void Only_a_welcome_answer_to_his_last_topic_counts_as_faith(int told, int answer, int gloom, bool isAwarded)
    {
        using var box = Arrive($"MISSION_NEW_LAB_FIRST_TALK=1, MISSION_TOLD_OF_RESEARCH=1, MISSION_DUKE_TOPIC={told}");
        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_DEPRESSION, gloom);

        new Sanatorium(new Pilot(box)).Visit(Duke, 506200, answer);

        Assert.Equal(
            (told + 1, isAwarded),
            (Pilot.Mission(StoryConst.MISSION_DUKE_TOPIC), GameHistory.HasAchievement(71))
        );
    }

    /// <summary>
    /// Two visits are made in a row with two helpings in the bag. From 2 given, the first visit
    /// takes one, the count reaches 3 and one is left; from 3, neither visit takes any.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void DukeTakesNoodlesOnceADayAndThreeTimesInAll(int given, int left)
    {
        using var box = Arrive($"MISSION_NEW_LAB_FIRST_TALK=1, MISSION_NOODLES_GIVEN={given}", Noodles, Noodles);
        var way = new Sanatorium(new Pilot(box));

        way.Visit(Duke, 5062001);
        way.Visit(Duke, 5062001);

        Assert.Equal((3, left), (Pilot.Mission(StoryConst.MISSION_NOODLES_GIVEN), ThingManager.GetThingCount(Noodles)));
    }

    [Fact]
    public void MillerWishesForTheConsoleAndTakesItInTheSameTalk()
    {
        using var box = Arrive("MISSION_MILLER_HOME=2, Mission_Miller交易次数=3, Mission_Miller交易价格判定=2", 608012);
        var way = new Sanatorium(new Pilot(box));

        way.Visit(Miller, 506104);
        Assert.Equal(
            [1, 0],
            Missions(StoryConst.MISSION_MILLER_AT_DUKES_FIRST_TALK, StoryConst.Mission_Miller掌机事件1事件开启2事件完成)
        );
        // The same option is chosen again: the first time left the console's event at 0, this time
        // it goes to 2 and the price verdict rises from 2 to 3.
        way.Visit(Miller, 506104);

        Assert.Equal(
            [2, 3],
            Missions(StoryConst.Mission_Miller掌机事件1事件开启2事件完成, StoryConst.Mission_Miller交易价格判定)
        );
    }

    [Fact]
    public void DukesSuppliesWaitForAHeroWhoseBagIsFull()
    {
        using var box = Arrive("MISSION_DUKE_FATE=1, MISSION_DUKE_VANISHED=1, MISSION_DUKE_SANATORIUM_SEARCH=1");
        var way = new Sanatorium(new Pilot(box));
        int bats = 0;
        // Bats are added until the slots run out, and counted so that exactly as many can be taken
        // away later.
        for (; ThingManager.GetBagGridCount() < ThingManager.GetBagGridMax(); bats++)
            Yard.Give(Items.NailBat);

        way.SearchLab();
        // The letter is read even with a full bag, but the search stays at 1, which lets the
        // second one hand over the supplies.
        Assert.Equal([1, 1], Missions(StoryConst.MISSION_DUKE_SANATORIUM_SEARCH, StoryConst.MISSION_LETTER_READ));
        Assert.Null(Pilot.Level.GetNPC(Duke));
        ThingManager.DeleteThings(Items.NailBat, bats);
        way.GoTo(204121);
        way.SearchLab();

        Assert.Equal(
            (2, 2),
            (Pilot.Mission(StoryConst.MISSION_DUKE_SANATORIUM_SEARCH), ThingManager.GetThingCount(Antidote))
        );
    }

    [Fact]
    public void TheVentilatorClearsBothUpperFloors()
    {
        using var box = Arrive("MISSION_FOG_TASK=1", Items.Blower, Items.GasMask);
        var pilot = new Pilot(box) { Dodges = true };
        var way = new Sanatorium(pilot);
        way.Leave();
        pilot.Travel(Spot);
        way.GoTo(DayRoom);
        // Without this check, the zero at the end would also pass if there had been no fog to
        // clear.
        Assert.True(FogBanks > 0);

        way.BottleFog();
        way.GoTo(DayRoom);

        Assert.Equal((0, 1), (FogBanks, ThingManager.GetThingCount(Items.FogBottle)));
    }
}
