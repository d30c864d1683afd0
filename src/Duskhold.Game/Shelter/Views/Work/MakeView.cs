/*
 * Runs the workbench, where curMenu decides whether the list, the details and the button deal with
 * recipes or with repairs. SetNextMenu switches the menu and opens its first tab, FreshBg fills
 * the matching list, ShowDetails shows the entry at an index, and OnBtn_MakeClick acts on the one
 * at curIndex. Making is refused with the first reason that Refusal finds, or else runs as a
 * routine that spends the materials, waits and hands over the product. The menu numbers double as
 * child positions in panel_Menu and panel_Tags, so buttons and tab strips must keep the same
 * order.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The workbench, with a menu for making and one for repairing.</summary>
public sealed partial class MakeView : CatalogueView
{
    /// <summary>
    /// Matches no button, so the first SetNextMenu after entering never returns early as if its
    /// menu were already open.
    /// </summary>
    const int MENU_NONE = -1;
    const int MENU_MAKE = 0;
    const int MENU_REPAIR = 1;

    /// <summary>
    /// Indexed by curTag, so the order must be that of the tabs in the making strip.
    /// </summary>
    static readonly int[] makeTypes =
    [
        MakeSystem.MAKE_TYPE_ALL,
        MakeSystem.MAKE_TYPE_WEAPON,
        MakeSystem.MAKE_TYPE_LIFE,
        MakeSystem.MAKE_TYPE_FACILITIES,
        MakeSystem.MAKE_TYPE_BUILDING,
    ];

    readonly List<MakeData> makeThings = [];

    [Child]
    Node panel_Menu = null!;

    /// <summary>Holds a strip of tabs for each menu.</summary>
    [Child]
    Node panel_Tags = null!;

    [Child]
    Image img_Label_Make = null!;

    [Child]
    Image img_Label_Making = null!;

    [Child]
    Image btn_Make = null!;

    int curMenu = MENU_NONE;

    /// <summary>
    /// With no menu chosen, curMenu is -1 and the making strip, child 0, is given instead of an
    /// index out of range.
    /// </summary>
    protected override Node Tabs => panel_Tags.Children[Math.Max(curMenu, 0)];

    static Color menuSelectedColor => Color.Parse("#df990a");
    static Color menuDefaultColor => Color.White.WithAlpha(186 / 255f);

    public override void OnEnter()
    {
        base.OnEnter();
        SetNextMenu(MENU_MAKE);
    }

    public override void OnExit()
    {
        base.OnExit();
        // Without this reset, SetNextMenu(MENU_MAKE) on the next entry would return early after a
        // visit that ended in the making menu, and list nothing.
        curMenu = MENU_NONE;
        makeThings.Clear();
        repairThings.ClearAndRelease();
    }

    /// <summary>Selects the recipe of an item, when it is listed.</summary>
    public void Select(int itemID) => SelectCell(makeThings.FindIndex(recipe => recipe.itemID == itemID));

    public void OnBtn_MenuClick(Node button) => SetNextMenu(button.SiblingIndex);

    public void OnBtn_MakeClick()
    {
        if (curIndex < 0)
            return;
        if (curMenu == MENU_REPAIR)
            Repair(repairThings[curIndex]);
        else if (Refusal(makeThings[curIndex]) is { } refusal)
            Toast(refusal);
        else
            StartRoutine(Making(makeThings[curIndex]));
    }

    protected override void FreshBg()
    {
        // Hidden for both menus first; only SelectRepairItem shows it again.
        img_DurableBg.SetActive(false);
        if (curMenu == MENU_REPAIR)
            FreshRepairBag();
        else
            FreshMakeBag();
    }

    protected override void ShowDetails(int index)
    {
        if (curMenu == MENU_REPAIR)
            SelectRepairItem(repairThings[index]);
        else
            SelectMakeItem(makeThings[index]);
    }

    /// <summary>
    /// The first reason that applies wins, and null means the recipe can be made. The lesson comes
    /// first and materials last, while the cell's own Obstacle puts materials before power, so the
    /// two can name different reasons.
    /// </summary>
    static string? Refusal(MakeData recipe) =>
        !MakeSystem.IsLearned(recipe) ? GameText.NOT_LEARN
        : MakeSystem.MadeLimit(recipe) ? GameText.UPTO_MAKE_LIMIT
        : MakeSystem.LacksPower(recipe) ? GameText.NEED_ELECTRIC
        : LacksTrapSlots(recipe) ? string.Format(GameText.FORMAT_MAX_TRAP_HINT, DefendSystem.MAX_TRAP_COUNT)
        : recipe.Materials.Lacking is { } material ? string.Format(GameText.FORMAT_NOT_ENOUGH2, material.name)
        : null;

    /// <summary>
    /// Counts what the recipe would add: with one slot free, a recipe that yields 1 trap just
    /// reaches the maximum and passes, while one that yields 2 is refused.
    /// </summary>
    static bool LacksTrapSlots(MakeData recipe) =>
        ThingManager.Item(recipe.itemID).position == BuildingPosition.TRAP
        && DefendSystem.Instance.GetTrapCount() + recipe.number > DefendSystem.MAX_TRAP_COUNT;

    void SetNextMenu(int next)
    {
        // Runs before curMenu changes, so Tabs still gives the strip of the menu being left.
        RefreshTag(-1);
        if (next == curMenu)
            return;
        curMenu = next;
        foreach (var (menu, button) in panel_Menu.Children.Index())
        {
            var isActive = menu == curMenu;
            button.Tag = isActive ? Tags.Selected : Tags.Untagged;
            button.Get<Image>()!.LoadSprite(isActive ? "UI/Make/Activated" : "UI/Make/Unactivated");
            button.GetInChildren<Label>()!.Color = isActive ? menuSelectedColor : menuDefaultColor;
            panel_Tags.Children[menu].SetActive(isActive);
        }
        // Needs the new curMenu, which picks the label, and clears the grey that an unlearned
        // entry of the other menu may have left.
        ShowMakeable(true);
        img_Label_Making.LoadSprite(curMenu == MENU_MAKE ? "UI/Make/Label_Making" : "UI/Make/Label_Repairing");
        // Comes last because Tabs must already give the new strip.
        RefreshTag(0);
    }

    void FreshMakeBag()
    {
        var type = makeTypes[Math.Max(curTag, 0)];
        MakeSystem.GetMakeThings(makeThings, type, makeTypes);
        Build(
            new Listing<MakeData>(makeThings, RecipeCell.ShowRecipe)
            {
                Group = type == MakeSystem.MAKE_TYPE_ALL ? null : recipe => (recipe.classifyID, recipe.classifyName),
            }
        );
    }

    void SelectMakeItem(MakeData recipe)
    {
        panel_Details.Describe(recipe.name, recipe.bewrite, recipe.icon);
        // A negative makeLimit means no limit: with 2 owned and a limit of -1, the text gets 2 and
        // the word for unlimited.
        panel_Details.txt_MakeLimit.Text = string.Format(
            GameText.FORMAT_MAKE_LIMIT,
            ThingManager.GetThingAllCount(recipe.itemID),
            recipe.makeLimit < 0 ? GameText.UNLIMIT : recipe.makeLimit
        );
        // At the limit there is no offer, so the panel stays as Describe left it, with no time,
        // cost or start button.
        if (!MakeSystem.OwnsLimit(recipe))
            panel_Details.Offer(recipe);
        ShowMakeable(MakeSystem.IsLearned(recipe));
        panel_Details.NameLesson(recipe);
    }

    /// <summary>
    /// A recipe not yet learned cannot be made, nor what it makes repaired: the button is grey and says so, where the
    /// player looks to make it. A press still tells why, as the key's does.
    /// </summary>
    void ShowMakeable(bool learned)
    {
        ShowReady(btn_Make, learned);
        img_Label_Make.LoadSprite(
            !learned ? "UI/Make/Label_NotLearned"
            : curMenu == MENU_REPAIR ? "UI/Make/Label_Repair"
            : "UI/Make/Label_Make"
        );
    }

    IEnumerator Making(MakeData recipe)
    {
        // Materials go before the wait; the count and the product come after it, and before
        // Relist, so that the list is drawn from the new totals.
        MakeSystem.Consume(recipe);
        AudioManager.PlaySound(AudioManager.SOUND_ID_MAKE);
        yield return Work(recipe.makeTime);
        Toast(GameText.FORMAT_MAKE_SUCCESS, recipe.name);
        MakeSystem.AddMakeCount(recipe.itemID);
        ThingManager.AddThings(Thing.Get(recipe.itemID, recipe.number, Thing.InBag));
        TimeManager.Pause();
        Relist(recipe);
    }
}
