using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>The locker, a container and a shop, worked with the pointer.</summary>
public sealed class MovingStacksTests
{
    const string Store = "ScrollView_Locker";
    const string Bag = "ScrollView_Bag";

    [Fact]
    public void ASecondClickMovesOneAndAHeldDragMovesWhatFits()
    {
        using var home = new Household();
        Strip();
        Give(Wood, 28, Thing.InLocker);
        Give(Wood, 22);
        FillBag();
        home.Pilot.Use(BuildingPosition.LOCKER);

        home.Pilot.MoveByClicks(Wood, Store, 2);
        Assert.Equal([24], Stacks(Wood));
        home.Pilot.MoveByDrag(Wood, Store, Bag);

        Assert.Equal((30, 20), (Stacks(Wood).Sum(), Stacks(Wood, Thing.InLocker).Sum()));
        Assert.Equal(GameText.BAG_FULL_MAKE_ROOM, home.Toast);
    }

    /// <summary>
    /// The way to make room in a full bag tells how to work the window it was shown in: it goes when that window
    /// closes, where it stayed its full time over play. A toast that tells of play stays its time.
    /// </summary>
    [Fact]
    public void AFullBagsHintGoesWithItsWindow()
    {
        using var home = new Household();
        Strip();
        Give(Wood, 30, Thing.InLocker);
        FillBag();
        home.Pilot.Use(BuildingPosition.LOCKER);
        home.Pilot.MoveByClicks(Wood, Store, 2);
        Assert.Equal(GameText.BAG_FULL_MAKE_ROOM, home.Toast);

        home.Box.Press(Key.Escape);
        home.Box.Step(2);
        Assert.Equal(UIType.PlayerStateView, home.Box.TopView);
        Assert.False(home.Box.Shows("Toast"), "the hint stayed over play");

        UIManager.ShowToast(GameText.NEED_KEY, showTime: 3);
        home.Box.Step(2);
        Assert.Equal(GameText.NEED_KEY, home.Toast);
    }

    /// <summary>
    /// The last of a stack leaves a gap in its cell while the pointer stays over the grid. Clicking on at the same place
    /// takes nothing, where the stack after it used to slide into the cell and be taken by the next clicks, which the
    /// player had aimed at what he saw there: wire went into the bag for crackers, and a trader was given something
    /// that the player never picked. Once the pointer has left the grid the stacks close up, and the chosen one stays
    /// chosen.
    /// </summary>
    [Theory]
    [InlineData(Store)]
    [InlineData(Bag)]
    [InlineData("ScrollView_Player")]
    public void AStackThatRunsOutLeavesAGapUntilThePointerLeavesTheGrid(string tray)
    {
        using var home = new Household();
        Strip();
        var place = tray == Store ? Thing.InLocker : Thing.InBag;
        Give(Rope, 1, place);
        Give(Cloth, 3, place);
        if (tray == Bag || tray == Store)
            home.Pilot.Use(BuildingPosition.LOCKER);
        else
            home.OpenShop(MedicineShop);
        var spot = CellOf(home, Rope, tray).Rect.ScreenCenter;
        var clothSpot = CellOf(home, Cloth, tray).Rect.ScreenCenter;

        home.Pilot.MoveByClicks(Rope, tray);
        home.Box.Click(spot);
        home.Box.Click(spot);
        home.Box.Step();
        Assert.Equal(("3", false), ClothIn(home, tray));
        Assert.Equal(clothSpot, CellOf(home, Cloth, tray).Rect.ScreenCenter);

        home.Box.Send(new MoveEvent(new Vector2(4, 4)));
        home.Box.Step();
        Assert.Equal(spot, CellOf(home, Cloth, tray).Rect.ScreenCenter);
        Assert.Equal(("3", false), ClothIn(home, tray));

        home.Box.Click(spot);
        home.Box.Send(new MoveEvent(new Vector2(4, 4)));
        home.Box.Step();
        Assert.Equal(("3", true), ClothIn(home, tray));
    }

    static Node CellOf(Household home, int item, string tray)
    {
        var icon = ResManager.Instance.Load<Sprite>(ThingManager.Item(item).Icon);
        return home
            .Box.Find(tray)
            .GetAllInChildren<Image>()
            .First(image => image.Sprite == icon && image.Node.ActiveInHierarchy)
            .Node.Parent!;
    }

    /// <summary>The count that the cloth's cell shows, and whether the cell is the chosen one.</summary>
    static (string Count, bool Framed) ClothIn(Household home, string tray)
    {
        var cell = CellOf(home, Cloth, tray);
        return (cell.Find("Txt_Num")!.Get<Label>()!.Text, cell.Get<Image>()!.Sprite?.Name.EndsWith("Selected") == true);
    }

