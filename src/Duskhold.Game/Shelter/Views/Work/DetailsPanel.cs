namespace Duskhold.Game.Shelter;

/// <summary>Tells of the selected recipe, repair or lesson: what it is, and what it takes.</summary>
public sealed class DetailsPanel : Component
{
    [Child]
    public ScrollView scrollRect_ItemInfo = null!;

    /// <summary>How many are owned.</summary>
    [Child]
    public Label txt_MakeLimit = null!;

    [Child]
    public Label txt_CostTime = null!;

    [Child]
    public WorkPanel panel_Work = null!;

    [Child]
    Label txt_MakeName = null!;

    [Child]
    Label txt_MakeInfo = null!;

    [Child]
    Image img_MakeIcon = null!;

    [Child]
    Image img_Electric = null!;

    [Child]
    Node panel_Material = null!;

    /// <summary>Shows what an entry is, with no cost and no button yet.</summary>
    public void Describe(string name, string description, string icon)
    {
        if (name != txt_MakeName.Text)
            scrollRect_ItemInfo.VerticalPosition = 1;
        ClearInfo();
        txt_MakeName.Text = name;
        txt_MakeInfo.Text = description;
        img_MakeIcon.Node.SetActive(true);
        img_MakeIcon.LoadSprite(ItemRows.IconPath(icon));
    }

    /// <summary>Shows the time and the ingredients, and the button that spends them.</summary>
    public void Offer(int minutes, List<Ingredient> cost)
    {
        txt_CostTime.Text = string.Format(GameText.FORMAT_COST_TIME, minutes);
        panel_Material.ShowIngredients(cost);
        panel_Work.Offer();
    }

    public void Offer(MakeData recipe)
    {
        Offer(recipe.makeTime, recipe.Materials);
        img_Electric.Node.SetActive(recipe.electricEnergy);
        img_Electric.LoadSprite(MakeSystem.IsEnoughElectric() ? "UI/Common/Electricity1" : "UI/Common/Electricity2");
    }

    /// <summary>
    /// Under the description of what cannot be made or mended yet, the lesson that teaches it, by the name that the
    /// reading desk gives it: "not learned" alone left the player to guess which of the desk's lessons it was.
    /// </summary>
    public void NameLesson(MakeData? recipe)
    {
        if (
            recipe is not null
            && !MakeSystem.IsLearned(recipe)
            && LearnSystem.LessonUnlocking(recipe.unlockItemID) is { } lesson
        )
            txt_MakeInfo.Text += "\n\n" + string.Format(GameText.FORMAT_HAS_NOT_LEARN, lesson.name);
    }

    /// <summary>Says, in place of an entry's details, why there is none.</summary>
    public void Tell(string words)
    {
        ClearInfo();
        txt_MakeInfo.Text = words;
    }

    public void ClearInfo()
    {
        txt_MakeName.Text = txt_MakeInfo.Text = txt_MakeLimit.Text = txt_CostTime.Text = "";
        img_MakeIcon.Node.SetActive(false);
        img_Electric.Node.SetActive(false);
        panel_Material.HideChildren();
        panel_Work.Offer(false);
    }
}
