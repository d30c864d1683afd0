/*
 * Turns the cells of a map into merged wall lines, door lines and the floor's extent, all in the
 * constructor. Minimap scales and centres its drawing by Size and TopLeft.
 */
namespace Duskhold.Game.World;

/// <summary>The lines that draw one floor, in cells. A door takes the middle third of its wall.</summary>
public sealed class FloorOutline
{
    public FloorOutline(Map map)
    {
        var sides = map
            .Cells.SelectMany(cell =>
                CellSide.All.Select(side => (Line: Segment.Of(cell, side), Kind: cell.WallOn(side)))
            )
            .Distinct()
            .ToLookup(side => side.Kind, side => side.Line);
        var doorways = sides[Wall.wallDoor].Select(line => line.Thirds()).ToList();
        Doors = doorways.ConvertAll(thirds => thirds.Middle);
        Walls = Segment.Merge(
            sides[Wall.wall].Concat(doorways.SelectMany(thirds => new[] { thirds.First, thirds.Last }))
        );

        var cells = map.Cells.Select(cell => cell.coord).ToList();
        // Aggregate has no seed, so a map without cells throws here.
        var first = cells.Aggregate(Vector2.Min);
        Size = cells.Aggregate(Vector2.Max) - first + Vector2.One;
        // A cell reaches from X - 1 to X and Y is flipped: cells from (2, 3) to (4, 3) give a Size
        // of (3, 1) and a TopLeft of (1, -2).
        TopLeft = new(first.X - 1, 1 - first.Y);
    }

    public List<Segment> Walls { get; }
    public List<Segment> Doors { get; }
    public Vector2 TopLeft { get; }
    public Vector2 Size { get; }
}