    [Theory]
    [InlineData(0f, Store)]
    [InlineData(0.5f, "Panel_ItemInfo")]
    [InlineData(0.5f, Bag + "/Content/0")]
    public void AQuickDragOrADropElsewhereMovesNothing(float holdSeconds, string target)
    {
        using var home = new Household();
        Give(Cloth, 5);
        home.Pilot.Use(BuildingPosition.LOCKER);
        home.Box.Step();

        var cell = home.Box.Find(Bag + "/Content/0");
        home.Pilot.Hands.Drag(cell.Rect.ScreenCenter, home.Box.Find(target).Rect.ScreenCenter, holdSeconds);

        Assert.Equal([5], Stacks(Cloth));
        Assert.False(home.Box.Shows("DragItem"));
    }

    [Fact]
    public void AGamepadCrossesToTheOtherGridMovesAnItemAndEquipsAWeapon()
    {
        using var home = new Household();
        Strip();
        Give(Dagger, 1, Thing.InLocker);
        home.Pilot.Use(BuildingPosition.LOCKER);
        var pad = new FedPad(home.Box);

        pad.Push(InputExt.DPAD_LEFT, InputExt.X);
        Assert.True(ThingManager.HasThing(Dagger));
        pad.Push(InputExt.STICK_RIGHT, InputExt.Square, InputExt.STICK_DOWN, InputExt.X);
        home.Box.StepSeconds(0.5f);

        Assert.Equal(Dagger, ThingManager.GetWeapon(2)?.id);
    }

    [Fact]
    public void PuttingAwayTakesMaterialsButNeverAnEquippedWeapon()
    {
        using var home = new Household();
        Give(Cloth, 5);
        Give(Bandage);
        Give(Dagger);
        home.Pilot.UseItem(Dagger, 1);

        home.Pilot.Store(Dagger);

        Assert.Equal(GameText.CANNOT_MOVE_EQUIP_THING, home.Toast);
        Assert.Equal([false, true, true], ((int[])[Cloth, Bandage, Dagger]).Select(id => ThingManager.HasThing(id)));
    }

    /// <summary>
    /// Water put away goes into the filter's tanks, which the locker does not list, and a player took it for lost.
    /// The count of clean water at home is shown as it goes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WaterPutAwaySaysHowMuchCleanWaterIsNowAtHome(bool quickly)
    {
        using var home = new Household();
        Strip();
        Give(Water, 5, Thing.InLocker);
        Give(Water, 4);
        home.Pilot.Use(BuildingPosition.LOCKER);

        if (quickly)
            home.Pilot.Click("Btn_PutinQuickly");
        else
            home.Pilot.MoveByDrag(Water, Bag, Store);
        home.Box.Step();

        Assert.Equal((0, 9), (Stacks(Water).Sum(), Owned(Water)));
        Assert.Equal(string.Format(GameText.FORMAT_STORAGE_WATER_COUNT, 9), home.Toast);
    }

    [Fact]
    public void TakingAllLeavesWhatDoesNotFitAndNothingIsPutIntoAnAirdrop()
    {
        using var home = new Household();
        Give(Cloth, 18);
        FillBag(leaving: 1);
        List<Thing> found = [];
        foreach (var (id, count) in ((int, int)[])[(Rope, 2), (Bandage, 3), (Cloth, 5)])
            ThingManager.AddThings(found, Thing.Get(id, count, Thing.InBag));
        UIManager.Instance.Push<SearchView>(UIType.SearchView).SetLockerThings(found, 0);
        home.Box.StepSeconds(PressGuard.Seconds);

        home.Box.Press(Key.Space);
        home.Box.Step(2);
        // The word sends what is not needed to the locker; a double click to leave it here would be refused.
        Assert.Equal(GameText.BAG_FULL_USE_LOCKER, home.Toast);
        Assert.True(home.Box.Shows("Toast/Plate"));
        home.Box.StepSeconds(4);
        home.Pilot.MoveByClicks(Rope, Bag);

        // The airdrop takes nothing back, and the word says where things go instead.
        Assert.Equal(GameText.PUT_AWAY_AT_HOME, home.Toast);
        Assert.True(home.Box.Shows("Toast/Plate"));
        Assert.Equal([(Bandage, 3), (Cloth, 3)], found.Select(thing => (thing.id, thing.count)));
        Assert.Equal((2, 20), (Owned(Rope), Owned(Cloth)));
    }

