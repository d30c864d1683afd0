namespace Duskhold.Game.Shelter;

/// <summary>The bag's tab of the player's information. It works while it is shown, and is never pushed.</summary>
public sealed class BagView : StackView
{
    [Child]
    GridScroller scrollView_Bag = null!;

    [Child]
    ItemInfoPanel panel_ItemInfo = null!;

    [Child]
    Image img_BgPlayer = null!;

    [Child]
    Image img_BagIcon = null!;

    BagTray bag = null!;

    public void RefreshBag()
    {
        ThingManager.GetBagThingList(bag.Things);
        Refresh(bag);
        if (ThingManager.GetBuilding(BuildingPosition.BAG) is { } backpack)
            img_BagIcon.LoadSprite(backpack.Item.Icon);
    }

    /// <summary>Selects the first stack of an item, when the bag has one.</summary>
    public void Select(int itemID)
    {
        if (bag.Things.Find(thing => thing.id == itemID) is { } stack)
            Select(bag, bag.IndexOf(stack));
    }

    public override void OnJoystickInput()
    {
        OnScrollRectMove(panel_ItemInfo.Description);
        base.OnJoystickInput();
    }

    protected override void OnCreate()
    {
        bag = new BagTray(scrollView_Bag, []);
        panel_ItemInfo.Used += RefreshBag;
    }

    protected override void OnEnable()
    {
        img_BgPlayer.LoadSprite(PlayerData.Instance.AppendRoleId("UI/HeroInfo/BgPlayer"));
        (curSelect, curIndex) = (bag, 0);
        RefreshBag();
    }

    protected override void OnDisable() => Empty(bag);

    protected override void ShowSelected() => panel_ItemInfo.Show(Selected, inBag: true);
}
