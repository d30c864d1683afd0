/*
 * Plays the DLC and challenge views as a player would and checks what they leave in the game's
 * state. Most tests open a Household, set up missions and belongings, click through its Pilot and
 * then read the hero, the dog, the bag or the story's missions. That state is reached through
 * shared managers, so each test opens its own game with using and sets its missions and goods
 * before it opens a view. Two tests need no household and try the workout's wording and Zivov's
 * draw directly.
 */
using static Duskhold.Game.Tests.Household;
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>The views of the DLC and the challenge: the workout, Zivov, the gifts, the dog and the harvest.</summary>
public sealed class DlcViewTests
{
    const int WeightBench = 602040;
    const int Kennel = 603014;
    const int FirstWeights = 600751;
    const int SimpleCooking = 600901;
    const int DogFood = 605060;
    const int Vodka = 605036;

    /// <summary>
    /// Sets a mission's state as the story would; Pilot.Mission reads it back.
    /// </summary>
    static void Mission(int id, int state) => StoryManager.instance.SetMissionState(id, state);

    [Fact]
    public void AWorkoutRaisesTheHeroOnceAndALoadDoesNotRaiseHimAgain()
    {
        using var home = InChallenge();
        Build(WeightBench);

        home.Pilot.Learn(FirstWeights);
        Assert.Equal((115f, true), (Survivor.curMaxPower, LearnSystem.HasExercised()));
        var power = Survivor.curPower;
        // Loading must bring back the raised maximum without applying the workout again, which
        // would take it past 115.
        SaveAndLoad();

        Assert.Equal((115f, power), (Survivor.curMaxPower, Survivor.curPower));
        Assert.Equal(115, Survivor.heroData.power);
    }

    /// <summary>
    /// The first argument is looked for in the text and replaced by the one at the hero's number,
    /// so hero 2 turns 10 into 15. It is replaced only together with a percent sign on the side
    /// that signFirst names; otherwise the text stays as it is.
    /// </summary>
    [Theory]
    [InlineData("+10% attack", 2, false, "+15% attack")]
    [InlineData("%10 saldırı", 2, true, "%15 saldırı")]
    [InlineData("%10 saldırı", 2, false, "%10 saldırı")]
    [InlineData("10 attack", 2, false, "10 attack")]
    public void AChallengeWorkoutNamesTheHerosOwnPercentage(string text, int hero, bool signFirst, string shown) =>
        Assert.Equal(shown, new WorkoutData { bewrite = text, bewriteArg = ["10", "15"] }.DescribeFor(hero, signFirst));

    [Theory]
    [InlineData(5, 0)]
    [InlineData(299, 0.3)]
    [InlineData(300, 0.8)]
    [InlineData(800, 0.8)]
    public void ZivovsResultIsDrawnByHerFriendshipBand(int friendship, double shareOfBetter)
    {
        using var run = new Run();
        // Each four numbers are a band: its lowest and highest friendship and the weights of the
        // two items. At 299 the second item has 30 of 100, and from 300 on 80 of 100. Below the
        // first band the first item is certain, and above the last band the last one still holds.
        var dish = new ZivovMakeData { itemIDs = [1, 2], friendships = [10, 299, 70, 30, 300, 600, 20, 80] };

        // The index is 0 or 1, so its average is the share of the second item. Over 2000 draws it
        // strays by about 0.01, which makes the tolerance some four times as wide.
        var drawn = Enumerable.Range(0, 2000).Average(_ => dish.GetItemIndex(friendship));

        Assert.Equal(shareOfBetter, drawn, tolerance: 0.04);
    }

