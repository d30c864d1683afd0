/*
 * Adapts the common cooking view to Zivov: her recipes, her labels and her way of finishing. When
 * cooking ends, FinishCook draws a grade by friendship, puts the result in the bag, passes the
 * remark and the grade to the story, and opens a result panel that a click closes.
 */
namespace Duskhold.Game.Dlc;

/// <summary>Zivov cooks and sews for the hero. How well it comes out is drawn by her friendship.</summary>
public sealed class ZivovCookView : CookView
{
    /// <summary>
    /// An index into both makeTypes and the tags' children, so the two must keep the same order.
    /// </summary>
    const int CraftTab = 2;

    static readonly int[] makeTypes = [MakeSystem.MAKE_TYPE_ALL, MakeSystem.MAKE_TYPE_FOOD, MakeSystem.MAKE_TYPE_LIFE];

    [Child]
    public Node panel_Result = null!;

    [Child]
    Image img_Label_Cook = null!;

    [Child]
    Image img_Label_Cooking = null!;

    protected override string NotLearnedText => GameText.ZIVOV_NOT_LEARN;

    static StoryManager Story => StoryManager.instance;

    public override void OnEnter()
    {
        base.OnEnter();
        panel_Result.SetActive(false);
        // Either mission state is enough to show the sewing tab.
        var canSew =
            Story.GetMissionState(StoryManager.MISSION_DLCZivov学会大背包1开启2完成) == 2
            || Story.GetMissionState(StoryManager.MISSION_DLCZivov谈到背包1完成) == 1;
        panel_Tags.Children[CraftTab].SetActive(canSew);
    }

    public void OnPanel_ResultClick() => panel_Result.SetActive(false);

    protected override void ListRecipes() =>
        MakeSystem.GetCookThings(things, makeTypes[curTag], MakeSystem.PRODUCE_TYPE_ZIVOV);

    protected override void RefreshPanelInfo(MakeData recipe)
    {
        base.RefreshPanelInfo(recipe);
        // Goes by the recipe and not by the tab, because the first tab is not limited to one type.
        var isCraft = recipe.type == MakeSystem.MAKE_TYPE_LIFE;
        img_Label_Cook.LoadSprite(isCraft ? "UI/Make/Label_Make" : "UI/Cook/Label_Cook");
        img_Label_Cooking.LoadSprite(isCraft ? "UI/Make/Label_Making" : "UI/Cook/Label_Cooking");
    }

    protected override void FinishCook(MakeData recipe)
    {
        // Each recipe listed here must be a ZivovMakeData, or the cast throws.
        var dish = (ZivovMakeData)recipe;
        // With two results a band has four entries: for 0, 50, 3, 1 a friendship of 30 draws index
        // 0 or 1 with weights 3 and 1. The index serves both itemIDs and numbers, so they must run
        // in parallel.
        var grade = dish.GetItemIndex(PlayerData.Instance.GetZivovFriendship());
        var (item, count) = (ThingManager.Item(dish.itemIDs[grade]), dish.numbers[grade]);
        ThingManager.AddThings(Thing.Get(item.itemID, count, Thing.InBag));
        Story.SetMissionState(StoryManager.MISSION_ID_ZIVOV_COOK_DIALOG_ID, dish.dialogID);
        // The story counts grades from 1, and both states are set before its trigger starts.
        Story.SetMissionState(StoryManager.MISSION_ID_ZIVOV_COOK_LEVEL, grade + 1);
        Story.StartTrigger("ZivovFinishCook");

        panel_Result.SetActive(true);
        panel_Result.ShowItem(item, item.name);
        panel_Result.Label("Txt_Num").Text = string.Format(GameText.FORMAT_NAME_AND_COUNT, "", count);
    }
}
