namespace Duskhold.Game.Shelter;

// What the player has. The HUD and the hero ask every frame, so nothing here allocates.
public static partial class ThingManager
{
    const int CellsWithoutBackpack = 10;

    public static Thing? GetBagThing(int id) =>
        First(playerThingList, id, static (thing, id) => thing.id == id && thing.place == Thing.InBag);

    public static Thing? GetBuildingThing(int id) =>
        First(playerBuildingList, id, static (thing, id) => thing.id == id);

    /// <summary>
    /// What stands at a position of the shelter, or fills a slot such as the backpack's. A loop rather than a lambda,
    /// whose delegate would be made at the first call: the hero's first minute in a fight.
    /// </summary>
    public static Thing? GetBuilding(int position)
    {
        foreach (var thing in ListOf(position))
        {
            if (GetItemData(thing.id)?.position == position)
                return thing;
        }
        return null;
    }

    /// <summary>The weapon in a slot; slot 0 is the one in hand.</summary>
    public static Thing? GetWeapon(int equip) =>
        First(
            playerThingList,
            equip == 0 ? PlayerData.Instance.curEquip : equip,
            static (thing, slot) => thing.equip == slot && GetItemData(thing.id) is { IsWeapon: true }
        );

    /// <summary>How many the player has. An upgraded building counts as each of the lower ones.</summary>
    public static int GetThingCount(int id, bool allPlace = false)
    {
        if (GetItemData(id) is not { } item)
            return 0;
        var total = 0;
        foreach (var thing in ListOf(item.position))
        {
            if (!CountsAs(thing, item, allPlace))
                continue;
            if (!item.IsStackable)
                return thing.count;
            total += thing.count;
        }
        return total;
    }

    public static int GetThingAllCount(int id) => GetThingCount(id, allPlace: true);

    public static bool HasThing(int id, bool allPlace = false) => GetThingCount(id, allPlace) > 0;

    /// <summary>Fills the list with the stacks that take the cells of the bag.</summary>
    public static void GetBagThingList(List<Thing> list) => Gather(list, 0, static (thing, _) => IsBagStack(thing));

    /// <summary>Fills the list with the locker's stacks of a classification, or of all for -1.</summary>
    public static void GetLockerThingList(List<Thing> list, int classification = ThingClassification.ALL) =>
        Gather(
            list,
            classification,
            static (thing, wanted) =>
                IsLockerStack(thing) && (wanted == ThingClassification.ALL || thing.Item.classification == wanted)
        );

    public static void GetBagFoodList(List<Thing> list) =>
        Gather(list, 0, static (thing, _) => IsBagStack(thing) && thing.Item.function == ITEM_FUNCTION_EDIBLE);

    /// <summary>The cells that a list's stacks take at a place, or anywhere for a negative place.</summary>
    public static int GetGridCount(List<Thing> list, int place)
    {
        var cells = 0;
        foreach (var thing in list)
        {
            if (IsAt(thing, place) && TakesCell(thing))
                cells++;
        }
        return cells;
    }

    public static int GetBagGridCount() => GetGridCount(playerThingList, Thing.InBag);

    public static int GetBagGridMax() =>
        GetBuilding(BuildingPosition.BAG) is { } backpack && GetItemLifeData(backpack.id) is { } life
            ? life.functions[0].Int(0) + Dog.AddBagGrid
            : CellsWithoutBackpack;

    /// <summary>Whether it is an equipped weapon or a tool in use.</summary>
    public static bool IsUsing(Thing thing) =>
        thing.costTime != 0 && GetItemData(thing.id)?.function is ITEM_FUNCTION_WEAPON or ITEM_FUNCTION_LIFE;

    /// <summary>An equipped weapon stays in the bag; all else may leave it.</summary>
    public static bool CanMove(Thing thing, bool ShowTip = true)
    {
        if (!IsUsing(thing) || !thing.Item.IsWeapon)
            return true;
        if (ShowTip)
            UIManager.ShowToast(GameText.CANNOT_MOVE_EQUIP_THING);
        return false;
    }

    static List<Thing> ListOf(int position) => position > 0 ? playerBuildingList : playerThingList;

    static bool IsAt(Thing thing, int place) => place < 0 || thing.place == place;

    static bool TakesCell(Thing thing) => GetItemData(thing.id) is { IsStackable: true };

    static bool IsBagStack(Thing thing) => thing.place == Thing.InBag && TakesCell(thing);

    // The filter's water is kept with the locker's things, but stands in its own tanks.
    static bool IsLockerStack(Thing thing) =>
        thing.place == Thing.InLocker && thing.id != WATER_ID && GetItemData(thing.id) is not null;

    static bool CountsAs(Thing thing, ItemData item, bool allPlace) =>
        (allPlace || thing.place == Thing.InBag)
        && (thing.id == item.itemID || (item.position != 0 && GetItemData(thing.id)?.IsAdvanced(item) == true));

    static Thing? First(List<Thing> list, int key, Func<Thing, int, bool> matches)
    {
        foreach (var thing in list)
        {
            if (matches(thing, key))
                return thing;
        }
        return null;
    }

    static void Gather(List<Thing> list, int key, Func<Thing, int, bool> matches)
    {
        list.ClearAndRelease();
        foreach (var thing in playerThingList)
        {
            if (matches(thing, key))
                list.AddAndRetain(thing);
        }
    }
}
