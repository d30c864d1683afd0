namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    const string DYNAMIC_BLOCKS = "DynamicBlocks";

    readonly Dictionary<string, Node> storyPointDict = [];

    /// <summary>The parent of each cell's switchable scenery.</summary>
    readonly List<Node> dynamicBlocks = [];

    /// <summary>The story point of that name. Callers always get a node: the level builder's own, if need be.</summary>
    public Node GetStoryPoint(string name)
    {
        if (storyPointDict.TryGetValue(name, out var point))
            return point;
        Faults.Miss("story point", $"{name} in {Stage.SceneName}, room {roomID}");
        return Node;
    }

    public bool HasStoryPoint(string name) => storyPointDict.ContainsKey(name);

    public void CloseStoryPointTrigger()
    {
        foreach (var point in storyPointDict.Values)
            point.SetActive(false);
    }

    /// <summary>Fills the list with the colliders of the dynamic blocks that are switched on.</summary>
    public void GetDynamicBlocks(List<Collider> colliders)
    {
        colliders.Clear();
        foreach (var blocks in dynamicBlocks)
            colliders.AddRange(blocks.GetAllInChildren<Collider>());
    }

    public void SetDynamicBlocksActive(bool active)
    {
        foreach (var blocks in dynamicBlocks)
            blocks.SetActive(active);
    }

    /// <summary>Switches the block at that path in every cell that has it.</summary>
    /// <param name="refresh">Whether a change is also stamped into the tile grid after this frame.</param>
    public void SetDynamicBlockActive(string name, bool active, bool refresh)
    {
        foreach (var blocks in dynamicBlocks)
        {
            if (blocks.Find(name) is not { } block || block.Active == active)
                continue;
            block.SetActive(active);
            // A switch that needs no refresh must not cancel one that an earlier switch is waiting for.
            LevelMap.Instance.needRefreshDynamicBlocks |= refresh;
        }
    }

    public Node? GetDynamicBlock(string name) =>
        dynamicBlocks.Select(blocks => blocks.Find(name)).FirstOrDefault(block => block != null);

    public Vector3 GetDynamicBlockPosition(string name) => GetDynamicBlock(name)?.Position ?? Vector3.Zero;

    public int GetMapCount() => areaMade?.maps.Count ?? 0;

    public Map GetMap(int index) => areaMade!.maps[index];

    public int GetCurrentMapIndex() => map == null ? 0 : areaMade!.maps.IndexOf(map);

    /// <summary>Where the current room's stairs are.</summary>
    public List<Vector3> GetRoomExitList() => GetRoomBuildData().mapExitList;

    /// <summary>Fills the list with the stairs of a floor that the hero has come across.</summary>
    public void GetMapExitList(List<Vector3> exits, Map map)
    {
        exits.Clear();
        foreach (var each in map.rooms)
        {
            if (ContainsRoom(areaInstanceID, each.roomID) && each.cells.Exists(cell => cell.transMapID > 0))
                exits.AddRange(GetRoomBuildData(areaInstanceID, each.roomID).mapExitList);
        }
    }

    void GetDynamicBlocks()
    {
        dynamicBlocks.Clear();
        dynamicBlocks.AddRange(InEachCell(DYNAMIC_BLOCKS));
    }

    void GetStoryPoints()
    {
        storyPointDict.Clear();
        foreach (var point in InEachCell("StoryPoints").SelectMany(points => points.Children))
            storyPointDict[point.Name] = point;
    }
}
