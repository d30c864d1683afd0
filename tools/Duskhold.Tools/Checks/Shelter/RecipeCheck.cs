namespace Duskhold.Tools;

/// <summary>Every lesson can be learned and every recipe made, by a player who goes everywhere.</summary>
public sealed class RecipeCheck : EconomyCheck
{
    /// <summary>The slots that the views have for a recipe's materials, and for a lesson's conditions.</summary>
    const int Slots = 4;

    protected override IEnumerable<string> ProblemsOf(Economy economy)
    {
        var reach = new Reach(economy);
        foreach (var lesson in economy.Lessons)
        {
            if (!reach.Knows(lesson) || lesson.skillConditions.Count > Slots)
                yield return $"lesson {lesson.learningID} has conditions that can not be met, or not be shown";
        }
        foreach (var recipe in economy.Recipes.Concat(economy.ZivovRecipes))
        {
            if (recipe.materialIDs.Count != recipe.materialNumbers.Count || recipe.materialIDs.Count > Slots)
                yield return $"the recipe of {economy.Name(recipe.itemID)} needs at most {Slots} materials, each with a number";
            if (reach.Obstacle(recipe) is { } obstacle)
                yield return $"the recipe of {economy.Name(recipe.itemID)} {obstacle}";
        }
    }
}
