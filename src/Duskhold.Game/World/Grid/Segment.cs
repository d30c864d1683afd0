namespace Duskhold.Game.World;

/// <summary>A level or upright line on the ground plan, in cells, running east or south. Y grows to the north.</summary>
public readonly record struct Segment(Vector2 start, Vector2 end)
{
    public bool horizontal => start.Y == end.Y;
    public Vector2 Middle => (start + end) / 2;
    public float Length => Vector2.Distance(start, end);

    /// <summary>One side of a layout cell.</summary>
    public static Segment Of(Cell cell, CellSide side)
    {
        var corner = new Vector2(cell.xcoordinate - 1, 1 - cell.ycoordinate);
        var start = corner + new Vector2(Math.Max(side.Dx, 0), -Math.Max(side.Dy, 0));
        return new(start, start + (side.Dx == 0 ? Vector2.UnitX : -Vector2.UnitY));
    }

    /// <summary>Joins the segments that continue one another.</summary>
    public static List<Segment> Merge(IEnumerable<Segment> segments)
    {
        var merged = new List<Segment>();
        var alongEachLine = segments
            .OrderBy(segment => !segment.horizontal)
            .ThenBy(segment => segment.horizontal ? segment.start.Y : segment.start.X)
            .ThenBy(segment => segment.horizontal ? segment.start.X : -segment.start.Y);
        foreach (var next in alongEachLine)
        {
            if (merged is [.., var last] && last.horizontal == next.horizontal && last.end == next.start)
                merged[^1] = last with { end = next.end };
            else
                merged.Add(next);
        }
        return merged;
    }

    /// <summary>The segment cut in three.</summary>
    public (Segment First, Segment Middle, Segment Last) Thirds()
    {
        var third = (end - start) / 3;
        return (new(start, start + third), new(start + third, end - third), new(end - third, end));
    }
}
