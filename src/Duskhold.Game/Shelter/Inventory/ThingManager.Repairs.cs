namespace Duskhold.Game.Shelter;

/// <summary>Where the repair menu looks for worn things.</summary>
public enum RepairPlace
{
    Bag = Thing.InBag,
    Locker = Thing.InLocker,
    Sheltered,
    All,
}

// Repairs of weapons and buildings.
public static partial class ThingManager
{
    /// <summary>Fills the list with what is worn and can be repaired: buildings first, then weapons.</summary>
    public static void GetRepairThings(List<Thing> list, RepairPlace place)
    {
        list.ClearAndRelease();
        var buildings = playerBuildingList.Where(_ => place is RepairPlace.Sheltered or RepairPlace.All);
        var weapons = playerThingList.Where(thing => place == RepairPlace.All || thing.place == (int)place);
        foreach (var thing in buildings.Concat(weapons))
        {
            if (RepairRule(thing).Type != RepairType.Irreparable && thing.durable < GetItemDurable(thing.id))
                list.AddAndRetain(thing);
        }
    }

    /// <summary>The materials of a repair: its row's own, or the worn share of its recipe.</summary>
    public static List<Ingredient> GetRepairCost(Thing thing) =>
        RepairRule(thing) switch
        {
            (RepairType.Fixed, var materials, var amounts, _) => Ingredient.List(materials, amounts),
            (RepairType.Proportional, _, _, _) when MakeSystem.GetMakeData(thing.id) is { } recipe => Ingredient.List(
                recipe.materialIDs,
                recipe.materialNumbers,
                1 - GetDurablePercent(thing)
            ),
            _ => [],
        };

    /// <summary>In game minutes.</summary>
    public static int GetRepairTime(Thing thing) => RepairRule(thing).Minutes;

    /// <summary>Whether the materials of a repair are there; with <paramref name="repair"/> they are also spent.</summary>
    public static bool CanRepair(Thing thing, out string tip, bool repair = false)
    {
        tip = "";
        if (RepairRule(thing).Type == RepairType.Irreparable)
            return false;
        var cost = GetRepairCost(thing);
        if (cost.Lacking is { } material)
        {
            tip = string.Format(GameText.FORMAT_NOT_ENOUGH, material.name);
            return false;
        }
        if (repair)
            cost.Pay();
        return true;
    }

    /// <summary>Makes a thing as good as new; a building that runs by itself starts again.</summary>
    public static void Restore(Thing thing)
    {
        thing.durable = GetItemDurable(thing.id);
        if (thing.Item.function != ITEM_FUNCTION_BUILD)
            return;
        if (GetItemBuildData(thing.id) is { StartsRunning: true })
            thing.costTime = 1;
        ResetBuilding(thing);
    }

    static (RepairType Type, int[] Materials, int[] Amounts, int Minutes) RepairRule(Thing thing) =>
        GetItemData(thing.id)?.function switch
        {
            ITEM_FUNCTION_WEAPON when GetWeaponData(thing.id) is { } weapon => (
                weapon.repairType,
                weapon.repairmaterials,
                weapon.repairNums,
                weapon.repairTime
            ),
            ITEM_FUNCTION_BUILD when GetItemBuildData(thing.id) is { } building => (
                building.repairType,
                building.repairmaterials,
                building.repairNums,
                building.repairTime
            ),
            _ => (RepairType.Irreparable, [], [], 0),
        };
}
