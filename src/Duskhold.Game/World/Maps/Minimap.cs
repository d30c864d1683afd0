namespace Duskhold.Game.World;

/// <summary>Draws one floor of the area into its rectangle: walls, doors, the stairs found so far, and the hero.</summary>
public sealed class Minimap : Widget
{
    /// <summary>Left free on every side of the drawing.</summary>
    const float MARGIN = 2;

    public float lineWidth = 2;
    public Color wallColor = Color.White;
    public Color doorColor = LevelMap.COLOR_ROOM_DOOR;
    public Color heroColor = Color.Yellow;
    public Color zombieColor = Color.Parse("#e0483c");
    public Color friendColor = Color.Parse("#5cc8e8");
    public float mapIDScale = 1;

    /// <summary>The word in a room not yet explored: dim, so that it is not taken for a marker.</summary>
    static readonly Color UnexploredColor = Color.White.WithAlpha(0.45f);

    /// <summary>Kept free between that word and the room's walls.</summary>
    const float UnexploredInset = 8;

    readonly List<Node> mapIDGoList = [];

    /// <summary>The tiles of the rooms drawn, by room id, painted again at every drawing.</summary>
    readonly Dictionary<int, Texture> roomPictures = [];

    /// <summary>Where the world's origin lies on the drawing.</summary>
    Vector2 anchor;

    /// <summary>World units to a cell of the floor that is drawn.</summary>
    Vector2 cellSize = new(LevelMap.CELL_WIDTH, LevelMap.CELL_HEIGHT);

    /// <summary>Layout units to a cell.</summary>
    public float scale { get; private set; } = 1;

    /// <summary>The zoom at which two cells fill the drawing.</summary>
    public float zoomScale { get; private set; } = 1;

    /// <summary>The hero's point, when he is on the floor that is drawn.</summary>
    public Rect? HeroPos { get; private set; }

    /// <summary>Draws a floor, or nothing.</summary>
    public void Build(Map? map)
    {
        Node.DestroyChildren();
        mapIDGoList.Clear();
        HeroPos = null;
        if (map == null)
            return;
        cellSize = map.cellSize;
        var plan = new FloorOutline(map);
        Fit(plan);
        bool isHerFloor = map == LevelBuilder.instance.map;
        DrawRooms(map);
        plan.Walls.ForEach(line => DrawLine(line, "Wall", wallColor));
        plan.Doors.ForEach(line => DrawLine(line, "Door", doorColor));

        var exits = new List<Vector3>();
        LevelBuilder.instance.GetMapExitList(exits, map);
        exits.ForEach(exit => CreateMapID(exit, "ID_Stair"));
        if (!isHerFloor)
            return;
        MarkSensed();
        HeroPos = CreatePoint(Player.Instance.pos, heroColor, "Hero");
    }

    public Vector2 GetAnchoredPosition(Vector3 position) => anchor + position.XZ / cellSize * scale;

    public Vector3 GetPosition(Vector2 anchoredPosition)
    {
        var ground = (anchoredPosition - anchor) / scale * cellSize;
        return new(ground.X, 0, ground.Y);
    }

    /// <summary>Keeps the icons at their size while the drawing is zoomed in or out.</summary>
    public void ZoomMapID(bool inOrOut)
    {
        foreach (var icon in mapIDGoList)
            icon.LocalScale = new(inOrOut ? 1 / zoomScale : 1);
    }

    protected override void OnFrame() => HeroPos?.AnchoredPosition = GetAnchoredPosition(Player.Instance.pos);

    /// <summary>Makes the floor as large as fits, in the middle of the rectangle.</summary>
    void Fit(FloorOutline plan)
    {
        var fits = (Rect.Size - new Vector2(2 * MARGIN)) / plan.Size;
        scale = MathF.Min(fits.X, fits.Y);
        zoomScale = (fits.X < fits.Y ? plan.Size.X : plan.Size.Y) / 2;
        anchor = -(plan.TopLeft + new Vector2(plan.Size.X, -plan.Size.Y) / 2) * scale;
    }

