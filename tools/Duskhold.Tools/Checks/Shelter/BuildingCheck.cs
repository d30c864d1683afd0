/*
 * Joins each building row with its item and, where there is one, its recipe, and tests their
 * numbers against each other. Items is read by index, so a building must have an item row or the
 * check throws.
 */
namespace Duskhold.Tools;

/// <summary>The numbers of a building must not make it free, immortal or impossible to replace.</summary>
public sealed class BuildingCheck : EconomyCheck
{
    protected override IEnumerable<string> ProblemsOf(Economy economy) =>
        from building in economy.Buildings.itemBuildDatas
        from problem in ProblemsOf(building, economy.Items[building.itemID], economy)
        select $"building {economy.Name(building.itemID)} {problem}";

    static IEnumerable<string> ProblemsOf(ItemBuildData building, ItemData item, Economy economy)
    {
        var effect = building.function;
        var recipe = economy.Recipes.Find(recipe => recipe.itemID == item.itemID);
        // Any limit from 0 up is reported, so a negative one passes. Without a recipe the
        // comparison with null is false, and nothing is said.
        if (building.consumeResult == WornOut.Disappears && recipe?.makeLimit >= 0)
            yield return "can disappear, so a makeLimit would forbid it for ever";

        // Scripts give a building twice, once on trial; only one with a priority is had once.
        if ((item.priority == 0) != (item.position == BuildingPosition.TRAP))
            yield return "has the wrong priority: 0 is for traps, and for them alone";
        if (building.repairType == RepairType.Proportional && recipe is null)
            yield return "has no recipe to be repaired by";
        if (effect.type == BuildingEffect.Brazier && !BurnsWholeLogs(effect))
            yield return "must burn a whole, positive amount of wood an hour";
        if (effect.type == BuildingEffect.Car && MostWearSpared(economy) >= building.consumeNum)
            yield return "would never wear in the best carport";
    }

    /// <summary>
    /// The remainder must be 0 for the wood to come out whole: were the product 60, an Int(0) of 20
    /// would pass and 25 would leave 10 and fail.
    /// </summary>
    static bool BurnsWholeLogs(ItemFunction fire) =>
        ChooseBurningView.WoodPerHour(fire) > 0 && fire.Int(1) * TimeManager.HOUR % fire.Int(0) == 0;

    /// <summary>
    /// Without any carport the answer is 0, where Max alone would throw. The caller wants it below
    /// the car's wear: 2 spared of 3 passes, 2 of 2 is reported.
    /// </summary>
    static int MostWearSpared(Economy economy) =>
        economy
            .Buildings.itemBuildDatas.Where(row => economy.Items[row.itemID].position == BuildingPosition.CARPORT)
            .Select(carport => carport.function.Int(0))
            .DefaultIfEmpty()
            .Max();
}
