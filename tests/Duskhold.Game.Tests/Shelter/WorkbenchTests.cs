using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

public sealed class WorkbenchTests
{
    const int CarpentryTwo = 600102;

    static List<int> Listed(int type)
    {
        List<MakeData> recipes = [];
        MakeSystem.GetMakeThings(recipes, type, [0, 6, 3, 1, 2]);
        return [.. recipes.Select(recipe => recipe.itemID)];
    }

    [Fact]
    public void TheAllTabListsWhatIsLearnedAndStillWantedAndAKindTabEverything()
    {
        using var home = new Household();
        Assert.DoesNotContain(SimpleFence, Listed(MakeSystem.MAKE_TYPE_ALL));

        KnowEverything();
        Assert.Equal(SimpleFence, Listed(MakeSystem.MAKE_TYPE_ALL)[0]);
        Build(ReinforcedFence);

        Assert.Empty(Listed(MakeSystem.MAKE_TYPE_ALL).Intersect([SimpleFence, ReinforcedFence]));
        Assert.Equal([SimpleFence, ReinforcedFence], Listed(MakeSystem.MAKE_TYPE_BUILDING)[..2]);
        Assert.DoesNotContain(Generator, Listed(MakeSystem.MAKE_TYPE_FACILITIES));
    }

    [Fact]
    public void ALessonSaysWhatItStillNeedsUnlessTheStoryHoldsItBack()
    {
        using var home = new Household();
        string? Refusal(int id) => LearnSystem.IsCanLearn(LearnSystem.GetLearnData(id)!, out var tip) ? null : tip;

        Assert.Contains("Carpentry I", Refusal(CarpentryTwo));
        LearnSystem.AddLearn(CarpentryOne, CarpentryOne);
        Assert.Contains("Technical manual", Refusal(CarpentryTwo));
        Give(Manual, 1, Thing.InLocker);
        Assert.Null(Refusal(CarpentryTwo));

        Assert.Equal("", Refusal(GasMask));
        StoryManager.instance.SetMissionState(StoryConst.MISSION_FLOAT_SCOLDED, 1);
        Assert.Null(Refusal(GasMask));
    }

    [Fact]
    public void TheThingThatWasPaidForIsRepairedEvenAfterTheTabWasCleared()
    {
        using var home = new Household();
        KnowEverything();
        var fence = Build(SimpleFence);
        Give(Dagger);
        Give(Cloth);
        var dagger = ThingManager.GetBagThing(Dagger)!;
        var (sharp, scrap) = (dagger.durable, Owned(Scrap));
        (fence.durable, dagger.durable) = (50, sharp / 2);

        home.Pilot.Use(BuildingPosition.WORKBENCH);
        home.Pilot.Click("Btn_MenuRepair");
        home.Pilot.Click("Tab_Bag");
        home.Pilot.Click("Btn_MenuRepair");
        home.Pilot.Work("Btn_Make");

        Assert.Equal((sharp, 50, scrap - 3), (dagger.durable, fence.durable, Owned(Scrap)));
    }

    /// <summary>A repair tab with nothing worn in its place says so; one with a worn fence shows the fence.</summary>
    [Fact]
    public void ARepairTabWithNothingWornSaysSo()
    {
        using var home = new Household();
        KnowEverything();
        var fence = Build(SimpleFence);

        home.Pilot.Use(BuildingPosition.WORKBENCH);
        home.Pilot.Click("Btn_MenuRepair");
        home.Pilot.Click("Tab_Sheltered");
        Assert.Equal(GameText.NOTHING_TO_REPAIR, home.Box.TextOf("Txt_MakeInfo"));
        home.Pilot.CloseView();

        fence.durable = 50;
        home.Pilot.Use(BuildingPosition.WORKBENCH);
        home.Pilot.Click("Btn_MenuRepair");
        home.Pilot.Click("Tab_Sheltered");
        Assert.Equal(ThingManager.Item(SimpleFence).name, home.Box.TextOf("Txt_MakeName"));
        Assert.NotEqual(GameText.NOTHING_TO_REPAIR, home.Box.TextOf("Txt_MakeInfo"));
    }

    static void GiveWhatItTakes(int item, int times)
    {
        var recipe = MakeSystem.GetMakeData(item)!;
        foreach (var (material, count) in recipe.materialIDs.Zip(recipe.materialNumbers))
            Give(material, count * times);
    }

    static Node CellShowing(Sandbox box, int item) =>
        box.Find("ScrollView")
            .GetAllInChildren<Image>()
            .First(image => image.Sprite == ResManager.Instance.Load<Sprite>(ThingManager.Item(item).Icon))
            .Node.Parent!;

