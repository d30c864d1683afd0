/*
 * Lists recipes in a grid, shows the selected one's details and cooks it in a coroutine. FreshBg
 * reads the recipes, bounds the selection and draws both parts; it runs on entry and again after a
 * cooking, when stocks have changed. A click on the cook button passes through Refusal before
 * Cooking starts. Derived kitchens override the recipe list, the details, the finish and the need
 * for fire, and keep this flow.
 */
namespace Duskhold.Game.Shelter;

/// <summary>Cooking on the burning brazier, and the base of every other kitchen.</summary>
public class BrazierView : ShelterView
{
    /// <summary>
    /// Cell i shows entry i, so curIndex serves for both the list and the grid.
    /// </summary>
    protected readonly List<MakeData> things = [];

    [Child]
    protected GridScroller scrollView = null!;

    protected int curIndex = -1;

    [Child]
    DetailsPanel panel_Details = null!;

    ScrollDragHelper dragHelper = null!;

    protected virtual string NotLearnedText => GameText.NOT_LEARN;

    /// <summary>The view closes after a cooking that has outlasted the fire.</summary>
    protected virtual bool NeedsFire => true;

    public override void OnEnter()
    {
        base.OnEnter();
        ShowFromTop();
    }

    public override void OnExit()
    {
        base.OnExit();
        things.Clear();
        scrollView.Clear();
    }

    public override void OnJoystickInput()
    {
        OnScrollRectMove(panel_Details.scrollRect_ItemInfo);
        scrollView.OnJoystickMove(curIndex);
    }

    public void OnBtn_CookClick()
    {
        // An empty list leaves curIndex at -1, for which this finds nothing, and the click does
        // nothing.
        if (things.ElementAtOrDefault(curIndex) is not { } recipe)
            return;
        if (Refusal(recipe) is { } refusal)
            Toast(refusal);
        else
            StartRoutine(Cooking(recipe));
    }

    protected override void OnCreate() => dragHelper = new ScrollDragHelper(scrollView);

    /// <summary>Fills <see cref="things"/> with the recipes to show.</summary>
    protected virtual void ListRecipes() => MakeSystem.GetCookThings(things);

    protected virtual void RefreshPanelInfo(MakeData recipe)
    {
        panel_Details.Describe(recipe.name, recipe.bewrite, recipe.icon);
        panel_Details.Offer(recipe);
        // Here the limit label tells how many of the product are already owned, for all but a
        // ZivovMakeData.
        if (recipe is not ZivovMakeData)
            panel_Details.txt_MakeLimit.Text = string.Format(
                GameText.FORMAT_HAS,
                ThingManager.GetThingAllCount(recipe.itemID)
            );
    }

    protected virtual void FinishCook(MakeData recipe)
    {
        Toast(GameText.FORMAT_COOK_SUCCESS, recipe.name);
        ThingManager.AddThings(Thing.Get(recipe.itemID, recipe.number, Thing.InBag));
    }

    protected void ShowFromTop()
    {
        curIndex = 0;
        scrollView.scroller.VerticalPosition = 1;
        FreshBg();
    }

    void FreshBg()
    {
        ListRecipes();
        // Keeps the selection in place when the list shrinks: index 4 in a list now 4 long becomes
        // 3, and an empty list gives -1. This comes before Init because OnItemChanged frames the
        // cell that equals curIndex.
        curIndex = Math.Min(Math.Max(curIndex, 0), things.Count - 1);
        scrollView.Init(OnItemChanged, things.Count);
        if (curIndex < 0)
            panel_Details.ClearInfo();
        else
            RefreshPanelInfo(things[curIndex]);
    }

    void OnItemChanged(Node cell, int index)
    {
        cell.Name = index.ToString();
        cell.ShowRecipe(things[index]);
        SetBagGridSelected(cell, index == curIndex);
        dragHelper.BindDragListener(cell);
        cell.SetClickListener(pointer =>
        {
            // Letting go after a scroll drag that began on a cell must not select it.
            if (!ScrollDragHelper.IsDragging(pointer))
                Select(index);
        });
    }

    void Select(int index)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
        curIndex = index;
        scrollView.RefreshCurrent();
        RefreshPanelInfo(things[index]);
    }

    /// <summary>
    /// Gives the first reason that applies, so an unlearned recipe is reported as such even if
    /// materials are lacking too; null means that cooking may start.
    /// </summary>
    string? Refusal(MakeData recipe) =>
        !MakeSystem.IsLearned(recipe) ? NotLearnedText
        : MakeSystem.LacksPower(recipe) ? GameText.NEED_ELECTRIC
        : MakeSystem.OwnsLimit(recipe) ? GameText.UPTO_MAKE_LIMIT
        : recipe.Materials.Lacking is { } material ? string.Format(GameText.FORMAT_NOT_ENOUGH, material.name)
        : null;

    IEnumerator Cooking(MakeData recipe)
    {
        // The materials go before the wait, and the recipe is held as a parameter, so a later
        // change of curIndex does not alter what is made.
        MakeSystem.Consume(recipe);
        var isCraft = recipe.type == MakeSystem.MAKE_TYPE_LIFE;
        if (!isCraft)
            Toast(GameText.FORMAT_START_COOK, recipe.name);
        AudioManager.PlaySound(isCraft ? AudioManager.SOUND_ID_MAKE : AudioManager.SOUND_ID_COOK);
        yield return panel_Details.panel_Work.Work(recipe.makeTime);
        FinishCook(recipe);
        TimeManager.Pause();
        FreshBg();
        // Tested only after FinishCook, so a fire that dies during the work closes the view but
        // does not cost the player the dish.
        if (NeedsFire && !ThingManager.IsBrazierBurning())
            OnBtn_CloseClick();
    }
}
