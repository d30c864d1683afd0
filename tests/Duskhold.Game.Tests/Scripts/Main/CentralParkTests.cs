using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.CentralPark;

namespace Duskhold.Game.Tests;

public sealed class CentralParkTests
{
    const string ChapterTwo = "500000=2, 500302=2, 500204=2";
    const string SchemeDue = $"{ChapterTwo}, 500404=1, 500205=3";
    const string Planned = $"{SchemeDue}, 500207=1, 500001=1";
    const string ChapterThree = "500000=3, 500003=1";

    static string Present =>
        string.Join(
            ", ",
            LevelBuilder
                .roles.Where(npc => npc is NPC { IsRunning: true } and not Animal)
                .Select(npc => npc.Node.Name)
                .Order()
        );

    static Sandbox Arrive(string missions, params (int Item, int Count)[] bag) =>
        Sandbox.In(
            Scene,
            prepare: () =>
            {
                SetMissions(missions);
                foreach (var (item, count) in bag)
                    Yard.Give(item, count);
            }
        );

    [Theory]
    [InlineData("500000=1", "")]
    [InlineData($"{ChapterTwo}, 500404=1", Float)]
    [InlineData($"{Planned}, 500406=1", Loke)]
    [InlineData($"{Planned}, 500406=3", $"{Float}, {Loke}")]
    [InlineData($"{Planned}, 500406=3, 500209=1", Float)]
    [InlineData($"{Planned}, 500109=3", Miller)]
    [InlineData($"{Planned}, {ChapterThree}", "")]
    public void WhoIsThereFollowsTheStory(string missions, string present)
    {
        using var box = Arrive(missions);
        new Pilot(box).Settle();

        Assert.Equal(present, Present);
    }

    [Fact]
    public void TheRoadFromTheFirstMeetingToTheBombCanBeWalked()
    {
        using var box = Arrive($"{ChapterTwo}, 500303=2", (608003, 1), (608004, 1), (608005, 1));
        var pilot = new Pilot(box);
        var park = new CentralPark(pilot);
        void ComeBack(string missions)
        {
            park.Leave();
            SetMissions(missions);
            box.GoTo(Scene);
            pilot.Settle();
        }

        park.MeetFloat();
        Assert.Equal(Float, Present);
        ComeBack("500205=3, 500206=2");
        park.HearScheme();
        park.SeeAboutBomb();
        Assert.Equal((1, 0), (Pilot.Mission(StoryConst.MISSION_BOMB_MAKING), ThingManager.GetThingCount(608003)));
        ComeBack("500004=2");
        park.SeeAboutBomb();

        Assert.Equal((2, 1), (Pilot.Mission(StoryConst.MISSION_BOMB), ThingManager.GetThingCount(Items.TimeBomb)));
    }

    [Theory]
    [InlineData(1, new[] { 506312, 506315 }, new[] { 1, 0, 0 })]
    [InlineData(1, new[] { 506313, 506316 }, new[] { 1, 0, 0 })]
    [InlineData(1, new[] { 506313, 506317 }, new[] { 2, 0, 1 })]
    [InlineData(2, new[] { 506318, 506320 }, new[] { 0, 1, 0 })]
    [InlineData(2, new[] { 506318, 506321 }, new[] { 0, 2, 1 })]
    [InlineData(2, new[] { 506319, 506322 }, new[] { 0, 2, 1 })]
    public void TwoAnswersDecideWhoGoesToThePlant(int dukePersuaded, int[] answers, int[] dukeFloatAndFailures)
    {
        using var box = Arrive($"{SchemeDue}, 500206={dukePersuaded}");

        new Pilot(box).TalkTo(Loke, answers);

        Assert.Equal(dukeFloatAndFailures, Missions(500208, 500405, 500301));
        Assert.Equal([1, 1], Missions(StoryConst.MISSION_LOKE_PARK_SCHEME, StoryConst.MISSION_BOMB));
    }

    [Theory]
    [InlineData(new[] { PleadForMiller, CatherineShouldMove }, DefendCatherine, new[] { 2, 1, 1 })]
    [InlineData(new[] { DefyBB, SpeakForAngel, 506952 }, DoubtCatherine, new[] { 1, 1, 2 })]
    [InlineData(new[] { PleadForMiller, SpeakForAngel, VouchForCatherine }, DoubtCatherine, new[] { 2, 2, 1 })]
    public void TheAssemblySettlesMillerCatherineAndZivov(int[] votes, int side, int[] lots)
    {
        using var box = Arrive($"{ChapterThree}, 500901=1, 500405=2");
        var park = new CentralPark(new Pilot(box));

        park.AttendAssembly(votes);
        Assert.Equal($"Angel Soloman, {Catherine}, Ridiz Aduvevo", Present);
        park.HearQuarrel(side);
        park.Leave();

        Assert.Equal(lots, Missions(500903, 500508, 500601));
        Assert.Equal([2, 1], Missions(StoryManager.Mission_大集会1开启2结束, 500306));
        Assert.True(Pilot.IsOnMap);
    }

    [Theory]
    [InlineData(CondemnLoke, new[] { 3, 1, -1 })]
    [InlineData(PleadForLoke, new[] { 3, 0, 0 })]
    public void LokeSurvivesHisLessonAndSidingWithBBCostsAuthority(int answer, int[] lessonGoodwillAndAuthority)
    {
        using var box = Arrive($"{ChapterThree}, 500901=2, 500306=2");

        new CentralPark(new Pilot(box)).WatchLesson(answer);

        Assert.Equal(lessonGoodwillAndAuthority, Missions(500306, 500701, 500900));
        Assert.Equal("", Present);
    }

    [Theory]
    [InlineData(5, 2, 0)]
    [InlineData(4, 3, 5)]
    public void MillerTakesAllHisDressingsOrNone(int splints, int state, int bandagesLeft)
    {
        using var box = Arrive($"{ChapterThree}, 500109=1", (604011, 5), (604012, splints));

        new CentralPark(new Pilot(box)).BandageMiller();

        Assert.Equal(
            (state, bandagesLeft),
            (Pilot.Mission(StoryConst.MISSION_MILLER_CENTRAL_PARK_ADVENTURE), ThingManager.GetThingCount(604011))
        );
    }

    [Fact]
    public void APresentThatIsNotInTheBagIsPromisedAndPaysWhenItIsBrought()
    {
        using var box = Arrive($"{Planned}, 500401=3");
        var pilot = new Pilot(box);

        pilot.TalkTo(Float, 506410);
        Assert.Equal([1, 0], Missions(500402, 500701));
        Yard.Give(605053);
        pilot.TalkTo(Float, 506401, 506430);

        Assert.Equal([2, 2, 1], Missions(500402, 500701, 5004020));
    }
}
