namespace Duskhold.Engine.Navigation;

/// <summary>
/// The steps from each square to one source, found only as far as they are asked for. A crowd that chases one target
/// shares a single flood.
/// </summary>
sealed class Flood(WalkRaster raster)
{
    /// <summary>The four straight neighbours, then the four diagonal ones.</summary>
    static readonly (int Across, int Along)[] Around =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    /// <summary>One more than the steps to the source; 0 for a square not reached.</summary>
    readonly ushort[] depths = new ushort[WalkRaster.Count];
    readonly List<int> reached = [];
    int expanded;

    public void Clear()
    {
        foreach (int square in reached)
            depths[square] = 0;
        reached.Clear();
        expanded = 0;
    }

    public void StartAt(int source)
    {
        if (reached.Count > 0 && reached[0] == source)
            return;
        Clear();
        depths[source] = 1;
        reached.Add(source);
    }

    public bool Reaches(int square)
    {
        while (depths[square] == 0 && expanded < reached.Count)
            Expand(reached[expanded++]);
        return depths[square] != 0;
    }

    /// <summary>Of all the squares that can be reached, the one nearest to a point.</summary>
    public int NearestTo(Vector3 point)
    {
        while (expanded < reached.Count)
            Expand(reached[expanded++]);
        (int nearest, float least) = (reached[0], float.MaxValue);
        foreach (int square in reached)
            if (Vector3.DistanceSquared(raster.CentreOf(square), point) is var squared && squared < least)
                (nearest, least) = (square, squared);
        return nearest;
    }

    /// <summary>The next square from a reached one toward the source; the source gives itself.</summary>
    public int Downhill(int square)
    {
        int lowest = square;
        foreach (var (across, along) in Around)
        {
            int next = WalkRaster.Neighbour(square, across, along);
            bool cutsCorner =
                !raster.IsFree(WalkRaster.Neighbour(square, across, 0))
                || !raster.IsFree(WalkRaster.Neighbour(square, 0, along));
            if (depths[next] != 0 && depths[next] < depths[lowest] && !cutsCorner)
                lowest = next;
        }
        return lowest;
    }

    void Expand(int square)
    {
        foreach (var (across, along) in Around.AsSpan(0, 4))
        {
            int next = WalkRaster.Neighbour(square, across, along);
            if (depths[next] != 0 || !raster.IsFree(next))
                continue;
            depths[next] = (ushort)(depths[square] + 1);
            reached.Add(next);
        }
    }
}
