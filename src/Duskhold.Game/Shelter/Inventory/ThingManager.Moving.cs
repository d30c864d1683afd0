namespace Duskhold.Game.Shelter;

// Removing things, moving them between lists, and tidying the locker.
public static partial class ThingManager
{
    /// <summary>Removes from the bag (place 0), the locker and then the bag (1), or anywhere (-1).</summary>
    /// <returns>How many are still missing.</returns>
    public static int DeleteThings(int id, int count, int place = Thing.InBag)
    {
        var missing = DeleteThings(playerThingList, id, count, place);
        return place == Thing.InLocker && missing > 0
            ? DeleteThings(playerThingList, id, missing, Thing.InBag)
            : missing;
    }

    /// <summary>Removes from the last stacks of a list. What does not stack is never removed.</summary>
    /// <returns>How many are still missing.</returns>
    public static int DeleteThings(List<Thing> list, int id, int count, int place)
    {
        if (GetItemData(id) is not { IsStackable: true })
            return 0;
        for (var i = list.Count - 1; i >= 0 && count > 0; i--)
        {
            if (list[i].id == id && IsAt(list[i], place))
                count = DeleteThings(list, list[i], count);
        }
        return count;
    }

    /// <summary>Takes from one stack, which leaves the list when it is emptied.</summary>
    /// <returns>How many are still missing.</returns>
    public static int DeleteThings(List<Thing> list, Thing thing, int count)
    {
        var taken = Math.Min(count, thing.count);
        thing.count -= taken;
        if (thing.count == 0)
            list.RemoveAndRelease(thing);
        return count - taken;
    }

    public static bool Remove(Thing thing) => playerThingList.RemoveAndRelease(thing);

    /// <summary>Moves one item or the whole stack, as far as the limit of cells allows.</summary>
    /// <returns>Whether anything moved.</returns>
    public static bool Move(Thing thing, List<Thing> from, List<Thing> to, bool all, Func<int>? limit = null) =>
        Transfer(thing, from, to, thing.place, all, limit).Moved > 0;

    /// <summary>Moves out of the bag into a container.</summary>
    public static bool MoveTo(Thing thing, List<Thing> to, bool all) => Move(thing, playerThingList, to, all);

    /// <summary>Moves out of a container into the bag. A full bag is told how to make room, where something may be left.</summary>
    public static bool MoveFrom(Thing thing, List<Thing> from, bool all, bool mayLeave = true) =>
        MoveIntoBag(thing, from, all, mayLeave);

    public static bool MoveBetweenBagAndLocker(Thing thing, bool all) =>
        thing.place == Thing.InLocker
            ? MoveIntoBag(thing, playerThingList, all)
            : Transfer(thing, playerThingList, playerThingList, Thing.InLocker, all, null).Moved > 0;

    /// <summary>The list's things replace the stacks of the bag, and the list is left empty.</summary>
    public static void SaveBagThingList(List<Thing> list) => ReplaceCarried(IsBagStack, list);

    /// <summary>The list's things replace the stacks of the locker, and the list is left empty.</summary>
    public static void SaveLockerThingList(List<Thing> list) => ReplaceCarried(IsLockerStack, list);

    /// <summary>Merges the partial stacks of a list of carried things and sorts it.</summary>
    public static void SortThingList(List<Thing> list)
    {
        var merged = Thing.listPool.Get();
        foreach (var thing in list)
            AddThings(merged, thing);
        list.ClearAndRelease();
        foreach (var thing in merged.Order(Comparer<Thing>.Create(ThingComparison)))
            list.AddAndRetain(thing);
        Thing.listPool.Release(merged);
    }

    /// <summary>By place and item; then full stacks, worn tools and fresh food first.</summary>
    public static int ThingComparison(Thing x, Thing y)
    {
        if (x.place != y.place || x.id != y.id)
            return (x.place, x.id).CompareTo((y.place, y.id));
        if (x.Item.pileLimit > 1)
            return y.count.CompareTo(x.count);
        return GetItemDurable(x.id) > 0 ? x.durable.CompareTo(y.durable) : x.costTime.CompareTo(y.costTime);
    }

    static bool MoveIntoBag(Thing thing, List<Thing> from, bool all, bool mayLeave = true)
    {
        var (moved, leftOver) = Transfer(thing, from, playerThingList, Thing.InBag, all, GetBagGridMax);
        if (leftOver > 0)
        {
            if (UIManager.Instance.PeekOrNull() is { } window)
                UIManager.ShowHint(FullBagHint(from, mayLeave), window, mayLeave ? 3 : 1);
            else
                UIManager.ShowToast(FullBagHint(from, mayLeave), showTime: mayLeave ? 3 : 1);
        }
        return moved > 0;
    }

    /// <summary>
    /// How to make room in a full bag. Away from home a thing is left in the container it came from; at home nothing
    /// goes into one, so what is not needed goes into the locker, whose own window takes it by the same double click.
    /// </summary>
    static string FullBagHint(List<Thing> from, bool mayLeave) =>
        !mayLeave ? GameText.BAG_FULL
        : from != playerThingList && Player.InShelter ? GameText.BAG_FULL_USE_LOCKER
        : GameText.BAG_FULL_MAKE_ROOM;

    static (int Moved, int LeftOver) Transfer(
        Thing thing,
        List<Thing> from,
        List<Thing> to,
        int place,
        bool all,
        Func<int>? limit
    )
    {
        var asked = all ? thing.count : 1;
        var part = PartOf(thing, asked);
        part.place = place;
        var leftOver = AddThings(to, part, limit) ? 0 : part.count;
        if (leftOver < asked)
            DeleteThings(from, thing, asked - leftOver);
        return (asked - leftOver, leftOver);
    }

    static void ReplaceCarried(Func<Thing, bool> isReplaced, List<Thing> list)
    {
        for (var i = playerThingList.Count - 1; i >= 0; i--)
        {
            if (isReplaced(playerThingList[i]))
                playerThingList.RemoveAtAndRelease(i);
        }
        playerThingList.TakeOver(list);
    }
}