    /// <summary>
    /// A lesson once learned leaves the reading desk's list, and the lessons after it close up: the one that comes into
    /// its cell is shown, after the last one the one now last. It is not offered until the player picks it: a second
    /// click where Learn was, or its key, learned a lesson he never chose. Nor is its cell framed as chosen while the
    /// details ask for a click on it; the first click on its cell frames it and offers it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALessonLearnedShowsTheOneThatTakesItsCellButLearnsItOnlyOncePicked(bool isLast)
    {
        const int CrateDesk = 602001;
        using var home = new Household();
        Build(CrateDesk);
        home.Pilot.Use(BuildingPosition.READING_DESK);
        var listed = new List<LearnData>();
        LearnSystem.GetLearnThings(listed, LearnSystem.LEARN_TYPE_ALL);
        var learned = isLast ? listed[^1] : listed[0];
        home.Box.Click(home.Box.Find((isLast ? listed.Count - 1 : 0).ToString()).Rect.ScreenCenter);
        home.Pilot.Work("Btn_Learn");
        Assert.True(LearnSystem.IsLearned(learned.learningID));

        var heir = isLast ? listed[^2] : listed[1];
        var heirsCell = home.Box.Find((isLast ? listed.Count - 2 : 0).ToString());
        string Frame() => heirsCell.Get<Image>()!.Sprite?.Name ?? "";
        Assert.Equal(heir.name, home.Box.TextOf("Txt_MakeName"));
        Assert.Equal(
            (false, GameText.CLICK_TO_CHOOSE_LESSON, "Grid"),
            (home.Box.Shows("Btn_Learn"), home.Box.TextOf("Txt_CostTime"), Frame())
        );
        home.Box.Press(Key.Enter);
        home.Box.Step(2);
        Assert.Equal((UIType.LearnView, false), (home.Box.TopView, LearnSystem.IsLearned(heir.learningID)));

        home.Box.Click(heirsCell.Rect.ScreenCenter);
        home.Box.Step();
        Assert.Equal((true, "GridSelected"), (home.Box.Shows("Btn_Learn"), Frame()));
        home.Pilot.Work("Btn_Learn");
        Assert.True(LearnSystem.IsLearned(heir.learningID));
    }

    /// <summary>
    /// A click on another recipe while one is being made is taken: its frame moves there at once, and once the work is
    /// done it is the one chosen, so the key makes it and not the first again.
    /// </summary>
    [Fact]
    public void ARecipeClickedWhileAnotherIsMadeIsChosenWhenItIsDone()
    {
        using var home = new Household();
        LearnSystem.AddLearn(Bandage, Bandage);
        GiveWhatItTakes(Bandage, 2);
        GiveWhatItTakes(Nails, 1);
        home.Pilot.Use(BuildingPosition.WORKBENCH);
        UIManager.Instance.GetView<MakeView>(UIType.MakeView).Select(Bandage);
        var bandages = Owned(Bandage);

        home.Pilot.Click("Btn_Make");
        Assert.Equal(UIType.TimeLoadingView, home.Box.TopView);
        home.Box.Click(CellShowing(home.Box, Nails).Rect.ScreenCenter);
        home.Box.Until(() => home.Box.TopView == UIType.MakeView, seconds: 30);
        Assert.Equal(ThingManager.Item(Nails).name, home.Box.TextOf("Txt_MakeName"));

        var nails = Owned(Nails);
        home.Box.Press(Key.Enter);
        home.Box.Until(() => home.Box.TopView == UIType.MakeView && Owned(Nails) > nails, seconds: 30);
        Assert.Equal(bandages + MakeSystem.GetMakeData(Bandage)!.number, Owned(Bandage));
    }

    /// <summary>
    /// The back key pressed while the thing is being made is not lost: once the work is done, it closes the workbench.
    /// The button and its key do nothing meanwhile, and show no cap.
    /// </summary>
    [Fact]
    public void TheBackKeyPressedWhileAThingIsMadeClosesTheWorkbenchWhenItIsDone()
    {
        using var home = new Household();
        LearnSystem.AddLearn(Bandage, Bandage);
        GiveWhatItTakes(Bandage, 1);
        home.Pilot.Use(BuildingPosition.WORKBENCH);
        UIManager.Instance.GetView<MakeView>(UIType.MakeView).Select(Bandage);
        var bandages = Owned(Bandage);

        home.Pilot.Click("Btn_Make");
        home.Box.StepSeconds(0.5f);
        Assert.Equal(UIType.TimeLoadingView, home.Box.TopView);
        // Meanwhile the button is away, and no cap invites a second press that would be lost.
        Assert.False(home.Box.Shows("Btn_Make"));
        Assert.DoesNotContain(
            Stage.Roots.SelectMany(root => root.SelfAndDescendants()),
            node => node is { Name: "Key", ActiveInHierarchy: true }
        );
        home.Box.Press(Key.Escape);
        home.Box.Until(() => home.Box.TopView != UIType.TimeLoadingView, seconds: 30);
        home.Box.Step(2);

        Assert.Equal((UIType.PlayerStateView, false), (home.Box.TopView, home.Box.Shows("PauseView")));
        Assert.Equal(bandages + MakeSystem.GetMakeData(Bandage)!.number, Owned(Bandage));
    }

