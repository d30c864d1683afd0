namespace Duskhold.Game.Shelter;

/// <summary>A store of things on the left and the bag on the right. Every move changes the inventory at once.</summary>
public abstract class StorageView : TransferView
{
    [Child]
    GridScroller scrollView_Locker = null!;

    [Child]
    GridScroller scrollView_Bag = null!;

    protected GridTray Store { get; private set; } = null!;
    protected BagTray Bag { get; private set; } = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        (curSelect, curIndex) = (Bag, 0);
        Bag.ScrollToTop();
    }

    public override void OnExit()
    {
        base.OnExit();
        Empty(Bag);
    }

    protected override void OnCreate()
    {
        Store = new GridTray(scrollView_Locker, []);
        Bag = new BagTray(scrollView_Bag, []);
        Store.Target = Store.Right = Bag;
        Bag.Target = Bag.Left = Store;
        panel_ItemInfo.Used += ResetThings;
    }

    /// <summary>Reads the inventory again and draws both grids.</summary>
    protected virtual void ResetThings()
    {
        ThingManager.GetBagThingList(Bag.Things);
        Refresh(Store);
        Refresh(Bag);
    }

    protected override void ShowSelected()
    {
        base.ShowSelected();
        panel_ItemInfo.Show(Selected, inBag: curSelect == Bag);
    }
}
