/*
 * Keeps the navigation surface and the walls that close off a room. CreateSurface has to come
 * first: without a surface no mesh is built and no wall put up, and the wall colliders sit on the
 * surface's node.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelMap
{
    /// <summary>The thickness and the height of an edge wall.</summary>
    const float EDGE_SIZE = 1;

    /// <summary>Invisible walls just outside the room's outline, reused from room to room.</summary>
    readonly List<BoxCollider> edgeColliders = [];
    NavSurface? surface;

    public bool hasNavMesh => surface.Exists() && surface.IsRunning;

    public void CreateSurface(Node cellsRoot) => surface = cellsRoot.Add<NavSurface>();

    public void BuildNavMesh()
    {
        if (hasNavMesh)
            surface!.Build();
    }

    public void BuildEdgeColliders(Room? room)
    {
        // Done before the early return, so that no wall of the last room stays up when the new one
        // needs fewer or none.
        HideEdgeColliders();
        if (room is not { roomID: not 0 } || surface == null)
            return;
        var used = 0;
        foreach (var side in CellSide.All)
        {
            // Only a side without a neighbour in the same room is outline, so cells that touch
            // stay open to each other.
            var outline = room
                .cells.Where(cell => room.GetCell(cell.xcoordinate + side.Dx, cell.ycoordinate + side.Dy) == null)
                .Select(cell => Segment.Of(cell, side));
            foreach (var segment in Segment.Merge(outline))
            {
                if (used == edgeColliders.Count)
                    edgeColliders.Add(surface.Node.Add<BoxCollider>());
                StandOutside(edgeColliders[used++], segment, side);
            }
        }
    }

    public void HideEdgeColliders()
    {
        foreach (var wall in edgeColliders)
            wall.Enabled = false;
    }

    static void StandOutside(BoxCollider wall, Segment segment, CellSide side)
    {
        var middle = segment.Middle * CELL_WIDTH;
        var length = segment.Length * CELL_WIDTH;
        // Moved out by half the thickness, the wall has its inner face on the outline; raised by
        // half its height, it stands at Y = 0. Dy changes sign because layout rows run towards
        // negative Z.
        wall.Center = new Vector3(middle.X, 0, middle.Y) + new Vector3(side.Dx, 1, -side.Dy) * (EDGE_SIZE / 2);
        wall.Size = segment.horizontal ? new(length, EDGE_SIZE, EDGE_SIZE) : new(EDGE_SIZE, EDGE_SIZE, length);
        wall.Enabled = true;
    }
}
