namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    const int NO_CELL = -1;

    /// <summary>A floor's corner that has another floor this close is no corner of the room.</summary>
    static readonly Vector3 CornerReach = new(1, 0, 1);

    /// <summary>The outer corners of the room's floor, which the camera keeps within.</summary>
    public readonly List<Vector3> cameraLimitPoints = [];

    /// <summary>The cell and the side through which the hero entered the room.</summary>
    public int startCellX { get; private set; }
    public int startCellY { get; private set; }
    public string startCellDir { get; private set; } = "";

    public Vector3 heroPosition { get; private set; }
    public Quaternion heroRotation { get; private set; }

    public static BoxCollider? FloorOf(Node cell) =>
        cell.Find("Ground/Ground")?.Get<BoxCollider>() ?? cell.Find("Ground")?.Get<BoxCollider>();

    void PlaceHero(Cell? cell, string dir)
    {
        (startCellX, startCellY, startCellDir) = (cell?.xcoordinate ?? NO_CELL, cell?.ycoordinate ?? NO_CELL, dir);
        (heroPosition, heroRotation) = (Player.Instance.Node.Position, Player.Instance.Node.Rotation);
        if (setSaveLocation && !Player.InShelter)
        {
            heroPosition = GameSave.playerPrefs.GetData(KEY_SAVE_POSITION, heroPosition);
            heroRotation = GameSave.playerPrefs.GetData(KEY_SAVE_ROTATION, heroRotation);
        }
        else if (Arrival(room!.cells, cell, dir, GetCell) is var (entry, door, bornPoint))
        {
            SetHeroPos(entry, door, bornPoint);
        }
        setSaveLocation = false;
        Player.Instance.Trans(heroPosition, heroRotation);
    }

    /// <summary>
    /// The cell, the door and the born point at which the hero comes into a room of these cells by a cell and a side, or
    /// none when he comes in where he was saved. The cell's node is that of the built room, or of its template before.
    /// </summary>
    (Cell? Cell, string Door, string BornPoint)? Arrival(
        List<Cell> cells,
        Cell? cell,
        string dir,
        Func<Cell, Node?> cellNode
    )
    {
        if (setSaveLocation && !Player.InShelter)
            return null;
        if (cell == null)
            return (cells.Find(each => each.entrance), Door.WORLDMAP_DOOR, Door.MAP_BORN_POINT);
        if (dir == "")
            return (cell, Door.MAP_DOOR, Door.MAP_BORN_POINT);
        // A script may send the hero in by the side that the entrance is on.
        if (cell.entrance && cellNode(cell)?.Find(dir) is null)
            return (cell, Door.WORLDMAP_DOOR, Door.MAP_BORN_POINT);
        return (cell, dir, Door.ROOM_BORN_POINT);
    }

    /// <summary>Chooses the pose at a door's born point, facing away from the door.</summary>
    void SetHeroPos(Cell? cell, string dir, string bornPoint)
    {
        if (cell == null || BornPoint(GetCell(cell), dir, bornPoint) is not var (door, point))
            return;
        var away = (point.Position - door.Node.Position).WithY(0);
        heroPosition = point.Position;
        heroRotation = Utils.LookRotation(away == Vector3.Zero ? point.Forward : away);
    }

    static (Door Door, Node Point)? BornPoint(Node cell, string dir, string bornPoint) =>
        cell.Find(dir)?.GetInChildren<Door>(includeInactive: true) is { } door && door.Node.Find(bornPoint) is { } point
            ? (door, point)
            : null;

    void GetCameraLimitPoints()
    {
        cameraLimitPoints.Clear();
        foreach (var floor in cellRoot!.Children.Select(FloorOf).OfType<BoxCollider>())
        {
            using var itself = new HiddenFromQueries(floor.Node);
            foreach (var corner in Corners(floor.Bounds))
            {
                if (!Collisions.CheckBox(corner, CornerReach, Quaternion.Identity, Layers.FloorMask))
                    cameraLimitPoints.Add(corner.WithY(0));
            }
        }
    }

    /// <summary>
    /// The corners that the camera will keep within in a room that is not built yet, from the floors of its template's
    /// cells: those that no other cell's floor comes near.
    /// </summary>
    internal static List<Vector3> CameraLimitPointsOf(IEnumerable<Node> cells)
    {
        var floors = cells.Select(FloorOf).OfType<BoxCollider>().Select(FloorBox).ToList();
        return
        [
            .. floors.SelectMany(
                (floor, i) =>
                    Corners(floor)
                        .Where(corner =>
                            !floors
                                .Where((other, j) => j != i)
                                .Any(other => other.Intersects(new(corner, CornerReach * 2)))
                        )
                        .Select(corner => corner.WithY(0))
            ),
        ];

        // Worked out from the collider's measures, which leaves the template's own as they are. Cells are not turned.
        static Bounds FloorBox(BoxCollider floor) =>
            new(floor.Node.ToWorld(floor.Center), Vector3.Abs(floor.Size * floor.Node.Scale));
    }

    static Vector3[] Corners(Bounds floor)
    {
        var (centre, half) = (floor.Center, floor.Size / 2);
        return
        [
            .. new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) }.Select(each =>
                centre + new Vector3(each.Item1 * half.X, 0, each.Item2 * half.Z)
            ),
        ];
    }
}
