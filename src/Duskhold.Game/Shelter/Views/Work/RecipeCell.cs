namespace Duskhold.Game.Shelter;

/// <summary>Draws a recipe or a lesson in a cell of a list.</summary>
static class RecipeCell
{
    public static void ShowEntry(this Node cell, string icon, string count, string? reason)
    {
        cell.Image("Img_Icon").LoadSprite(ItemRows.IconPath(icon));
        cell.Label("Txt_Num").Text = count;
        cell.ShowReason(reason);
    }

    /// <summary>With the first thing that stands in its way. How much Zivov makes is not known beforehand.</summary>
    public static void ShowRecipe(this Node cell, MakeData recipe) =>
        cell.ShowEntry(recipe.icon, recipe is ZivovMakeData ? "" : recipe.number.ToString(), Obstacle(recipe));

    static string? Obstacle(MakeData recipe) =>
        !MakeSystem.IsLearned(recipe) ? GameText.NOT_LEARN
        : MakeSystem.OwnsLimit(recipe) ? GameText.HAS_MAKE
        : !MakeSystem.HasMaterial(recipe) ? GameText.MATERIAL_NOT_ENOUGH
        : MakeSystem.LacksPower(recipe) ? GameText.LACK_OF_POWER
        : null;
}
