namespace Duskhold.Tools;

// The bag, the locker and the shop. A cell is found as a player finds it: by its icon.
public sealed partial class Pilot
{
    const float LongPress = BaseView.DURATION_THRESHOLD + 0.1f;

    /// <summary>Whether a story came over the bag while an item was being used from it in a fight.</summary>
    bool bagUnderStory;

    /// <summary>Eats, reads or otherwise uses an item of the bag; a weapon goes into a slot.</summary>
    public void UseItem(int item, int slot = 0)
    {
        Note($"use {ThingManager.Item(item).name}");
        if (OpenPage("Btn_Bag"))
            UseFromOpenBag(item, slot);
    }

    /// <summary>Uses an item in a fight, unless a blow keeps the hero from getting the bag off; a weapon goes into a slot.</summary>
    public void TryUseItem(int item, int slot = 0)
    {
        const float UnslingSeconds = 0.8f;
        if (Hero.GetAction() is ActionAttackCannotBreak && Hero.enemy is { } foe)
        {
            // The hero strikes on and on until he is walked away.
            Steer(Hero.pos - foe.pos);
            Try(() => Hero.GetAction() is ActionHandMove, UnslingSeconds);
            Hands.LetGo();
        }
        Hands.Press(Key.B);
        if (!Try(() => TopView == UIType.PlayerInfoView, UnslingSeconds))
            return;
        Note($"use {ThingManager.Item(item).name} in a hurry");
        try
        {
            UseFromOpenBag(item, slot);
        }
        catch (PilotStuckException) when (TopView != UIType.PlayerInfoView)
        {
            // The fight does not wait for the bag: a turn of the story may come over it before the item is used, and
            // the bag is still open when the story is over.
            Note("the story came over the bag before the item was used");
            bagUnderStory = true;
        }
    }

    void UseFromOpenBag(int item, int slot)
    {
        Click(CellOf(item, "ScrollView_Bag"));
        Click(slot == 0 ? "Btn_Use" : $"Btn_Equip{slot}");
        CloseView();
    }

    /// <summary>Moves so many of an item to the other side of the open locker, container or shop, a click for each.</summary>
    /// <remarks>A stack that runs out leaves the next one in its cell unchosen, so each click first makes sure of the frame.</remarks>
    public void MoveByClicks(int item, string tray, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (CellOf(item, tray) is var cell && cell.Get<Image>()!.Sprite?.Name.EndsWith("Selected") != true)
                Click(cell);
            Click(CellOf(item, tray));
        }
    }

    /// <summary>Lifts the first stack of an item and drops it on another tray of the open view.</summary>
    public void MoveByDrag(int item, string tray, string target)
    {
        var cell = CellOf(item, tray);
        Until(() => Pointers.CanClick(cell), $"reach {item}", meanwhile: () => ScrollToward(cell));
        Hands.Drag(cell.Rect.ScreenCenter, Widget(target).Rect.ScreenCenter, LongPress);
        ReadPagesOverTheWork();
    }

    /// <summary>
    /// Reads and closes a handbook page that a move opened over the window, as the one on the map's markers opens
    /// over a search when the bag is too full to take a find.
    /// </summary>
    void ReadPagesOverTheWork()
    {
        box.Step();
        while (TopView == UIType.SurvivalHandbookView)
        {
            Note($"read {TopView}");
            CloseView();
        }
    }

    /// <summary>
    /// Takes so many of an item out of the locker, or what is left of it there: food may spoil on the way to the locker.
    /// </summary>
    /// <returns>Whether the bag got all of them.</returns>
    public bool Fetch(int item, int count = 1)
    {
        Use(BuildingPosition.LOCKER);
        int wanted = ThingManager.GetThingCount(item) + count;
        Until(
            () => ThingManager.GetThingCount(item) >= wanted || !IsInLocker(item),
            $"fetch {item}",
            meanwhile: () => Click(CellOf(item, "ScrollView_Locker"))
        );
        CloseView();
        return ThingManager.GetThingCount(item) >= wanted;
    }

    static bool IsInLocker(int item) =>
        ThingManager.playerThingList.Any(thing => thing.id == item && thing.place == Thing.InLocker);

    /// <summary>Puts the materials of the bag away, and then a stack of each item named.</summary>
    public void Store(params int[] items)
    {
        Use(BuildingPosition.LOCKER);
        Click("Btn_PutinQuickly");
        foreach (var item in items.Where(item => ThingManager.HasThing(item)))
            MoveByDrag(item, "ScrollView_Bag", "ScrollView_Locker");
        CloseView();
    }

    /// <summary>In the open shop, offers whole stacks for so many of an item.</summary>
    /// <returns>Whether the trader accepted, which closes the shop.</returns>
    public bool Trade(int wanted, int count, params int[] offered)
    {
        MoveByClicks(wanted, "ScrollView_NPC", count);
        foreach (var item in offered)
            MoveByDrag(item, "ScrollView_Player", "Panel_TradePlayer");
        Click("Btn_Trade");
        return TopView != UIType.ShopView;
    }

    /// <summary>Opens the bag or the hero's page once the hands are free. False when a fight or a scene came in between.</summary>
    bool OpenPage(string button)
    {
        Hands.LetGo();
        Until(
            () => TopView == UIType.PlayerInfoView || IsBusy || Threat != null,
            $"open the page of {button}",
            meanwhile: () =>
            {
                if (Hero.GetAction() is null or ActionPrepare && Clickable(button) is { } control)
                    Click(control);
            }
        );
        if (TopView != UIType.PlayerInfoView && !Settle() && Threat is { } threat)
            Fight(threat);
        return TopView == UIType.PlayerInfoView;
    }

    static IEnumerable<Node> CellsOf(int item, string list)
    {
        var sprite = ResManager.Instance.Load<Sprite>(ThingManager.Item(item).Icon);
        return Widget(list)
            .GetAllInChildren<Image>()
            .Where(image => image.Sprite == sprite)
            .Select(image => image.Node.Parent!);
    }

    static Node Widget(string name) =>
        Widgets().FirstOrDefault(widget => widget.Name == name) ?? throw Stuck($"find {name}");

    /// <summary>Scrolls down a list until a cell with the icon is there; a long list only has cells for what is in sight.</summary>
    public Node CellOf(int item, string list)
    {
        Node? Find() => CellsOf(item, list).FirstOrDefault();

        ReadPagesOverTheWork();
        if (Find() is null)
            Hands.Wheel(Widget(list).Rect.ScreenCenter, 100);
        Until(
            () => Find() != null,
            $"find {item} in {list}",
            meanwhile: () => Hands.Wheel(Widget(list).Rect.ScreenCenter, -1)
        );
        return Find()!;
    }
}