    /// <summary>
    /// The first time that a full bag leaves a find behind, the handbook's page on map markers opens over the search, as
    /// the take fails: closing the search with a full bag once opened it over play that the player had just taken up
    /// again, and it took the keys meant for walking. Once read, the search is there again, and closing it leads to play.
    /// </summary>
    [Fact]
    public void AFullBagTeachesTheMapMarkersOverTheSearchNotOverPlay()
    {
        using var box = Sandbox.In("Hospital_203010", story: false);
        FillBag();
        List<Thing> found = [];
        ThingManager.AddThings(found, Thing.Get(Rope, 2, Thing.InBag));
        UIManager.Instance.Push<SearchView>(UIType.SearchView).SetLockerThings(found, 0);
        box.StepSeconds(PressGuard.Seconds);

        box.Press(Key.Space);
        box.Step(2);
        Assert.Equal(UIType.SurvivalHandbookView, box.TopView);
        Assert.True(UIManager.Instance.IsUIActive(UIType.SearchView), "the page did not open over the search");
        box.Press(Key.Escape);
        box.Step(2);
        Assert.Equal(UIType.SearchView, box.TopView);

        box.Press(Key.Escape);
        box.StepSeconds(1);
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        Assert.Equal([(Rope, 2)], found.Select(thing => (thing.id, thing.count)));
    }

    /// <summary>
    /// A search opens with the bag's first stack chosen and described; once a find has been chosen and everything taken,
    /// the middle describes nothing, with no light left behind where the icon was, and Take all, lit while there was
    /// something to take, is grey and does nothing: a tester took it, still lit over an empty container, for one more
    /// thing to do there. Take one is grey whenever no find is chosen, and so over the empty container too, where it
    /// stood lit beside the grey Take all.
    /// </summary>
    [Fact]
    public void TakingAllOfAChosenFindLeavesTheMiddleDark()
    {
        using var home = new Household();
        Strip();
        Give(Cloth, 3);
        List<Thing> found = [];
        foreach (var (id, count) in ((int, int)[])[(Rope, 2), (Bandage, 3)])
            ThingManager.AddThings(found, Thing.Get(id, count, Thing.InBag));
        UIManager.Instance.Push<SearchView>(UIType.SearchView).SetLockerThings(found, 0);
        home.Box.Step();
        Assert.Equal(ThingManager.Item(Cloth).name, Described(home));
        Assert.False(TakesOne(home), "Take one is lit with a stack of the bag chosen");

        home.Box.Click(CellOf(home, Rope, Store).Rect.ScreenCenter);
        home.Box.Step();
        Assert.Equal(ThingManager.Item(Rope).name, Described(home));
        Assert.Equal(("Btn_Yellow", true), (TakeAllFace(home), TakesOne(home)));
        home.Pilot.Click("Btn_PickUp");
        home.Box.Step();
        Assert.Equal([(Rope, 1), (Bandage, 3)], found.Select(thing => (thing.id, thing.count)));
        home.Pilot.Click("Btn_PickUpAll");
        home.Box.Step();
        Assert.Equal("", Described(home));
        Assert.False(home.Box.Shows("Panel_ItemInfo/Img_Glow") || home.Box.Shows("Panel_ItemInfo/Img_ItemIcon"));
        Assert.Equal(("Btn_Gray", false), (TakeAllFace(home), TakesOne(home)));

        // The next container that holds something has it lit again.
        List<Thing> next = [Thing.Get(Rope, 1, Thing.InBag)];
        UIManager.Instance.GetView<SearchView>(UIType.SearchView).SetLockerThings(next, 1);
        home.Box.Step();
        Assert.Equal("Btn_Yellow", TakeAllFace(home));
    }

    static bool TakesOne(Household home) => home.Box.Find("Btn_PickUp").Get<Button>()!.Interactable;

    static string? TakeAllFace(Household home) => home.Box.Find("Btn_PickUpAll").Get<Image>()!.Sprite?.Name;

    static string Described(Household home) =>
        home
            .Box.Find("Panel_ItemInfo")
            .GetAllInChildren<Label>()
            .First(label => label.Node.Name == "Txt_ItemName")
            .Text;

    [Fact]
    public void ATradeNeedsValueAndRoomAndChangesNothingUntilItIsStruck()
    {
        using var home = new Household();
        Give(Cloth, 2);
        Give(Ruby, 2);
        FillBag();

        home.OpenShop(MedicineShop);
        Assert.False(home.Pilot.Trade(Bandage, 2, Cloth));
        Assert.Equal(GameText.ITEM_VALUE_TWO_LOW_CANNOT_TRADE, home.Toast);
        home.Pilot.CloseView();
        home.OpenShop(MedicineShop);
        home.Pilot.MoveByClicks(Ruby, "ScrollView_Player");
        Assert.False(home.Pilot.Trade(Bandage, 2));
        Assert.Equal(GameText.BAG_EMPTY_GRID_NOT_ENOUGH_CANNOT_TRADE, home.Toast);
        Assert.Equal((2, 2, 0), (Owned(Cloth), Owned(Ruby), Owned(Bandage)));
        Assert.False(TradeSystem.Instance.HasShopTradeToday(MedicineShop));

        Assert.True(home.Pilot.Trade(Bandage, 1, Cloth));

        Assert.Equal((0, 1, 3), (Owned(Cloth), Owned(Ruby), Owned(Bandage)));
        SaveAndLoad();
        Assert.Contains(TradeSystem.Instance.GetCurShopGoods(), thing => thing.id == Ruby);
        GameClock.SetCurTime(GameClock.curTime + TimeManager.DAY);
        Assert.DoesNotContain(TradeSystem.Instance.GetCurShopGoods(), thing => thing.id == Ruby);
        Assert.False(TradeSystem.Instance.HasShopTradeToday(MedicineShop));
    }

