namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    const float ALL_SEARCHED = 100;
    const int PER_MILLE = 1000;

    /// <summary>The documents placed so far in this save, each under its own item id.</summary>
    Dictionary<int, int> infoFileDict = [];

    public bool ContainsInfoFile(int itemID) => infoFileDict.ContainsKey(itemID);

    public void AddInfoFile(int itemID) => infoFileDict[itemID] = itemID;

    /// <summary>May slip a document that has not turned up yet into a container that is opened for the first time.</summary>
    public void GenerateInfoFile(FurnitureBuildData container)
    {
        if (!container.isResourcePoint || container.hasSearched || areaInfo?.GetRoomInfo(roomID) is not { } row)
            return;
        var record = GetRoomBuildData();
        if (record.infoFileCount >= row.createLimit || Rand.Range(0, PER_MILLE) >= row.createChance)
            return;
        var unfinished = row.infoFiles.FindAll(series => !series.itemIDs.All(ContainsInfoFile));
        if (Draw.Weighted(unfinished, series => series.weight) is not (>= 0 and var drawn))
            return;
        var itemID = unfinished[drawn].itemIDs.First(id => !ContainsInfoFile(id));
        container.AddResource(itemID, 1);
        AddInfoFile(itemID);
        record.infoFileCount++;
    }

    /// <summary>Whether every container of the room has been opened and emptied.</summary>
    public bool DoRoomSearchEmpty() =>
        GetRoomBuildData().furnitureBuildDataList.TrueForAll(each => !each.isResourcePoint || each.HasFinishSearch());

    /// <summary>Whether the room has containers that count, and what percentage of them has been emptied.</summary>
    public bool HasBoxToSearch(out float searchPercent)
    {
        searchPercent = 0;
        if (config.areaID <= 0 || !config.canSearch || !ContainsRoom(areaInstanceID, roomID))
            return false;
        var containers = GetRoomBuildData().furnitureBuildDataList.FindAll(each => each.isResourcePoint);
        if (containers.Count > 0)
            searchPercent = PercentEmptied(containers, containers.Count);
        return containers.Count > 0;
    }

    /// <summary>Whether the area at a spot has ever been entered, and what percentage of it has been emptied.</summary>
    public bool IsAreaSearched(int worldSpotID, int areaID, out float searchPercent)
    {
        searchPercent = 0;
        if (!roomBuildDataDict.TryGetValue(AreaInstanceOf(worldSpotID, areaID), out var rooms))
            return false;
        var total = rooms.Values.Sum(record => record.resourcePointCount);
        searchPercent = total > 0 ? PercentEmptied(FurnitureOf(rooms), total) : ALL_SEARCHED;
        return true;
    }

    static float PercentEmptied(IEnumerable<FurnitureBuildData> furniture, int total) =>
        furniture.Count(each => each.HasFinishSearch()) * ALL_SEARCHED / total;
}