    /// <summary>
    /// The rooms of the floor that the hero has been in, tile by tile as the HUD's map paints them, under the outlines of
    /// the floor: the others as he left them, then the one he is in as it is now, on top. A room he has been in whose
    /// tiles were never saved with the game keeps its walls and doors alone, without the word of a room yet to explore.
    /// </summary>
    void DrawRooms(Map map)
    {
        var level = LevelBuilder.instance;
        foreach (var each in map.rooms.Where(each => each != level.room))
        {
            if (level.GetSeenRoom(each.roomID) is { } seen)
                DrawRoom(each.roomID, seen, "LeftRoom");
            else if (!level.HasExplored(each.roomID))
                MarkUnexplored(each);
        }
        if (level.room is { } here && map.rooms.Contains(here) && level.buildFinished)
            DrawRoom(here.roomID, LevelMap.Instance.Remember(), "Room");
    }

    /// <summary>
    /// A room that the hero has not been in shows only its walls, which read as an empty box: it says that it is yet to
    /// be explored.
    /// </summary>
    void MarkUnexplored(Room room)
    {
        if (room.cells.Count == 0)
            return;
        var coords = room.cells.Select(cell => cell.coord).ToList();
        var (first, last) = (coords.Aggregate(Vector2.Min), coords.Aggregate(Vector2.Max));
        var (topLeft, bottomRight) = (new Vector2(first.X - 1, 1 - first.Y), new Vector2(last.X, -last.Y));
        var label = new Node("Unexplored", Node).Add<Label>();
        (label.Text, label.Color, label.FontSize, label.MinFontSize) = (GameText.NOT_EXPLORED, UnexploredColor, 22, 12);
        label.Rect.Pin(new(0.5f));
        label.Rect.Size = Vector2.Abs(bottomRight - topLeft) * scale - new Vector2(2 * UnexploredInset);
        label.Rect.AnchoredPosition = anchor + (topLeft + bottomRight) / 2 * scale;
    }

    void DrawRoom(int roomID, SeenRoom seen, string name)
    {
        roomPictures.TryGetValue(roomID, out var texture);
        LevelMap.Paint(seen, ref texture);
        roomPictures[roomID] = texture;
        var picture = new Node(name, Node).Add<TextureImage>();
        picture.Texture = texture;
        var size = new Vector2(seen.mapWidth, seen.mapHeight) * LevelMap.TILE_SIZE;
        picture.Rect.Pin(new(0.5f));
        picture.Rect.Size = size / cellSize * scale;
        picture.Rect.AnchoredPosition = GetAnchoredPosition(seen.lt + new Vector3(size.X / 2, 0, -size.Y / 2));
    }

    /// <summary>Those whom the hero senses, as the HUD's map marks them, where they stood when the map was opened.</summary>
    void MarkSensed()
    {
        var hero = Player.Instance;
        float radius = PlayerData.Instance.GetPerceptionRadius();
        foreach (var role in LevelBuilder.roles)
        {
            if (role == hero || !role.Exists() || Vector3.Distance(role.pos, hero.pos) > radius)
                continue;
            if (RoomMap.MarkerOf(role) is { } marker)
                CreatePoint(role.pos, marker == RoomMap.ZOMBIE_POINT ? zombieColor : friendColor, "Sensed");
        }
    }

    void DrawLine(Segment line, string name, Color color)
    {
        var image = Put("Prefabs/UI/MinimapLine", name, anchor + line.Middle * scale);
        image.Color = color;
        image.Rect.Size = Vector2.Abs(line.end - line.start) * scale + new Vector2(lineWidth);
    }

    void CreateMapID(Vector3 position, string name)
    {
        var icon = Put("Prefabs/UI/MinimapID", name, GetAnchoredPosition(position));
        // The same template makes the player's pins, which stand on their point.
        icon.Rect.Pivot = new(0.5f);
        icon.Node.LocalScale = new(mapIDScale, mapIDScale, 1);
        icon.Finish = default;
        icon.LoadSprite($"UI/MapID/{name}");
        icon.Node.RemoveAllListener();
        mapIDGoList.Add(icon.Node);
    }

    Rect CreatePoint(Vector3 position, Color color, string name)
    {
        var point = Put("Prefabs/UI/MinimapPoint", name, GetAnchoredPosition(position));
        point.Color = color;
        mapIDGoList.Add(point.Node);
        return point.Rect;
    }

    /// <summary>The templates are anchored in the middle of their parent.</summary>
    Image Put(string template, string name, Vector2 position)
    {
        var node = GOPoolManager.Instance.Get(template)!;
        node.Name = name;
        node.SetParent(Node);
        node.Rect.AnchoredPosition = position;
        return node.Get<Image>()!;
    }
}
