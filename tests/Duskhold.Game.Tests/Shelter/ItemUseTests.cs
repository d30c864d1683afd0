using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

public sealed class ItemUseTests
{
    const int RatTrap = 604030;
    const int Novel = 604035;
    const int Sedative = 605048;
    const int Newspaper = 607120;
    const int Weekly = 607201;

    static void Use(int id, int slot = 0) => ThingManager.TryUseThing(ThingManager.GetBagThing(id)!, slot);

    [Fact]
    public void AUseThatFailsLeavesTheBagAsItWas()
    {
        using var home = new Household();
        Give(RationBox, 2);
        Give(RatTrap);
        FillBag();

        Use(RationBox);
        Assert.Equal((GameText.BAG_FULL, 2, 0), (home.Toast, Owned(RationBox), Owned(CannedMeat)));
        Use(RatTrap);
        Assert.Equal((GameText.TRAP_CAN_ONLY_USE_IN_PARK, 1), (home.Toast, Owned(RatTrap)));

        ThingManager.DeleteThings(NailBat, 1);
        Use(RationBox);
        Assert.Equal((1, 4), (Owned(RationBox), Owned(CannedMeat)));
    }

    [Fact]
    public void AToolLastsItsUsesAndFoodOne()
    {
        using var home = new Household();
        Survivor.SetMood(10);
        Survivor.SetBellyfull(10);
        Give(Novel);
        Give(CannedMeat, 2);

        Use(CannedMeat);
        Use(Novel);
        Use(Novel);
        Assert.Equal((1, 1), (Owned(CannedMeat), Owned(Novel)));
        Use(Novel);

        Assert.Equal((0, 40f, 45f), (Owned(Novel), Survivor.curMood, Survivor.curBellyfull));
    }

    [Fact]
    public void AWeaponMovesBetweenTheSlotsPushesTheOtherOutAndUnloadsOnItsOwn()
    {
        using var home = new Household();
        Give(Dagger);
        Give(NailBat);
        (int?, int?) Slots() => (ThingManager.GetWeapon(1)?.id, ThingManager.GetWeapon(2)?.id);

        home.Pilot.UseItem(Dagger, 1);
        home.Pilot.UseItem(NailBat, 2);
        Assert.Equal((Dagger, NailBat), Slots());
        home.Pilot.UseItem(Dagger, 2);
        Assert.Equal((null, Dagger), Slots());
        home.Pilot.UseItem(Dagger, 2);
        Assert.Equal((null, null), Slots());
    }

    [Theory]
    [InlineData(402002, 1, 0)]
    [InlineData(999, 0, 2)]
    public void AnOverdoseSickensOnlyWhenADiseaseIsDrawn(int library, int diseases, int dosesLeft)
    {
        using var home = new Household(
            (
                "main/tables/ItemEdible.yaml",
                $"- {{ itemID: {Sedative}, goBadTime: -1, functions: [dose 2 9 {library}] }}"
            )
        );
        Give(Sedative, 2);

        Use(Sedative);
        Assert.Equal(0, Survivor.GetDiseaseCount());
        Use(Sedative);

        Assert.Equal((diseases, dosesLeft), (Survivor.GetDiseaseCount(), Survivor.GetDrugDiseaseTimes()));
    }

    [Fact]
    public void FoodSpoilsOnItsMinuteAndTinsNever()
    {
        using var home = new Household();
        Give(RabbitMeat, 3, Thing.InLocker);
        Give(CannedMeat);

        Upkeep(ThingManager.GetItemEdibleData(RabbitMeat)!.goBadTime - 1);
        Assert.Equal(3, Owned(RabbitMeat));
        Upkeep(1);

        Assert.Equal((0, 3, 1), (Owned(RabbitMeat), Owned(RottenMeat), Owned(CannedMeat)));
        Assert.Contains("Rabbit meat", home.Toast);
    }

    [Fact]
    public void ReadingFilesADocumentForThisGameAndForAllButOnlyAClueStaysInTheBag()
    {
        using var home = new Household();
        Give(Newspaper);
        Give(Weekly);
        List<ItemFile> files = [];

        Use(Newspaper);
        Use(Weekly);
        SaveAndLoad();
        InfoFileSystem.GetTheCurrentFileThings(files);
        Assert.Equal(UIType.FileInfoView, home.Box.TopView);
        Assert.Equal([Newspaper, Weekly], files.Select(file => file.itemID));
        Assert.Equal((0, 1), (Owned(Newspaper), Owned(Weekly)));

        GameSave.DeleteSaveDatas(deleteFiles: true);
        GameSave.LoadAllDatas(GameSave.RunningGame);
        InfoFileSystem.GetTheCurrentFileThings(files);
        Assert.Empty(files);
        Assert.True(InfoFileSystem.HasCollected(Newspaper));
    }