    [Fact]
    public void ZivovLearnsInHerOwnTimeAndThenCooksWhatTheStoryIsToldOf()
    {
        using var home = OfBigBrother();
        Mission(StoryManager.MISSION_ID_ZIVOV_START_LEARN, 1);
        LearnSystem.AddZivovLearn();
        // This day passes without a stove and must not count: right after the stove is built the
        // recipe is still not learned, and only the next day brings it.
        GameClock.SetCurTime(GameClock.curTime + TimeManager.DAY);
        Build(Stove);
        LearnSystem.AddZivovLearn();
        Assert.False(LearnSystem.IsLearned(SimpleCooking));
        GameClock.SetCurTime(GameClock.curTime + TimeManager.DAY);
        LearnSystem.AddZivovLearn();
        Assert.Equal(1, Pilot.Mission(StoryConst_DLC.MISSION_SIMPLE_COOKING));

        Survivor.AddZivovFriendship(999);
        Give(605001, 5);
        UIManager.Instance.Push(UIType.ZivovCookView);
        home.Pilot.Work("Btn_Cook");

        var (dish, grade) = (
            Pilot.Mission(StoryManager.MISSION_ID_ZIVOV_COOK_DIALOG_ID),
            Pilot.Mission(StoryManager.MISSION_ID_ZIVOV_COOK_LEVEL)
        );
        // The grade is drawn, so only its range is fixed. The number of bottles has to equal it,
        // whichever it is.
        Assert.InRange(grade, 2, 3);
        Assert.Equal((1, grade, "Barley wine"), (dish, Owned(605038), home.Box.TextOf("Panel_Result")));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ZivovComesToBedForALongSleepWithAWordBeforeAndAfter(int hours, bool comes)
    {
        const string Room = $"main/areas/{Scene}/0.yaml";
        // Adds two named points at the head of the room's list, one where Zivov stands and one
        // where she sleeps. If the room's text had no such "points:" line, Replace would change
        // nothing and report nothing.
        var withHerPlaces = Sandbox
            .RealContent.File(Room)!
            .Text.Replace("\npoints:\n", "\npoints:\n  - DLCZivovSleep 23 19\n  - DLCZivovHere 20 18\n");
        using var home = new Household((Room, withHerPlaces));
        var zivov = LevelBuilder.instance.CreateNPC("Ridiz Aduvevo")!;
        zivov.SetPosition(Point("DLCZivovHere"), Quaternion.Identity, false);
        Mission(StoryManager.MISSION_ID_ZIVOV_WAKE_UP, 1);
        Survivor.SetZivovSleep(true);
        List<string> scenes = [];
        // Has to be attached before the sleep begins, or the scene before it would be missed. The
        // handler also stands in for the story by setting the mood for the night, which is where
        // the rise from 50 to 70 comes from.
        StoryManager.instance.KeyFired += key =>
        {
            scenes.Add(key);
            UIManager.Instance.GetView<ChooseBedView>(UIType.ChooseBedView).SetMoodTime(240, 50, 5);
        };
        Survivor.SetMood(50);

        home.Pilot.Sleep(hours);

        Assert.Equal(
            comes ? ["TriggerZivovBeforeSleepInRoom0", "TriggerZivovAfterSleepInRoom0"] : [],
            scenes.Where(key => key.Contains("Zivov"))
        );
        Assert.Equal(comes ? 70 : 50, Survivor.curMood, tolerance: 1);
        // Her wish to sleep is used up when she comes and stays set when the sleep is too short.
        Assert.Equal(!comes, Survivor.GetZivovSleep());
    }

    [Fact]
    public void AGiftChangesHandsOnlyWhenTheStoryAcceptsIt()
    {
        using var home = OfBigBrother();
        Strip();
        Give(Ruby);
        var friendship = Survivor.GetZivovFriendship();
        var view = UIManager.Instance.Push<GiftView>(UIType.GiftView);

        home.Pilot.Click("Btn_GiveAway");
        // The click only tells the story what the gift is worth; the ruby is still the hero's
        // until DoGetGift is called.
        Assert.Equal((150, 1), (Pilot.Mission(StoryManager.MISSION_ID_GIFT_FRIENDSHIP), Owned(Ruby)));
        view.DoGetGift();
        // The second call must do nothing, so the friendship rises by 150 once and not twice.
        view.DoGetGift();

        Assert.Equal((friendship + 150, 0), (Survivor.GetZivovFriendship(), Owned(Ruby)));
    }

    [Fact]
    public void TheDogEatsOnceADayAndGainsItsLevelEvenIfTheViewClosesAtOnce()
    {
        using var home = OfBigBrother();
        Mission(StoryManager.MISSION_ID_HAS_DOG, 1);
        Strip();
        Give(Vodka);
        Give(DogFood, 2);
        var dog = Dog.Instance!;
        dog.SetExp(290);
        UIManager.Instance.Push(UIType.FeedView);

        // The first try is made before the dog food in slot 1 is picked and gets a different
        // answer from the second serving of the day.
        home.Pilot.Click("Btn_Feed");
        Assert.Equal(GameText.DOG_FOOD_FEEDBACK4, home.Box.TextOf("Message"));
        home.Pilot.Click("1");
        home.Pilot.Click("Btn_Feed");
        home.Pilot.Click("Btn_Feed");
        Assert.Equal(GameText.DOG_FOOD_FEEDBACK5, home.Box.TextOf("Message"));
        // The view closes right after feeding, so the gain must not depend on it staying open. The
        // one serving takes 290 to 325, and of two tins one is left.
        home.Pilot.CloseView();
        home.Box.StepSeconds(1);
        SaveAndLoad();

        Assert.Equal((325, 2, 1, 1), (dog.exp, dog.level, dog.feedCount, Owned(DogFood)));
    }

    [Fact]
    public void InTheChallengeAKennelBringsTheDogAndTheCellsThatItCarries()
    {
        using var home = InChallenge();
        // Read before the kennel is built, because the dog adds cells. Counted from 0, the cell
        // with this number is the first beyond the old bag, and it alone carries the claw mark.
        var cells = ThingManager.GetBagGridMax();

        Build(Kennel);
        home.Pilot.Use(BuildingPosition.KENNEL);
        Assert.Equal(UIType.FeedView, home.Box.TopView);
        home.Pilot.CloseView();
        home.Pilot.Click("Btn_Bag");

        Assert.True(Dog.Visible);
        Assert.Equal(
            [$"{cells}"],
            Pilot.Widgets().Where(mark => mark.Name == "Img_DogClaw").Select(x => x.Parent!.Name)
        );
    }

    [Theory]
    [InlineData(10, 5, 0, false)]
    [InlineData(2, 2, 3, false)]
    [InlineData(0, 0, 5, true)]
    public void TakingOneKindOfHarvestGivesUpTheOther(int room, int taken, int left, bool keepsOther)
    {
        using var home = OfBigBrother();
        Strip();
        // A stack holds 20 potatoes, so this leaves space for just the given number, and FillBag
        // then takes the free cells.
        Give(Potato, 20 - room);
        FillBag();
        List<Thing> yield = [];
        ThingManager.AddThings(yield, Thing.Get(Potato, 5, Thing.InBag));
        ThingManager.AddThings(yield, Thing.Get(Rope, 1, Thing.InBag));
        UIManager.Instance.Push<CollectView>(UIType.CollectView).SetCollectThings(yield, 11);

        home.Pilot.Click("Btn_Collect");
        Assert.Equal(GameText.PLEASE_SELECT_HARVEST_ITEM, home.Toast);
        home.Pilot.Click("Item_Result1");
        home.Pilot.Click("Btn_Collect");

        // With space for 2 of the 5 potatoes, 2 are taken, 3 stay and the rope is given up. With
        // no space nothing is taken, so the choice does not count and the rope stays too.
        Assert.Equal(20 - room + taken, Owned(Potato));
        Assert.Equal(left, yield.Where(thing => thing.id == Potato).Sum(thing => thing.count));
        Assert.Equal(keepsOther, yield.Exists(thing => thing.id == Rope));
    }
}
