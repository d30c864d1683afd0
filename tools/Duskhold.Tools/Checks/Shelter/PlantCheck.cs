/*
 * Checks that the data set takes its Plant table from the main set, that the rows form one equal
 * block for each greenhouse, and that the pictures of growth exist.
 */
namespace Duskhold.Tools;

/// <summary>The plants are read once for all data sets, as the same kinds in the same order for each greenhouse.</summary>
public sealed class PlantCheck : EconomyCheck
{
    protected override IEnumerable<string> ProblemsOf(Economy economy)
    {
        if (!IsMainTable())
            yield return "has a Plant table of its own, which the game never reads";

        var greenhouses = economy.Items.Values.Where(item => item.position == BuildingPosition.GREENHOUSE);
        var kinds = economy.Plants.Select(plant => plant.plantName).Distinct().ToList();
        // Levels ascend and kinds keep the order of their first appearance. Levels 1 and 2 with
        // kinds a and b want 1a, 1b, 2a, 2b, so a missing, extra or misplaced row breaks the
        // match.
        var expected =
            from level in greenhouses.Select(greenhouse => greenhouse.priority).Order()
            from kind in kinds
            select (level, kind);
        if (!economy.Plants.Select(plant => (plant.plantLevel, plant.plantName)).SequenceEqual(expected))
            yield return "the plants are not the same block for each level of the greenhouse";
        foreach (var picture in economy.Plants.SelectMany(plant => plant.grownIcons))
            Content.Expect<Sprite>($"UI/Plant/{picture}");
    }

    static bool IsMainTable() =>
        Content.Library.Find("Data/Plant", typeof(Plant), Content.DataSet)?.DataSet == ContentLibrary.MainSet;
}
