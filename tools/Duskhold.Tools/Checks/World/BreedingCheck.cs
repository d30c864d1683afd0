/*
 * Tests each row of the dlc data set's LivingBreed table by itself; one row can yield several
 * problems, each prefixed with its room, type and stage.
 */
namespace Duskhold.Tools;

/// <summary>The living world's rows must be whole, and weighted so that the draw's lean to the first kind is slight.</summary>
public sealed class BreedingCheck : IContentCheck
{
    const int LeastTotalWeight = 100;

    public IEnumerable<string> FindProblems() =>
        from row in DataSetTables.In<LivingBreed>("dlc").livingDatas
        from problem in ProblemsOf(row)
        select $"{row.roomID}, type {row.type}, stage {row.grownID}: {problem}";

    static IEnumerable<string> ProblemsOf(LivingData row)
    {
        if (row.probabilitys.Sum() < LeastTotalWeight)
            yield return $"the weights must add up to {LeastTotalWeight} or more";
        // Only a 0 in first place is reported; later kinds may have the weight 0.
        if (row.probabilitys is [0, ..])
            yield return "the first kind would be bred although its weight is 0";
        if (row.breedRatioX == 0)
            yield return "breedRatioX divides, and cannot be 0";
        int[] lengths = [row.livingNums.Count, row.breeds.Count, row.probabilitys.Count];
        // Zombie rows are excused from matching drops. With three livingParas, any other type
        // needs three livingDrops, while the lists in lengths need three entries for every type.
        var lacksDrops = row.type != LivingSystem.LIVING_TYPE_ZOMBIE && row.livingDrops.Count != row.livingParas.Count;
        if (lacksDrops || lengths.Any(length => length != row.livingParas.Count))
            yield return "each list needs one entry for each kind";
    }
}
