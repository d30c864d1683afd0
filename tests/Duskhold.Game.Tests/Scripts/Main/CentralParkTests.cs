/*
 * Walks the Central Park story from the first meeting with Float to the assembly and its
 * aftermath. Arrive puts missions and bag in place in the sandbox's prepare step, CentralPark or
 * Pilot.TalkTo then plays the scene, and the checks read missions, item counts and Present. The
 * answer numbers passed along choose the branch of a talk, so their order has to follow the order
 * of the questions.
 */
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.CentralPark;

namespace Duskhold.Game.Tests;

public sealed class CentralParkTests
{
    const string ChapterTwo = "MISSION_CHAPTER=2, MISSION_LOKE_LODGING=2, MISSION_CAR=2";
    /// <summary>
    /// The mission strings build on one another: SchemeDue contains ChapterTwo, and Planned
    /// contains SchemeDue. A row can append a mission that is already in the string, as the last
    /// row of the first theory does with MISSION_CHAPTER, and relies on the later entry winning.
    /// </summary>
    const string SchemeDue = $"{ChapterTwo}, MISSION_FLOAT_MET=1, MISSION_LOKE_VISITS_DUKE=3";
    const string Planned = $"{SchemeDue}, MISSION_LOKE_PARK_SCHEME=1, MISSION_BOMB=1";
    const string ChapterThree = "MISSION_CHAPTER=3, MISSION_NORTH_CITY_OPEN=1";

    /// <summary>
    /// Names of the people now running in the level, animals left out. They are sorted and joined,
    /// so expected strings must list names in sorted order, and an empty park gives "".
    /// </summary>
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

    /// <summary>
    /// Float's escort at 1 leaves only Loke in the park and at 3 brings both; Duke's escort at 1
    /// then takes Loke away again. Chapter three empties the park even with the whole plan in
    /// place.
    /// </summary>
    [Theory]
    [InlineData("MISSION_CHAPTER=1", "")]
    [InlineData($"{ChapterTwo}, MISSION_FLOAT_MET=1", Float)]
    [InlineData($"{Planned}, MISSION_FLOAT_ESCORT=1", Loke)]
    [InlineData($"{Planned}, MISSION_FLOAT_ESCORT=3", $"{Float}, {Loke}")]
    [InlineData($"{Planned}, MISSION_FLOAT_ESCORT=3, MISSION_DUKE_ESCORT=1", Float)]
    [InlineData($"{Planned}, MISSION_MILLER_CENTRAL_PARK_ADVENTURE=3", Miller)]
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
        using var box = Arrive($"{ChapterTwo}, MISSION_LOKE_WELCOME=2", (608003, 1), (608004, 1), (608005, 1));
        var pilot = new Pilot(box);
        var park = new CentralPark(pilot);
        // Missions change while the hero is outside, and only then is the scene entered again,
        // because who stands in the park is decided from the missions. Setting them without
        // leaving would keep the old cast.
        void ComeBack(string missions)
        {
            park.Leave();
            SetMissions(missions);
            box.GoTo(Scene);
            pilot.Settle();
        }

        park.MeetFloat();
        Assert.Equal(Float, Present);
        ComeBack("MISSION_LOKE_VISITS_DUKE=3, MISSION_DUKE_PERSUADED=2");
        park.HearScheme();
        park.SeeAboutBomb();
        // Handing over the parts starts the work and uses up 608003; the bomb itself is not there
        // yet.
        Assert.Equal((1, 0), (Pilot.Mission(StoryConst.MISSION_BOMB_MAKING), ThingManager.GetThingCount(608003)));
        // The test moves the work from 1 to 2 itself, so the next talk can hand over the finished
        // bomb.
        ComeBack("MISSION_BOMB_MAKING=2");
        park.SeeAboutBomb();

