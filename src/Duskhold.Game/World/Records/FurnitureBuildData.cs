namespace Duskhold.Game.World;

/// <summary>One furniture point of a room, and what lies inside when it is a container.</summary>
[Serializable]
public sealed class FurnitureBuildData
{
    /// <summary>The set in the area's furniture table; 0 is the supply box.</summary>
    public int id;

    /// <summary>The entry of that set which stands here; negative for none.</summary>
    public int index;
    public bool isResourcePoint;
    public bool hasSearched;

    /// <summary>The stacks inside. Each holds one reference in the item pool.</summary>
    public List<Thing> resourceList = [];

    public FurnitureBuildData(int id, int index, bool isResourcePoint)
    {
        this.id = id;
        this.index = index;
        this.isResourcePoint = isResourcePoint;
    }

    public bool HasResource() => isResourcePoint && resourceList.Count > 0;

    /// <summary>Whether the container has been opened and emptied.</summary>
    public bool HasFinishSearch() => isResourcePoint && hasSearched && resourceList.Count == 0;

    public void AddResource(int id, int count) => ThingManager.AddThings(resourceList, Thing.Get(id, count, 0), null);

    /// <summary>Adds a flat list of (item id, count) pairs.</summary>
    public void AddResources(IReadOnlyList<int> pairs)
    {
        for (var i = 0; i + 1 < pairs.Count; i += 2)
            AddResource(pairs[i], pairs[i + 1]);
    }

    /// <summary>One game minute. Items only start to age once their container has been opened.</summary>
    public void Tick()
    {
        if (!hasSearched || !HasResource())
            return;
        foreach (var thing in resourceList)
            ThingManager.UpdateThing(thing, false);
    }

    public FurnitureBuildData Clone()
    {
        var copy = new FurnitureBuildData(id, index, isResourcePoint) { hasSearched = hasSearched };
        if (isResourcePoint)
            Utils.CloneList(resourceList, copy.resourceList);
        return copy;
    }
}
