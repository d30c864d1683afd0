using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.Sanatorium;

namespace Duskhold.Game.Tests;

public sealed class SanatoriumTests
{
    const int Noodles = 605039;
    const int Antidote = 605051;

    static Sandbox Arrive(string missions, params int[] items) =>
        Sandbox.In(
            Scene,
            prepare: () =>
            {
                SetMissions($"500901=2, 500003=1, 500204=2, {missions}");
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
        using var box = Arrive("500218=1");

        new Sanatorium(new Pilot(box)).Visit(Duke, 506200, answer);

        Assert.Equal((gloom, isAwarded), (Pilot.Mission(500201), GameHistory.HasAchievement(71)));
    }

    [Theory]
    [InlineData(9, 506225, -12, true)]
    [InlineData(9, 506225, -13, false)]
    [InlineData(9, 506224, 0, false)]
    [InlineData(8, 506222, 0, false)]
    public void Only_a_welcome_answer_to_his_last_topic_counts_as_faith(int told, int answer, int gloom, bool isAwarded)
    {
        using var box = Arrive($"500218=1, 500219=1, 500213={told}");
        StoryManager.instance.SetMissionState(500201, gloom);

        new Sanatorium(new Pilot(box)).Visit(Duke, 506200, answer);

        Assert.Equal((told + 1, isAwarded), (Pilot.Mission(500213), GameHistory.HasAchievement(71)));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void DukeTakesNoodlesOnceADayAndThreeTimesInAll(int given, int left)
    {
        using var box = Arrive($"500218=1, 500211={given}", Noodles, Noodles);
        var way = new Sanatorium(new Pilot(box));

        way.Visit(Duke, 5062001);
        way.Visit(Duke, 5062001);

        Assert.Equal((3, left), (Pilot.Mission(500211), ThingManager.GetThingCount(Noodles)));
    }

    [Fact]
    public void MillerWishesForTheConsoleAndTakesItInTheSameTalk()
    {
        using var box = Arrive("500110=2, 500101=3, 500118=2", 608012);
        var way = new Sanatorium(new Pilot(box));

        way.Visit(Miller, 506104);
        Assert.Equal([1, 0], Missions(500123, 500107));
        way.Visit(Miller, 506104);

        Assert.Equal([2, 3], Missions(500107, 500118));
    }

    [Fact]
    public void DukesSuppliesWaitForAHeroWhoseBagIsFull()
    {
        using var box = Arrive("500200=1, 500216=1, 500217=1");
        var way = new Sanatorium(new Pilot(box));
        int bats = 0;
        for (; ThingManager.GetBagGridCount() < ThingManager.GetBagGridMax(); bats++)
            Yard.Give(Items.NailBat);

        way.SearchLab();
        Assert.Equal([1, 1], Missions(500217, 5002170));
        Assert.Null(Pilot.Level.GetNPC(Duke));
        ThingManager.DeleteThings(Items.NailBat, bats);
        way.GoTo(204121);
        way.SearchLab();

        Assert.Equal((2, 2), (Pilot.Mission(500217), ThingManager.GetThingCount(Antidote)));
    }

    [Fact]
    public void TheVentilatorClearsBothUpperFloors()
    {
        using var box = Arrive("500991=1", Items.Blower, Items.GasMask);
        var pilot = new Pilot(box) { Dodges = true };
        var way = new Sanatorium(pilot);
        way.Leave();
        pilot.Travel(Spot);
        way.GoTo(DayRoom);
        Assert.True(FogBanks > 0);

        way.BottleFog();
        way.GoTo(DayRoom);

        Assert.Equal((0, 1), (FogBanks, ThingManager.GetThingCount(Items.FogBottle)));
    }
}
