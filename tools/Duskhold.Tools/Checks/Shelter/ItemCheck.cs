/*
 * Tests each item row against the table that its function points to, and against the pictures,
 * foods and buffs that it refers to. The rows of tool and food are fetched once and serve both the
 * test for details and the later tests of wear, spoiling and buffs.
 */
namespace Duskhold.Tools;

/// <summary>An item needs its pictures, the row of its details, and a stack size that suits it.</summary>
public sealed class ItemCheck : EconomyCheck
{
    protected override IEnumerable<string> ProblemsOf(Economy economy) =>
        from item in economy.Items.Values
        from problem in ProblemsOf(item, economy)
        select $"item {economy.Name(item.itemID)} {problem}";

    static IEnumerable<string> ProblemsOf(ItemData item, Economy economy)
    {
        // Nothing is yielded for a picture here, and the call runs only while the sequence is
        // being enumerated.
        Content.Expect<Sprite>(item.Icon);
        if (item is { functionType: not 0, IsWeapon: false })
            Content.Expect<Sprite>(ItemInfoPanel.LabelFolder + item.paras.FirstOrDefault());

        // A script that takes an item away removes nothing of one that does not stack.
        if (item.IsStackable == (item.IsBuilding || item.position == BuildingPosition.BAG))
            yield return "has the wrong pileLimit: 0 is for buildings and backpacks, and for them alone";

        // The documents of the DLC chapter are in its table only.
        var isDocumented = DataSetTables.In<ItemMessage>("dlc").GetItemFile(item.itemID) is { texts.Count: > 0 };
        var tool = economy.Tools.GetItemLifeData(item.itemID);
        var food = economy.Food.GetItemEdibleData(item.itemID);
        // A function that is not listed has no table of details to be missing from, so it passes.
        var hasDetails = item.function switch
        {
            ThingManager.ITEM_FUNCTION_BUILD => economy.Buildings.GetItemBuildData(item.itemID) is not null,
            ThingManager.ITEM_FUNCTION_LIFE => tool is not null,
            ThingManager.ITEM_FUNCTION_EDIBLE => food is not null,
            ThingManager.ITEM_FUNCTION_WEAPON => economy.Weapons.GetWeaponData(item.itemID) is not null,
            ThingManager.ITEM_FUNCTION_MESSAGE => isDocumented,
            _ => true,
        };
        if (!hasDetails)
            yield return "has no row in the table of its function";
        // A tool with durability 3 that loses 1 a use lasts several uses and must have a pileLimit
        // of 1. One with 1 and 1 is used up at once and may stack.
        if (tool is not null && tool.durable > tool.consumeNum && item.pileLimit != 1)
            yield return "lasts several uses, so it can not stack: a stack shares one durability";
        // What the food turns into must itself have a row in the food table, not just an item row.
        if (
            food is { Spoils: true }
            && (food.goBadTime <= 0 || economy.Food.GetItemEdibleData(food.goBadItemID) is null)
        )
            yield return "must keep for some time, and then spoil into food";

        var buffs = Economy.Table<Buffs>();
        // The effects of a tool go before those of a food. An item with neither gives an empty
        // list, so the loop is skipped.
        foreach (var effect in (tool?.functions ?? food?.functions ?? []).Where(each => each.type == UseEffect.Buff))
        {
            if (buffs.GetBuffData(effect.Int(0)) is null)
                yield return $"gives the unknown buff {effect.Int(0)}";
        }
    }
}
