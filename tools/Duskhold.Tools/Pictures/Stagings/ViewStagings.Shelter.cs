/*
 * Stages the shelter's screens, and those of the companions, for Shoot to photograph. A Staging
 * joins a name to a function that opens a Sandbox and, where the view needs it, a step that brings
 * it into the state to be shown. AtHome opens the home with Furnish as its preparation, and
 * WithCompanions builds on AtHome. The steps work on the game's shared systems, such as
 * ThingManager and LearnSystem, so they depend on the sandbox having been opened first. FillBag
 * and Stacks also supply the stagings of play in the field.
 */
namespace Duskhold.Tools;

// The views of a home that has every building and a full locker.
public static partial class ViewStagings
{
    const string Home = LevelBuilder.SCENE_HOME;
    const string HuntingGround = "Park_203001";
    const int MedicineShop = 504001;
    const int Barley = 1;
    const int Raiders = 8;
    const int Rabbit = 2;
    const int Snare = 604031;
    const int CollectingPlants = 11;

    static Staging[] OfTheShelter =>
        [
            new(UIType.LockerView, AtHome),
            new("LockerView.Water", AtHome, PutAwayWater),
            new(UIType.MakeView, AtHome),
            new("MakeView.Repair", AtHome, box => PushAndClick(box, UIType.MakeView, "Btn_MenuRepair")),
            new("MakeView.Repair.Home", AtHome, ShowRepairsAtHome),
            new(UIType.LearnView, AtHome),
            new("LearnView.Learned", AtHome, LearnTheFirst),
            new("LearnView.Technology", AtHome, box => PushAndClick(box, UIType.LearnView, "Tab_Technology")),
            new("MakeView.Weapons", AtHome, box => PushAndClick(box, UIType.MakeView, "Tab_Weapon")),
            new("PlantView.Harvest", AtHome, ShowHarvest),
            new("ChooseBedView.Raid", AtHome, ShowRaid),
            new(UIType.CookView, AtHome),
            new(UIType.BrazierView, AtHome),
            new(UIType.ChooseBurningView, AtHome),
            new(UIType.ChooseBedView, AtHome),
            new(UIType.PlantView, AtHome),
            new(UIType.RadioView, AtHome),
            new(UIType.BathroomView, AtHome),
            new(UIType.AlternatorView, AtHome),
            new(UIType.WaterCleanerView, AtHome),
            new(UIType.SurvivalHandbookView, AtHome, _ => ShowHandbook()),
            new("SurvivalHandbookView.Sneaking", AtHome, _ => ShowHandbookOn("Sneaking")),
            new(UIType.PosterView, AtHome, _ => Views.Push<PosterView>(UIType.PosterView).SetPoster("Curfew")),
            new(UIType.ShopView, AtHome, _ => ShowShop()),
            new(
                UIType.TrapsView,
                options => Sandbox.In(HuntingGround, story: false, options: options),
                _ =>
                    Views
                        .Push<TrapView>(UIType.TrapsView)
                        .SetInfo(
                            new()
                            {
                                itemID = Snare,
                                animalID = Rabbit,
                                dropNum = 2,
                            }
                        )
            ),
            new(
                UIType.CollectView,
                AtHome,
                _ =>
                    Views
                        .Push<CollectView>(UIType.CollectView)
                        .SetCollectThings(Stacks(ThingManager.ITEM_FUNCTION_EDIBLE)[..2], CollectingPlants)
            ),
        ];

    static Staging[] OfCompanions =>
        [
            new(UIType.GiftView, WithCompanions),
            new(UIType.FeedView, WithCompanions),
            new(UIType.ExerciseView, WithCompanions),
            new(UIType.BBCookView, WithCompanions),
            new(UIType.ZivovCookView, WithCompanions),
        ];

    static Sandbox AtHome(SandboxOptions options) => Sandbox.In(Home, story: false, options: options, prepare: Furnish);

    /// <summary>
    /// The same furnished home, under another data set and hero. AtHome has to come first, because
    /// the story state and the three lessons are set in the game that it opens.
    /// </summary>
    static Sandbox WithCompanions(SandboxOptions options)
    {
        var box = AtHome(options with { DataSet = ResManager.DLC_ID_BB, Hero = PlayerData.ROLE_ID_BIG_BROTHER });
        StoryManager.instance.SetMissionState(StoryManager.MISSION_ID_HAS_DOG, 1);
        foreach (var lesson in Table<LearnZivov>().learnDatas.Take(3))
            LearnSystem.AddLearn(lesson.learningID, lesson.unlockItemID);
        return box;
    }

    static void ShowHarvest(Sandbox box)
    {
        PlantSystem.Plant(Barley);
        // Ripens the barley by running the plant system's tick alone, once for each unit of its
        // grown time, so the rest of the game does not move on meanwhile.
        for (var minute = 0; minute < PlantSystem.GetPlantData(Barley).grownTime; minute++)
            PlantSystem.Tick();
        // Beds count from 0 but their widgets from 1, so a crop in bed 0 is clicked as Item_Bed1.
        // First throws if no bed holds a living plant.
        var ripe = Enumerable.Range(0, PlantSystem.MAX_PLANTS).First(bed => PlantSystem.GetPlant(bed).alive);
        PushAndClick(box, UIType.PlantView, $"Item_Bed{ripe + 1}");
    }

