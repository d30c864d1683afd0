/*
 * Checks that the flat friendships list of each recipe splits into whole bands, each with some
 * weight to draw by.
 */
namespace Duskhold.Tools;

/// <summary>Whatever her friendship, each of Zivov's recipes has a result to draw.</summary>
public sealed class ZivovRecipeCheck : EconomyCheck
{
    protected override IEnumerable<string> ProblemsOf(Economy economy) =>
        from recipe in economy.ZivovRecipes
        where !IsSound(recipe)
        select $"Zivov's {economy.Name(recipe.itemID)} needs a count for each result, and whole bands from 0 that each weigh one";

    static bool IsSound(ZivovMakeData recipe)
    {
        // A band is its bounds and then one weight for each result. Chunk leaves a short band at
        // the end if the numbers do not come out even, which the length test catches. The leading
        // 0 also rules out an empty list, which All would pass.
        var length = ZivovMakeData.BandBounds + recipe.itemIDs.Length;
        return recipe.numbers.Length == recipe.itemIDs.Length
            && recipe.friendships is [0, ..]
            && recipe
                .friendships.Chunk(length)
                .All(band => band.Length == length && band[ZivovMakeData.BandBounds..].Sum() > 0);
    }
}