    /// <summary>
    /// A document read from the bag leaves it for the files. Put down, it vanished without a word, and the player did not
    /// know where it had gone; one that stays in the bag needs no word.
    /// </summary>
    [Theory]
    [InlineData(Newspaper, true)]
    [InlineData(Weekly, false)]
    public void ADocumentReadFromTheBagSaysWhereItWentOnceItIsPutDown(int document, bool isKept)
    {
        using var home = new Household();
        Give(document);
        string kept = string.Format(GameText.FORMAT_FILE_KEPT, ThingManager.Item(document).name);

        home.Box.Press(Key.B);
        home.Box.StepSeconds(0.5f);
        home.Box.Click("Btn_Use");
        home.Box.Step(2);
        var reader = PlayerInfoView.Instance.GetPanel(PlayerInfoView.UI_ID_FILE_INFO)!;
        Assert.True(reader.ActiveInHierarchy);
        Assert.False(home.Box.Shows("Toast") && home.Toast == kept);
        // The tick on its last page puts it down.
        home.Box.Until(() =>
        {
            home.Box.Press(Key.D);
            home.Box.StepSeconds(0.3f);
            return !reader.ActiveInHierarchy;
        });
        home.Box.Step(2);

        Assert.Equal(isKept, home.Box.Shows("Toast") && home.Toast == kept);
        // The word names the key as the keyboard prints it, and shows no tag.
        if (isKept)
            Assert.True(UIManager.GetCanvas().Find("Toast")!.GetInChildren<Label>(true)!.RichText);
    }

    /// <summary>
    /// What has no button in the bag says where it is used. A tester found no way to use his bandages, and never thought
    /// of the condition page; what has a button needs no such word.
    /// </summary>
    [Fact]
    public void TheBagSaysWhereAThingWithoutAButtonIsUsed()
    {
        using var home = new Household();
        Strip();
        Give(Bandage);
        Give(Wood);
        Give(CannedMeat);
        home.Box.Press(Key.B);
        home.Pilot.AwaitView(UIType.PlayerInfoView);

        string Card(int item)
        {
            home.Pilot.Click(home.Pilot.CellOf(item, "ScrollView_Bag"));
            home.Box.Step(2);
            return home.Box.TextOf("Txt_ItemInfo");
        }

        Assert.Equal(
            $"{ThingManager.Item(Bandage).bewrite}\n<color=#e9b247>{GameText.ITEM_TREATS}</color>",
            Card(Bandage)
        );
        Assert.EndsWith($"{GameText.ITEM_MATERIAL}</color>", Card(Wood));
        Assert.Equal(ThingManager.Item(CannedMeat).bewrite, Card(CannedMeat));
        Assert.True(home.Box.Find("Txt_ItemInfo").Get<Label>()!.RichText);
    }

    /// <summary>
    /// The use button stays where it was when the last of a stack is used, and the next stack slides under it. A second
    /// click meant for the first, as on rotten food after a meal, does nothing until the pointer has left the button or
    /// a double click's time has passed; a stack that is not used up is used again at once. A player whom the bag's
    /// lesson asked to drink next, clicking the same place once he had read it, found the button grey for good.
    /// </summary>
    [Fact]
    public void AClickAgainOnTheUseButtonAfterAStackRanOutDoesNotUseTheNext()
    {
        using var home = new Household();
        Strip();
        Give(CannedMeat, 2);
        Give(Vodka);
        Give(Sedative);
        var use = UseButtonOfTheMeat(home);

        void ClickUse()
        {
            home.Box.Click(use);
            home.Box.Step(3);
        }

        ClickUse();
        ClickUse();
        Assert.Equal((0, 1), (Owned(CannedMeat), Owned(Vodka)));
        ClickUse();
        Assert.Equal(1, Owned(Vodka));
        Assert.Equal(ThingManager.Item(Vodka).name, home.Box.TextOf("Txt_ItemName"));

        home.Box.Send(new MoveEvent(home.Box.Find("Txt_ItemName").Rect.ScreenCenter));
        home.Box.Step(2);
        home.Box.Send(new MoveEvent(use));
        ClickUse();
        Assert.Equal(0, Owned(Vodka));

        // The pointer kept still on the button: a click once the next card has been read uses it.
        Assert.Equal(ThingManager.Item(Sedative).name, home.Box.TextOf("Txt_ItemName"));
        ClickUse();
        Assert.Equal(1, Owned(Sedative));
        home.Box.StepSeconds(1);
        ClickUse();
        Assert.Equal(0, Owned(Sedative));
    }

    /// <summary>
    /// The prologue's bag lesson asks for the meat to be eaten and then the vodka drunk, with the guide's hole over the
    /// same button: the button's wait after the meat ran out left it grey, the click did nothing, and the hero set out
    /// on the day's first fight without the vodka's mood. While a story leads, the next stack takes the click at once.
    /// </summary>
    [Fact]
    public void WhileALessonLeadsTheNextStacksButtonTakesTheClickAtOnce()
    {
        using var home = new Household();
        Strip();
        Give(CannedMeat);
        Give(Vodka);
        var use = UseButtonOfTheMeat(home);
        var leading = true;
        StoryManager.instance.Begin(Lesson);

        home.Box.Click(use);
        home.Box.Step(3);
        home.Box.Click(use);
        home.Box.Step(3);
        leading = false;

        Assert.Equal((0, 0), (Owned(CannedMeat), Owned(Vodka)));

        IEnumerator Lesson()
        {
            while (leading)
                yield return null;
        }
    }

    /// <summary>Opens the bag of a hungry hero and chooses the canned meat: where its use button is.</summary>
    static Vector2 UseButtonOfTheMeat(Household home)
    {
        Survivor.SetBellyfull(0);
        home.Box.Press(Key.B);
        home.Pilot.AwaitView(UIType.PlayerInfoView);
        home.Pilot.Click(home.Pilot.CellOf(CannedMeat, "ScrollView_Bag"));
        home.Box.Step(2);
        return home.Box.Find("Btn_Use").Rect.ScreenCenter;
    }
}
