/*
 * Turns a room's colliders into a grid of tile flags. Both generators keep one order: BeginGrid
 * sets corner and size and marks the tiles empty, Rasterise writes those that have floor under
 * them, and FinishGrid cleans up and stores the bare room in staticTiles, from which BuildTiles
 * starts again whenever dynamic blocks change. Patches are tested as a whole first, which spares
 * open floor the test of each tile.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelMap
{
    public const int MAX_COLLIDER_COUNT = 16;

    /// <summary>The side, in tiles, of the patches that are first tested as a whole.</summary>
    const int PATCH = 6;

    /// <summary>
    /// Overwritten by each ObstacleAt call; only the first entries, up to the returned count,
    /// belong to the latest query.
    /// </summary>
    readonly Collider[] overlapColliders = new Collider[MAX_COLLIDER_COUNT];

    /// <summary>Makes the grid of a room of layout cells. The gaps in the rectangle around them stay empty.</summary>
    public IEnumerator GeneratePathGrid(Room room)
    {
        var first = (X: room.cells.Min(cell => cell.xcoordinate), Y: room.cells.Min(cell => cell.ycoordinate));
        var last = (X: room.cells.Max(cell => cell.xcoordinate), Y: room.cells.Max(cell => cell.ycoordinate));
        // The corner has the lowest X and the highest Z. Layout coordinates count from 1: a first
        // column of 3 and a first row of 2 give X = 2 * CELL_WIDTH and Z = -CELL_HEIGHT.
        var corner = new Vector3((first.X - 1) * CELL_WIDTH, 0, (1 - first.Y) * CELL_HEIGHT);
        BeginGrid(corner, (last.X - first.X + 1) * CELL_GRID, (last.Y - first.Y + 1) * CELL_GRID);
        foreach (var cell in room.cells)
        {
            var (top, left) = ((cell.ycoordinate - first.Y) * CELL_GRID, (cell.xcoordinate - first.X) * CELL_GRID);
            Rasterise(new TileRange(top, left, top + CELL_GRID - 1, left + CELL_GRID - 1));
        }
        FinishGrid();
        yield break;
    }

    /// <summary>Makes the grid of room 0, which is as large as its ground.</summary>
    public IEnumerator GenerateSingleCellGrid(Node cellsRoot)
    {
        if (cellsRoot.Children is not [var cell, ..] || LevelBuilder.FloorOf(cell) is not { } ground)
        {
            Faults.Miss("ground", Stage.SceneName);
            yield break;
        }
        var centre = ground.Node.ToWorld(ground.Center);
        // ToWorld brings in the node's own transform, and taking its position away leaves an
        // extent instead of a point.
        var half = (ground.Node.ToWorld(ground.Size) - ground.Node.Position) / 2;
        BeginGrid(
            new Vector3(centre.X - half.X, 0, centre.Z + half.Z),
            Maths.CeilToInt(ground.Size.X / TILE_SIZE),
            Maths.CeilToInt(ground.Size.Z / TILE_SIZE)
        );
        Rasterise(new TileRange(0, 0, mapHeight - 1, mapWidth - 1));
        FinishGrid();
    }

    void BeginGrid(Vector3 corner, int width, int height)
    {
        // Checked before any field changes, so a room that is too large leaves the former grid as
        // it was.
        if (width * height > MAX_TILE_COUNT)
            throw new InvalidOperationException($"A room of {Stage.SceneName} spans over {MAX_CELL_COUNT} cells.");
        (lt, mapWidth, mapHeight) = (corner, width, height);
        tiles.AsSpan(0, TileCount).Fill(TILE_EMPTY);
    }

    void FinishGrid()
    {
        // Small regions are filled before edges are marked, so that the tiles around a filled
        // pocket get their edge too. The copy comes last, to hold the result of both.
        FillSmallRegions();
        MarkEdges();
        Array.Copy(tiles, staticTiles, TileCount);
    }

    void Rasterise(TileRange area)
    {
        var hero = Player.Instance.agent;
        for (var top = area.Top; top <= area.Bottom; top += PATCH)
        {
            for (var left = area.Left; left <= area.Right; left += PATCH)
            {
                // The last patch is cut off at the area's border: rows 0 to 9 give patches 0 to 5
                // and 6 to 9.
                var (bottom, right) = (Math.Min(top + PATCH - 1, area.Bottom), Math.Min(left + PATCH - 1, area.Right));
                RasterisePatch(new TileRange(top, left, bottom, right), hero.height, hero.radius);
            }
        }
    }

    void RasterisePatch(TileRange patch, float height, float radius)
    {
        var (from, to) = (Tile2pos(patch.Top, patch.Left), Tile2pos(patch.Bottom, patch.Right).WithY(height));
        // Widened by the hero's radius, so that a box free of buildings proves that no capsule in
        // the patch would touch one, and ObstacleAt can be skipped.
        var reach = Vector3.Abs(to - from) / 2 + new Vector3(radius);
        var crowded = Collisions.CheckBox((from + to) / 2, reach, Quaternion.Identity, Layers.BuildingMask);
        // Colliders are convex, so one that lies under all four corners lies under the whole patch.
        var floored =
            FloorUnder(patch.Top, patch.Left, height) is { } floor
            && FloorUnder(patch.Top, patch.Right, height) == floor
            && FloorUnder(patch.Bottom, patch.Left, height) == floor
            && FloorUnder(patch.Bottom, patch.Right, height) == floor;
        for (var i = patch.Top; i <= patch.Bottom; i++)
        {
            for (var j = patch.Left; j <= patch.Right; j++)
            {
                // A tile without floor is not written and keeps the TILE_EMPTY of BeginGrid.
                if (floored || FloorUnder(i, j, height) != null)
                    tiles[Index(i, j)] = crowded ? ObstacleAt(Tile2pos(i, j), height, radius) : default;
            }
        }
    }

    /// <summary>
    /// The ray starts at the hero's height and is one unit longer than that, so it finds floor down
    /// to Y = -1.
    /// </summary>
    Collider? FloorUnder(int i, int j, float height) =>
        Collisions.Raycast(Tile2pos(i, j).WithY(height), Vector3.Down, out var hit, height + 1, Layers.FloorMask)
            ? hit.Collider
            : null;

    byte ObstacleAt(Vector3 foot, float height, float radius)
    {
        var count = Collisions.OverlapCapsule(foot, foot.WithY(height), radius, overlapColliders, Layers.BuildingMask);
        var isOutside = true;
        foreach (var collider in overlapColliders.AsSpan(0, count))
        {
            // Stays true only while every collider so far is tagged Void; a single other one makes
            // the tile a block instead of empty.
            isOutside &= collider.Node.Tag == Tags.Void;
            // A door that is switched off, or a collider without a Door above it, counts like any
            // other collider. So does a stair door, which passes both tests below without
            // returning.
            if (collider.Node.Tag != Tags.Door || collider.GetInParent<Door>() is not { Enabled: true } door)
                continue;
            if (door.interactionWay == Door.INTERACTION_WAY_WORLDMAP_DOOR)
                return TILE_BLOCK | TILE_WORLDMAP_DOOR;
            if (door.interactionWay != Door.INTERACTION_WAY_STAIR)
                return TILE_BLOCK | TILE_DOOR;
        }
        // Has to come before isOutside is read, which is still true when nothing was hit and would
        // make open floor empty.
        if (count == 0)
            return default;
        return isOutside ? TILE_EMPTY : TILE_BLOCK;
    }

    /// <summary>A rectangle of tiles with all four borders included.</summary>
    readonly record struct TileRange(int Top, int Left, int Bottom, int Right);
}