        Assert.Equal((2, 1), (Pilot.Mission(StoryConst.MISSION_BOMB), ThingManager.GetThingCount(Items.TimeBomb)));
    }

    /// <summary>
    /// The state of Duke's persuasion decides whose mission is written: 1 touches only Duke's and 2
    /// only Float's. A result of 2 also adds a failed deception. After 506313, for instance, 506316
    /// still gives 1 with no failure, while 506317 gives 2 with one.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 506312, 506315 }, new[] { 1, 0, 0 })]
    [InlineData(1, new[] { 506313, 506316 }, new[] { 1, 0, 0 })]
    [InlineData(1, new[] { 506313, 506317 }, new[] { 2, 0, 1 })]
    [InlineData(2, new[] { 506318, 506320 }, new[] { 0, 1, 0 })]
    [InlineData(2, new[] { 506318, 506321 }, new[] { 0, 2, 1 })]
    [InlineData(2, new[] { 506319, 506322 }, new[] { 0, 2, 1 })]
    public void TwoAnswersDecideWhoGoesToThePlant(int dukePersuaded, int[] answers, int[] dukeFloatAndFailures)
    {
        using var box = Arrive($"{SchemeDue}, MISSION_DUKE_PERSUADED={dukePersuaded}");

        new Pilot(box).TalkTo(Loke, answers);

        Assert.Equal(
            dukeFloatAndFailures,
            Missions(
                StoryConst.MISSION_LOKE_SCHEME_ON_DUKE,
                StoryConst.MISSION_LOKE_SCHEME_ON_FLOAT,
                StoryConst.MISSION_LOKE_FAILED_DECEPTIONS
            )
        );
        // The scheme is settled and the bomb comes up whichever answers were given.
        Assert.Equal([1, 1], Missions(StoryConst.MISSION_LOKE_PARK_SCHEME, StoryConst.MISSION_BOMB));
    }

    /// <summary>
    /// The lots are the plan for Miller, Catherine's move and Zivov's grudge. The side taken in the
    /// quarrel does not fix the grudge alone: the last two rows both doubt Catherine, but it is 2
    /// where her move stands at 1 and 1 where the hero vouched for her and it stands at 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { PleadForMiller, CatherineShouldMove }, DefendCatherine, new[] { 2, 1, 1 })]
    [InlineData(new[] { DefyBB, SpeakForAngel, 506952 }, DoubtCatherine, new[] { 1, 1, 2 })]
    [InlineData(new[] { PleadForMiller, SpeakForAngel, VouchForCatherine }, DoubtCatherine, new[] { 2, 2, 1 })]
    public void TheAssemblySettlesMillerCatherineAndZivov(int[] votes, int side, int[] lots)
    {
        using var box = Arrive($"{ChapterThree}, Mission_大集会1开启2结束=1, MISSION_LOKE_SCHEME_ON_FLOAT=2");
        var park = new CentralPark(new Pilot(box));

        park.AttendAssembly(votes);
        // Only these three stay behind after the votes, and the quarrel needs them.
        Assert.Equal($"Angel Soloman, {Catherine}, Ridiz Aduvevo", Present);
        park.HearQuarrel(side);
        park.Leave();

        Assert.Equal(
            lots,
            Missions(
                StoryConst.MISSION_BB_PLAN_FOR_MILLER,
                StoryConst.MISSION_CATHERINE_MOVES,
                StoryConst.MISSION_ZIVOV_GRUDGE
            )
        );
        Assert.Equal([2, 1], Missions(StoryManager.Mission_大集会1开启2结束, StoryConst.MISSION_BB_PUNISHES_LOKE));
        Assert.True(Pilot.IsOnMap);
    }

    /// <summary>
    /// Loke's lesson ends at 3 either way. Condemning him gains one goodwill with BB and costs one
    /// authority; pleading changes neither.
    /// </summary>
    [Theory]
    [InlineData(CondemnLoke, new[] { 3, 1, -1 })]
    [InlineData(PleadForLoke, new[] { 3, 0, 0 })]
    public void LokeSurvivesHisLessonAndSidingWithBBCostsAuthority(int answer, int[] lessonGoodwillAndAuthority)
    {
        using var box = Arrive($"{ChapterThree}, Mission_大集会1开启2结束=2, MISSION_BB_PUNISHES_LOKE=2");

        new CentralPark(new Pilot(box)).WatchLesson(answer);

        Assert.Equal(
            lessonGoodwillAndAuthority,
            Missions(
                StoryConst.MISSION_BB_PUNISHES_LOKE,
                StoryConst.MISSION_BB_GOODWILL,
                StoryConst.MISSION_BB_AUTHORITY
            )
        );
        Assert.Equal("", Present);
    }

    /// <summary>
    /// Miller needs five of 604012 beside the five of 604011. With four he takes nothing, so all
    /// five bandages remain and his state becomes 3 instead of 2.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0)]
    [InlineData(4, 3, 5)]
    public void MillerTakesAllHisDressingsOrNone(int splints, int state, int bandagesLeft)
    {
        using var box = Arrive(
            $"{ChapterThree}, MISSION_MILLER_CENTRAL_PARK_ADVENTURE=1",
            (604011, 5),
            (604012, splints)
        );

        new CentralPark(new Pilot(box)).BandageMiller();

        Assert.Equal(
            (state, bandagesLeft),
            (Pilot.Mission(StoryConst.MISSION_MILLER_CENTRAL_PARK_ADVENTURE), ThingManager.GetThingCount(604011))
        );
    }

    [Fact]
    public void APresentThatIsNotInTheBagIsPromisedAndPaysWhenItIsBrought()
    {
        using var box = Arrive($"{Planned}, MISSION_FLOAT_TRADES=3");
        var pilot = new Pilot(box);

        pilot.TalkTo(Float, 506410);
        // The promise is noted as 1 but earns no goodwill yet. Bringing 605053 later turns it into
        // 2 and pays 2 goodwill.
        Assert.Equal([1, 0], Missions(StoryConst.MISSION_FLOAT_FIRST_REQUEST, StoryConst.MISSION_BB_GOODWILL));
        Yard.Give(605053);
        pilot.TalkTo(Float, 506401, 506430);

        Assert.Equal(
            [2, 2, 1],
            Missions(
                StoryConst.MISSION_FLOAT_FIRST_REQUEST,
                StoryConst.MISSION_BB_GOODWILL,
                StoryConst.MISSION_FLOAT_GOT_MEDICINE
            )
        );
    }
}
