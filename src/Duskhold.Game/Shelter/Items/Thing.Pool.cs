namespace Duskhold.Game.Shelter;

// Every list that keeps a thing holds one reference to it. A thing that no list keeps returns to the pool at the end
// of the frame in which it was taken, so a stack can be made, offered to a list and forgotten.
public partial class Thing
{
    public static ObjectPool<Thing> pool => Pools.Things;

    /// <summary>Lists for temporary use. Returning one releases the things in it.</summary>
    public static ObjectPool<List<Thing>> listPool => Pools.Lists;

    static PoolState Pools => Run.State<PoolState>();
    static Dictionary<Thing, int> thingRefDict => Pools.References;

    /// <summary>A pooled thing whose fields are whatever its last user left.</summary>
    public static Thing Get()
    {
        var thing = pool.Get();
        thingRefDict[thing] = 0;
        return thing;
    }

    public static Thing Get(Thing t) => Get(t.id, t.count, t.costTime, t.durable, t.place, t.bullets);

    public static Thing Get(int id, int count, int costTime, int durable, int place, int bullets) =>
        Get().Set(id, count, costTime, durable, place, bullets);

    public static Thing Get(int id, int count, int place) =>
        Get(id, count, 0, ThingManager.GetItemDurable(id), place, 0);

    /// <summary>Returns to the pool what was taken this frame and not kept.</summary>
    public static void UpdatePool()
    {
        var toRemoveList = Pools.Unkept;
        foreach (var (thing, references) in thingRefDict)
        {
            if (references <= 0)
                toRemoveList.Add(thing);
        }
        foreach (var thing in toRemoveList)
            thing.ReturnToPool();
        toRemoveList.Clear();
    }

    public void Retain()
    {
        // A thing read from a save was made outside the pool, which counts it as its own from now on.
        if (!thingRefDict.TryGetValue(this, out var references))
            pool.IncrCountAll();
        thingRefDict[this] = references + 1;
    }

    public void Release()
    {
        if (thingRefDict.TryGetValue(this, out var references) && references > 1)
            thingRefDict[this] = references - 1;
        else
            ReturnToPool();
    }

    static void OnListRelease(List<Thing> list) => list.ClearAndRelease();

    void ReturnToPool()
    {
        thingRefDict.Remove(this);
        pool.Release(this);
    }

    sealed class PoolState
    {
        public readonly ObjectPool<Thing> Things = new();
        public readonly ObjectPool<List<Thing>> Lists = new(null, OnListRelease);
        public readonly Dictionary<Thing, int> References = [];
        public readonly List<Thing> Unkept = [];
    }
}
