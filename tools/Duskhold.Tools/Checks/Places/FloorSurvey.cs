namespace Duskhold.Tools;

/// <summary>Where a figure of the hero's size can stand in a furnished room, as its real colliders say.</summary>
sealed class FloorSurvey
{
    public const float Radius = 0.3f;
    const float Height = 1.75f;

    readonly bool[,] free;

    /// <param name="withBlocks">Whether the blocks that are on at first are in the way. All buildings always are.</param>
    public FloorSurvey(AreaPlan area, RoomPlan room, bool withBlocks)
    {
        var node = Furnish(area, room, withBlocks);
        free = new bool[(int)(room.Size.X / LevelMap.TILE_SIZE), (int)(room.Size.Y / LevelMap.TILE_SIZE)];
        for (var x = 0; x < free.GetLength(0); x++)
        for (var z = 0; z < free.GetLength(1); z++)
        {
            var foot = room.Origin + MiddleOf((x, z)).Raised();
            free[x, z] = !Collisions.CheckCapsule(foot, foot.WithY(Height), Radius, Layers.BuildingMask);
        }
        node.SetActive(false);
        node.Destroy();
    }

    public bool IsFree(Vector2 point) => IsFree(TileAt(point));

    /// <summary>Tells which points can be walked to from a start without touching a barred plot.</summary>
    public Predicate<Vector2> ReachFrom(Vector2 start, Plot? barred = null)
    {
        HashSet<(int X, int Z)> reached = [];
        Stack<(int X, int Z)> open = new([TileAt(start)]);
        while (open.TryPop(out var tile))
        {
            if (!IsFree(tile) || barred?.Grown(Radius / 2).Contains(MiddleOf(tile)) == true || !reached.Add(tile))
                continue;
            foreach (var side in CellSide.All)
                open.Push((tile.X + side.Dx, tile.Z + side.Dy));
        }
        return point => reached.Contains(TileAt(point));
    }

    static Node Furnish(AreaPlan area, RoomPlan room, bool withBlocks)
    {
        // Creatures that are built into a room could not wake without a game, so they are put aside first.
        var node = new Node("Survey");
        node.SetActive(false);
        var cell = DataSetTables
            .In<Node>(area.DataSet, $"Prefabs/Room/{area.Scene}_{room.Id}")!
            .Instantiate(node)
            .Children[0];
        foreach (var creature in cell.GetAllInChildren<Role>(includeInactive: true))
            creature.Node.SetActive(false);
        node.SetActive(true);
        cell.Find("DynamicBlocks")?.SetActive(withBlocks);
        foreach (var piece in room.Furniture.OfType<FurniturePlan>())
            Content
                .Load<Node>($"Prefabs/{ContainerKind.TemplateOf(piece.Kind.Name)}")!
                .Instantiate(piece.Pose.Mark("Piece", cell));
        foreach (var facility in room.Facilities)
            facility.Poses[0].Mark("Facility", cell).AddModels([.. facility.Kind.Models.Values], scenery: true);
        return node;
    }

    static (int X, int Z) TileAt(Vector2 point) =>
        (Maths.FloorToInt(point.X / LevelMap.TILE_SIZE), Maths.FloorToInt(point.Y / LevelMap.TILE_SIZE));

    static Vector2 MiddleOf((int X, int Z) tile) => new Vector2(tile.X + 0.5f, tile.Z + 0.5f) * LevelMap.TILE_SIZE;

    bool IsFree((int X, int Z) tile) =>
        (uint)tile.X < free.GetLength(0) && (uint)tile.Z < free.GetLength(1) && free[tile.X, tile.Z];
}
