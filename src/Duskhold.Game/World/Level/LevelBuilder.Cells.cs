namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>The parent of the room's cells, in the room's cell order.</summary>
    public Node? cellRoot;

    /// <summary>The node of a cell, or the root of all cells for one that is not in this room.</summary>
    public Node GetCell(Cell cell) => cellRoot!.Children.ElementAtOrDefault(room!.cells.IndexOf(cell)) ?? cellRoot;

    public Door? GetDoor(int toCellX, int toCellY, string dir) =>
        doorList.Find(door => door.IsTransTo(toCellX, toCellY, dir));

    public Door? GetDoor(string name) => doorList.Find(door => door.Node.Name == name);

    /// <summary>The node of that name in each cell that has one.</summary>
    IEnumerable<Node> InEachCell(string name) =>
        cellRoot?.Children.Select(cell => cell.Find(name)).OfType<Node>() ?? [];

    void GenerateCellGroups(bool generate)
    {
        map = areaMade?.GetMap(mapID);
        room = map?.GetRoom(roomID) ?? throw new InvalidOperationException($"Map {mapID} has no room {roomID}.");
        var cells = GetRoomBuildData().cellBuildDataList;
        if (generate && roomSceneData != null)
            cells.AddRange(roomSceneData.cellBuildDataList.Select(baked => baked.Clone()));
        if (cells.Count != room.cells.Count)
            Faults.Log($"cellBuildData count {cells.Count} not equal room cells count {room.cells.Count}");
    }

    IEnumerator BuildCellGroups2()
    {
        var isNew = !cellRoot.Exists();
        var root = ShowRoot(ref cellRoot, "Cells");
        if (isNew)
            LevelMap.Instance.CreateSurface(root);
        var record = GetRoomBuildData();
        record.mapExitList.Clear();
        if (ResManager.Instance.Instantiate(RoomTemplatePath) is not { } template)
            yield break;
        yield return null;

        foreach (var (cell, node) in room!.cells.Take(record.cellBuildDataList.Count).Zip(template.Children.ToArray()))
        {
            node.SetParent(root, keepWorldPose: true);
            if (node.Get<PrefabBuilder>() is { } builder)
                yield return Furnish(builder);
            foreach (var side in CellSide.All)
                CheckWall2(node, side, cell);
            ConnectMapDoors(node, cell, record.mapExitList);
            yield return null;
        }
        template.Destroy();
    }

    /// <summary>In the shelter the dynamic blocks are its facilities, which are built as they come to be owned.</summary>
    static IEnumerator Furnish(PrefabBuilder builder)
    {
        builder.Clear();
        yield return builder.Build(Player.InShelter ? DYNAMIC_BLOCKS : "");
        if (Player.InShelter)
            builder.BuildInclude($"{DYNAMIC_BLOCKS}/Supplies");
    }

    /// <summary>Points the door in a wall at the cell behind it, which may belong to any room of the floor.</summary>
    void CheckWall2(Node cellNode, CellSide side, Cell cell)
    {
        if (cell.WallOn(side) != Wall.wallDoor)
            return;
        var behind = cell.coord + new Vector2(side.Dx, side.Dy);
        if (map!.Cells.FirstOrDefault(other => other.coord == behind && other.HasDoor) is { } neighbour)
            cellNode.Find(side.Name)?.GetInChildren<Door>()?.SetTransData(neighbour, side.Opposite.Name);
    }

    static void ConnectMapDoors(Node cellNode, Cell cell, List<Vector3> exits)
    {
        foreach (var child in cellNode.Children)
        {
            if (child.Tag != Tags.Door || child.Get<Door>() is not { } door)
                continue;
            if (cell.transMapID > 0 && child.Name == Door.MAP_DOOR)
            {
                door.SetTransData(cell, "");
                exits.Add(child.Position);
            }
            SetMapDoorRenderers(cellNode, door);
        }
    }
}