    static void ShowRaid(Sandbox box)
    {
        // The clock is set before the view is pushed, so the view already opens at dusk.
        TimeManager.instance.SetCurTime(TimeManager.DUSK);
        PushAndClick(box, UIType.ChooseBedView, "Btn_SleepThroughTheNight");
        // Two seconds pass between the click and the raid, and one more after Fall. Shoot then
        // adds its own settling time before the picture.
        box.StepSeconds(2);
        RaidScene.Open(Raiders)!.Fall(1);
        box.StepSeconds(1);
    }

    /// <summary>The water carried has just gone into the filter's tanks with the materials.</summary>
    static void PutAwayWater(Sandbox box)
    {
        // The bag already holds the stacks from FillBag, so the button has materials to put away
        // beside these 6 of water.
        ThingManager.AddThings(new Thing(ThingManager.WATER_ID, 6, Thing.InBag));
        Views.Push(UIType.LockerView);
        box.Step();
        box.Click("Btn_PutinQuickly");
    }

    static void Furnish()
    {
        FillBag();
        var items = Table<ItemAll>().itemDatas;
        // Several buildings can share a position, and DistinctBy keeps the first in the table's
        // order, so each position gets one building.
        foreach (
            var building in items
                .Where(item => item.function == ThingManager.ITEM_FUNCTION_BUILD)
                .DistinctBy(item => item.position)
        )
            ThingManager.AddThings(new Thing(building.itemID, 1, Thing.InBag));
        // These go straight to the locker, up to 30 kinds with 12 of each, apart from the few of
        // the same function that FillBag carries in the bag.
        foreach (var material in items.Where(item => item.function == ThingManager.ITEM_FUNCTION_NONE).Take(30))
            ThingManager.AddThings(new Thing(material.itemID, 12, Thing.InLocker));
        // Leaves out the lessons at index 2, 5, 8 and so on, so the reading desk still has
        // something to teach. LearnTheFirst relies on that when it clicks Btn_Learn.
        foreach (var lesson in Table<Learn>().learnDatas.Where((_, index) => index % 3 != 2))
            LearnSystem.AddLearn(lesson.learningID, lesson.unlockItemID);
    }

    /// <summary>
    /// For each function, Stacks picks the items at index 1, 4 and 7 of that kind, in piles of 1 to
    /// 4. InTheField equips the first and last weapon it finds afterwards, so the weapon stacks
    /// must not come out empty.
    /// </summary>
    static void FillBag()
    {
        foreach (
            int function in (int[])
                [ThingManager.ITEM_FUNCTION_WEAPON, ThingManager.ITEM_FUNCTION_EDIBLE, ThingManager.ITEM_FUNCTION_NONE]
        )
            Stacks(function).ForEach(stack => ThingManager.AddThings(stack));
    }

    /// <summary>A few well-used items of one kind.</summary>
    static List<Thing> Stacks(int function) =>
        [
            .. from item in Table<ItemAll>()
                .itemDatas.Where(item => item.function == function)
                .Where((_, index) => index % 3 == 1)
                .Take(3)
            select new Thing(item.itemID, Math.Clamp(item.pileLimit, 1, 4), Thing.InBag)
            {
                durable = ThingManager.GetItemDurable(item.itemID) * 2 / 3,
            },
        ];

    /// <summary>The reading desk once its first lesson has been learned and has left the list.</summary>
    static void LearnTheFirst(Sandbox box)
    {
        PushAndClick(box, UIType.LearnView, "Btn_Learn");
        // Waits for the desk to be the top view again, giving the lesson up to 120 seconds to
        // finish.
        box.Until(() => box.TopView == UIType.LearnView, seconds: 120);
    }

    /// <summary>The repair menu's tab of the home's buildings, with nothing worn there.</summary>
    static void ShowRepairsAtHome(Sandbox box)
    {
        PushAndClick(box, UIType.MakeView, "Btn_MenuRepair");
        // The tab is clicked second because it belongs to the repair menu that the first click
        // opens.
        box.Click("Tab_Sheltered");
    }

    /// <summary>
    /// The push comes first because the widget belongs to the view. Only one widget is clicked, so
    /// a deeper state needs further clicks from the caller, as in ShowRepairsAtHome.
    /// </summary>
    static void PushAndClick(Sandbox box, string view, string widget)
    {
        Views.Push(view);
        box.Click(widget);
    }

    /// <summary>
    /// Unlocks each rule before the push, so the view opens on a complete handbook. ShowHandbookOn
    /// does no unlocking of its own.
    /// </summary>
    static void ShowHandbook()
    {
        for (int i = 0; i < HandbookSystem.RuleCount; i++)
            HandbookSystem.Unlock(HandbookSystem.GetRule(i).id);
        Views.Push(UIType.SurvivalHandbookView);
    }

    /// <summary>The handbook opened on one page, as a lesson opens it.</summary>
    static void ShowHandbookOn(string rule) =>
        SurvivalHandbookView.OpenQuietly(
            Enumerable
                .Range(0, HandbookSystem.RuleCount)
                .Select(HandbookSystem.GetRule)
                .First(each => each.name == rule)
                .id
        );

    /// <summary>
    /// Push receives only the view's name, so the shop to show has to be made current beforehand.
    /// </summary>
    static void ShowShop()
    {
        TradeSystem.Instance.SetCurShop("Dr. Duke", "Duke Livingstone", MedicineShop);
        Views.Push(UIType.ShopView);
    }
}
