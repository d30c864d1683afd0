/*
 * Pairs each change to a list of things with the matching Retain or Release, so that a thing's
 * count equals the number of lists that keep it. Releasing the last reference returns the thing to
 * the pool, so it must not be used afterwards.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The list operations that keep the reference counts of things right.</summary>
public static class ThingExtension
{
    public static void EachRetain(this List<Thing>? list)
    {
        if (list is null)
            return;
        foreach (var thing in list)
            thing.Retain();
    }

    public static void EachRetain(this Dictionary<int, List<Thing>> lists)
    {
        foreach (var list in lists.Values)
            list.EachRetain();
    }

    public static void AddAndRetain(this List<Thing> list, Thing thing)
    {
        list.Add(thing);
        thing.Retain();
    }

    public static bool RemoveAndRelease(this List<Thing> list, Thing thing)
    {
        // A thing that was not in the list holds no reference from it, so releasing it would take
        // away another list's.
        if (!list.Remove(thing))
            return false;
        thing.Release();
        return true;
    }

    public static void RemoveAtAndRelease(this List<Thing> list, int i)
    {
        // Released first, while index i still names this thing.
        list[i].Release();
        list.RemoveAt(i);
    }

    public static void ClearAndRelease(this List<Thing>? list)
    {
        if (list is null)
            return;
        foreach (var thing in list)
            thing?.Release();
        list.Clear();
    }

    public static void ClearAndRelease(this Dictionary<int, List<Thing>> lists)
    {
        foreach (var list in lists.Values)
            list.ClearAndRelease();
        lists.Clear();
    }

    /// <summary>Appends the things of another list, which hands over its references and is left empty.</summary>
    public static void TakeOver(this List<Thing> list, List<Thing> from)
    {
        // Each reference moves with its thing, so the counts stay as they are. A Retain here would
        // leave them one too high, and the things would not get back to the pool.
        list.AddRange(from);
        from.Clear();
    }
}
