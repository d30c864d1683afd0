namespace Duskhold.Tools;

/// <summary>Every material and medicine is good for something.</summary>
public sealed class IdleItemCheck : EconomyCheck
{
    protected override IEnumerable<string> ProblemsOf(Economy economy)
    {
        var cures = Economy.Table<DiseaseLibrary>().diseaseDatas.SelectMany(disease => disease.prescriptions);
        HashSet<int> needed =
        [
            .. economy.Recipes.SelectMany(recipe => recipe.materialIDs),
            .. economy.Lessons.SelectMany(lesson => lesson.skillConditions).Select(condition => condition.id),
            .. economy.Plants.SelectMany(plant => plant.seedIDs),
            .. economy.Weapons.weaponDatas.Select(weapon => weapon.consumeItemID),
            .. cures.SelectMany(cure => cure.drugs),
        ];

        // The others are the valuables, which are for trade, and what the story asks for.
        return from item in economy.Items.Values
            where item.function == ThingManager.ITEM_FUNCTION_NONE && item.classification != ThingClassification.OTHER
            where !needed.Contains(item.itemID)
            select $"nothing needs {economy.Name(item.itemID)}";
    }
}
