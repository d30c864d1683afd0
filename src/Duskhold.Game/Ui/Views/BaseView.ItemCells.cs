/*
 * Paints an item cell, either from an item and its stack or from another cell that is already
 * painted. SetBagGrid first returns the cell to a bare state, then fills in icon and count, and
 * leaves bar and badge to ShowCondition. ItemCell finds the parts by the names of child nodes, so
 * the layouts must keep those names. No state is held here between calls: the nodes themselves
 * carry what is shown, which is what CopyBagGrid reads.
 */
namespace Duskhold.Game.Ui;

// The cell in which bags, lockers and shops show a stack of items.
public partial class BaseView
{
    static readonly Color Fresh = Color.FromBytes(0, 255, 12);

    public void SetBagGrid(Node t, ItemData? itemData, Thing? thing, int num, bool selected)
    {
        var cell = new ItemCell(t);
        SetBagGridSelected(t, selected);
        t.Find("Img_DogClaw")?.SetActive(false);
        // Badge and bar are put out first because ShowCondition only turns them on; a reused cell
        // would otherwise keep those of its last item.
        cell.Badge?.Node.SetActive(false);
        cell.BarGroup.SetActive(false);
        cell.Icon.Node.SetActive(itemData is not null);
        // A count of zero or less leaves the text blank, while a single item shows 1.
        cell.Count.Text = itemData is not null && num > 0 ? $"{num}" : "";
        if (itemData is null)
            return;

        cell.Icon.LoadSprite("UI/Item/" + itemData.icon, false);
        if (thing is not null)
            ShowCondition(cell, itemData, thing);
    }

    public void SetBagGridSelected(Node? t, bool selected) =>
        t?.Get<Image>()!.LoadSprite(selected ? "UI/Common/GridSelected" : "UI/Common/Grid", false);

    /// <summary>Makes the cell <paramref name="t"/> look like <paramref name="f"/>.</summary>
    public void CopyBagGrid(Node f, Node t)
    {
        var (from, to) = (new ItemCell(f), new ItemCell(t));
        t.Get<Image>()!.Sprite = f.Get<Image>()!.Sprite;
        CopyPicture(from.Icon, to.Icon);
        CopyPicture(from.Badge, to.Badge);
        to.Count.Text = from.Count.Text;
        to.BarGroup.SetActive(from.BarGroup.Active);
        (to.Bar.Color, to.Bar.FillAmount) = (from.Bar.Color, from.Bar.FillAmount);

        static void CopyPicture(Image? from, Image? to)
        {
            // A missing or hidden source hides the target. The sprite is still copied, and becomes
            // null when there is no source.
            to?.Node.SetActive(from is { Node.Active: true });
            to?.Sprite = from?.Sprite;
        }
    }

    /// <summary>
    /// An item that matches no case keeps the bar hidden, as SetBagGrid left it.
    /// </summary>
    static void ShowCondition(ItemCell cell, ItemData item, Thing thing)
    {
        switch (item.function)
        {
            case ThingManager.ITEM_FUNCTION_BUILD
                when ThingManager.GetItemBuildData(item.itemID) is { durable: > 0 } building:
                cell.ShowBar(Color.White, (float)thing.durable / building.durable);
                break;
            case ThingManager.ITEM_FUNCTION_LIFE
                when ThingManager.GetItemLifeData(item.itemID) is { durable: > 0 } tool:
                cell.ShowBar(Color.White, (float)thing.durable / tool.durable);
                break;
            // costTime grows as food spoils, so the share is inverted: 30 of a goBadTime of 120
            // fills 1 - 0.25 = 0.75.
            case ThingManager.ITEM_FUNCTION_EDIBLE
                when ThingManager.GetItemEdibleData(item.itemID) is { goBadTime: > 0 } food:
                cell.ShowBar(Fresh, 1 - (float)thing.costTime / food.goBadTime);
                break;
            case ThingManager.ITEM_FUNCTION_WEAPON when ThingManager.GetWeaponData(item.itemID) is { } weapon:
                cell.ShowBar(Color.White, (float)thing.durable / weapon.durable);
                if (ThingManager.IsUsing(thing) && cell.Badge is { } badge)
                {
                    badge.Node.SetActive(true);
                    badge.LoadSprite($"UI/Common/Equip{thing.equip}", false);
                }
                break;
        }
    }

    /// <summary>
    /// Properties search the children at each access. Only Badge may be absent from a layout.
    /// </summary>
    readonly record struct ItemCell(Node Root)
    {
        public Image Icon => Root.Find("Img_Icon")!.Get<Image>()!;
        public Label Count => Root.Find("Txt_Num")!.Get<Label>()!;
        public Image? Badge => Root.Find("Img_Equip")?.Get<Image>();
        public Node BarGroup => Root.Find("Img_DurableBg")!;
        public Image Bar => BarGroup.Find("Img_Durable")!.Get<Image>()!;

        public void ShowBar(Color color, float share)
        {
            BarGroup.SetActive(true);
            (Bar.Color, Bar.FillAmount) = (color, share);
        }
    }
}