    /// <summary>
    /// The button of a recipe not yet learned is grey and says so; a press, by click or key, still tells why and makes
    /// nothing. Once learned, the same recipe's button is gold and makes it.
    /// </summary>
    [Fact]
    public void ARecipeNotYetLearnedHasAGreyButtonThatSaysSo()
    {
        using var home = new Household();
        GiveWhatItTakes(Bandage, 1);
        home.Pilot.Use(BuildingPosition.WORKBENCH);
        var view = UIManager.Instance.GetView<MakeView>(UIType.MakeView);
        home.Pilot.Click("Tab_Life");
        view.Select(Bandage);
        home.Box.Step();
        string Button() =>
            $"{home.Box.Find("Btn_Make").Get<Image>()!.Sprite?.Name} {home.Box.Find("Img_Label_Make").Get<Image>()!.Sprite?.Name}";

        Assert.Equal("Btn_Gray Label_NotLearned", Button());
        home.Box.Press(Key.Enter);
        home.Box.StepSeconds(0.5f);
        Assert.Equal((GameText.NOT_LEARN, UIType.MakeView), (home.Toast, home.Box.TopView));

        LearnSystem.AddLearn(Bandage, Bandage);
        view.Select(Bandage);
        home.Box.Step();
        Assert.Equal("Btn_Yellow Label_Make", Button());
    }

    /// <summary>
    /// What cannot be made or mended for want of a lesson names that lesson as the reading desk does, under its
    /// description; "not learned" alone left a player with a worn shotgun to guess which lesson it was. Once learned,
    /// the line is gone.
    /// </summary>
    [Fact]
    public void WhatIsNotLearnedNamesItsLesson()
    {
        const int Shotgun = 606012;
        using var home = new Household();
        Give(Shotgun);
        ThingManager.GetBagThing(Shotgun)!.durable /= 2;
        var needs = string.Format(GameText.FORMAT_HAS_NOT_LEARN, LearnSystem.LessonUnlocking(Shotgun)!.name);
        Assert.Equal(ThingManager.Item(Shotgun).name, LearnSystem.LessonUnlocking(Shotgun)!.name);

        home.Pilot.Use(BuildingPosition.WORKBENCH);
        var view = UIManager.Instance.GetView<MakeView>(UIType.MakeView);
        home.Pilot.Click("Tab_Life");
        view.Select(Bandage);
        home.Box.Step();
        Assert.EndsWith(
            string.Format(GameText.FORMAT_HAS_NOT_LEARN, LearnSystem.LessonUnlocking(Bandage)!.name),
            home.Box.TextOf("Txt_MakeInfo")
        );
        home.Pilot.Click("Btn_MenuRepair");
        home.Pilot.Click("Tab_Bag");
        Assert.Equal(ThingManager.Item(Shotgun).name, home.Box.TextOf("Txt_MakeName"));
        Assert.EndsWith(needs, home.Box.TextOf("Txt_MakeInfo"));

        LearnSystem.AddLearn(Shotgun, Shotgun);
        home.Pilot.Click("Btn_MenuMake");
        home.Pilot.Click("Btn_MenuRepair");
        home.Pilot.Click("Tab_Bag");
        Assert.Equal(ThingManager.Item(Shotgun).name, home.Box.TextOf("Txt_MakeName"));
        Assert.DoesNotContain(needs, home.Box.TextOf("Txt_MakeInfo"));
    }

    [Fact]
    public void ARefusedMakingSaysWhyAndCostsNothing()
    {
        using var home = new Household();
        KnowEverything();
        home.Pilot.Use(BuildingPosition.WORKBENCH);
        UIManager.Instance.GetView<MakeView>(UIType.MakeView).Select(StakeTrap);
        var wood = Owned(Wood);

        home.Pilot.Click("Btn_Make");
        Assert.Contains("Rope", home.Toast);
        Give(Rope);
        Give(StakeTrap, 8);
        home.Pilot.Click("Btn_Make");

        Assert.Equal(string.Format(GameText.FORMAT_MAX_TRAP_HINT, 9), home.Toast);
        Assert.Equal((wood, 1), (Owned(Wood), Owned(Rope)));
    }

    [Fact]
    public void EachGroupStartsARowAndLongGroupsWrap()
    {
        var places = CatalogueLayout.Arrange([1, 1, 1, 2, 3, 3], columns: 2).ToList();

        Assert.Equal(
            [(0, 0), (0, 1), (1, 0), (2, 0), (3, 0), (3, 1)],
            places.Select(place => (place.Row, place.Column))
        );
        Assert.Equal([-42, -42, -168, -357, -546, -546], places.Select(place => place.Position.Y));
        Assert.Equal([true, false, false, true, true, false], places.Select(place => place.StartsGroup));
    }
}
