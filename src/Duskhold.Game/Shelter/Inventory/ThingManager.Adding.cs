namespace Duskhold.Game.Shelter;

// The stacking rule, and how buildings are placed and upgraded.
public static partial class ThingManager
{
    /// <summary>
    /// Gives a thing to the player. What the bag can not take is refused with a toast when
    /// <paramref name="checkBagFull"/> is set, and goes to the locker otherwise.
    /// </summary>
    /// <returns>Whether all of it reached the place that it asked for.</returns>
    public static bool AddThings(Thing thing, bool checkBagFull = false)
    {
        if (thing.place != Thing.InBag)
            return AddThings(playerThingList, thing);
        if (AddThings(playerThingList, thing, GetBagGridMax))
            return true;
        if (checkBagFull)
        {
            UIManager.ShowToast(GameText.BAG_FULL);
            return false;
        }
        thing.place = Thing.InLocker;
        AddThings(playerThingList, thing);
        return false;
    }

    /// <summary>
    /// Adds a thing to a list, filling up its stacks first. What does not fit into the limit of cells stays in the
    /// thing's count. A building goes to the shelter whatever the list.
    /// </summary>
    public static bool AddThings(List<Thing> list, Thing thing, Func<int>? limit = null)
    {
        if (GetItemData(thing.id) is not { } item)
            return false;
        if (item.IsStackable)
            return FillStacks(list, thing, item) || AddStacks(list, thing, item, limit);
        if (item.position == BuildingPosition.TRAP && !TakeTrapSlots(thing))
            return false;
        var placed = Place(item.IsBuilding ? playerBuildingList : list, thing, item);
        ResetBuilding(placed);
        return true;
    }

    /// <returns>Whether nothing is left of the thing.</returns>
    static bool FillStacks(List<Thing> list, Thing thing, ItemData item)
    {
        foreach (var stack in list)
        {
            if (stack.id != thing.id || stack.place != thing.place)
                continue;
            var room = item.pileLimit == ItemRows.Endless ? thing.count : item.pileLimit - stack.count;
            var moved = Math.Min(thing.count, room);
            stack.count += moved;
            thing.count -= moved;
            if (item.IsWeapon && stack.equip != 0)
                EventManager.Instance.FireEvent(EventManager.EVENT_ID_WEAPON_CHANGED);
            if (thing.count <= 0)
                break;
        }
        return thing.count <= 0;
    }

    static bool AddStacks(List<Thing> list, Thing thing, ItemData item, Func<int>? limit)
    {
        while (limit is null || GetGridCount(list, thing.place) < limit())
        {
            if (item.pileLimit == ItemRows.Endless || thing.count <= item.pileLimit)
            {
                list.AddAndRetain(thing);
                return true;
            }
            list.AddAndRetain(PartOf(thing, item.pileLimit));
            thing.count -= item.pileLimit;
        }
        return false;
    }

    /// <summary>Arms a slot for each trap, and drops from the count those that found none.</summary>
    static bool TakeTrapSlots(Thing traps)
    {
        var armed = 0;
        while (armed < traps.count && DefendSystem.Instance.AddTrap(traps.id))
            armed++;
        traps.count = armed;
        return armed > 0;
    }

    /// <returns>The entry that changed; null when the player had the thing already.</returns>
    static Thing? Place(List<Thing> list, Thing thing, ItemData item)
    {
        var runs = item.function == ITEM_FUNCTION_BUILD && GetItemBuildData(thing.id) is { StartsRunning: true };
        foreach (var owned in list)
        {
            if (owned.id == thing.id)
            {
                if (item.priority != 0)
                    return null;
                owned.count += thing.count;
                return owned;
            }
            if (GetItemData(owned.id) is { } ownedItem && item.IsAdvanced(ownedItem))
                return Upgrade(owned, thing, runs);
        }
        if (runs)
            thing.costTime = 1;
        list.AddAndRetain(thing);
        return thing;
    }

    static Thing Upgrade(Thing building, Thing upgrade, bool runs)
    {
        if (runs)
        {
            // The wear carries over, so that an upgrade is no free repair.
            building.costTime = 1;
            building.durable += upgrade.durable - GetItemDurable(building.id);
        }
        else
            building.durable = upgrade.durable;
        building.id = upgrade.id;
        return building;
    }

    static Thing PartOf(Thing thing, int count)
    {
        var part = Thing.Get(thing);
        part.count = count;
        return part;
    }
}