    /// <summary>
    /// Enter on the trade button, whose cap it wears, answers an offer as a click does: with the refusal when the offer is
    /// worth too little. Each side's worth stands by its offer, the hero's as the trader weighs it.
    /// </summary>
    [Fact]
    public void EnterAnswersAnOfferAsAClickDoesAndEachSideShowsItsWorth()
    {
        using var home = new Household();
        Give(Cloth, 2);
        Give(Ruby, 1);
        home.OpenShop(MedicineShop);
        home.Pilot.MoveByClicks(Bandage, "ScrollView_NPC", 2);
        home.Pilot.MoveByDrag(Cloth, "ScrollView_Player", "Panel_TradePlayer");

        int Worth(string side) => int.Parse(new string([.. home.Box.TextOf(side).Where(char.IsAsciiDigit)]));
        Assert.InRange(Worth("Txt_GiveWorth"), 1, Worth("Txt_GetWorth") - 1);
        Assert.Equal(Slots.Short, home.Box.Find("Txt_GiveWorth").Get<Label>()!.Color);

        home.Box.Press(Key.Enter);
        home.Box.Step(2);

        Assert.Equal((UIType.ShopView, GameText.ITEM_VALUE_TWO_LOW_CANNOT_TRADE), (home.Box.TopView, home.Toast));
        home.Pilot.MoveByDrag(Ruby, "ScrollView_Player", "Panel_TradePlayer");
        Assert.InRange(Worth("Txt_GetWorth"), 1, Worth("Txt_GiveWorth"));
        Assert.Equal(Slots.Enough, home.Box.Find("Txt_GiveWorth").Get<Label>()!.Color);
    }

    /// <summary>
    /// The trade's window leaves no room below it, where a refusal hung over the trade button and its key; it stands in
    /// the header, clear of the title's words and of the ✕.
    /// </summary>
    [Fact]
    public void ARefusalInTheTradeLeavesItsButtonsAndTheirKeysInSight()
    {
        using var home = new Household();
        Give(Cloth, 2);
        home.OpenShop(MedicineShop);

        Assert.False(home.Pilot.Trade(Bandage, 2, Cloth));
        home.Box.Step(2);

        Assert.Equal(GameText.ITEM_VALUE_TWO_LOW_CANNOT_TRADE, home.Toast);
        var toast = home.Box.Find("Toast/Plate").Rect.ScreenArea;
        foreach (
            string control in (string[])["Btn_Trade", "Btn_Trade/Key", "Btn_Close", "Btn_Close/Key", "Txt_WindowTitle"]
        )
        {
            var shown = home.Box.Find(control);
            var area = shown.Get<Label>() is { } words ? words.InkArea : shown.Rect.ScreenArea;
            Assert.True(toast.Intersect(area).IsEmpty, $"the toast {toast} lies on {control} {area}");
        }
    }

    [Theory]
    [InlineData(1f, 36)]
    [InlineData(0.5f, 21)]
    [InlineData(0f, 7)]
    public void WearLowersAPriceToTheLowestValue(float condition, int price)
    {
        using var home = new Household();
        var dagger = Thing.Get(Dagger, 1, Thing.InBag);
        dagger.durable = (int)(dagger.durable * condition);

        Assert.Equal(price, Barter.GetPrice([dagger], sell: true));
    }

    [Fact]
    public void ACatchThatLayTooLongIsRottenAndWhatDoesNotFitStaysInTheTrap()
    {
        using var box = Sandbox.In("Park_203001", story: false);
        var trap = new TrapData
        {
            itemID = Snare,
            animalID = 2,
            dropNum = 3,
        };
        GameClock.SetCurTime(9 * TimeManager.DAY + TimeManager.NOON);
        Give(RottenMeat, 19);
        FillBag();

        UIManager.Instance.Push<TrapView>(UIType.TrapsView).SetInfo(trap);
        box.Click("Btn_Get");

        Assert.Equal((20, 0, 2), (Owned(RottenMeat), Owned(RabbitMeat), trap.dropNum));
    }
}
