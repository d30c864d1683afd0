namespace Duskhold.Game.Places;

/// <summary>A room's spaces on a grid of whole units, and the walls that follow from them.</summary>
public sealed class FloorPlan
{
    /// <summary>How near a wall a thing must be placed to count as placed on it.</summary>
    const float Grip = 0.35f;

    readonly FloorSpace?[,] tiles;
    readonly IReadOnlyList<Plot> raised;

    /// <param name="spaces">Later ones are laid over earlier ones.</param>
    /// <param name="raised">Walls in these stand although they hide some floor.</param>
    public FloorPlan(Plot extent, IReadOnlyList<FloorSpace> spaces, IReadOnlyList<Plot> raised)
    {
        (Extent, Spaces, this.raised) = (extent, spaces, raised);
        tiles = new FloorSpace?[(int)extent.Max.X, (int)extent.Max.Y];
        foreach (var centre in TilesOf(extent))
            tiles[(int)centre.X, (int)centre.Y] = spaces.LastOrDefault(space => space.Plot.Contains(centre));
        Walls = [.. TraceWalls(Vector2.UnitX), .. TraceWalls(Vector2.UnitY)];
    }

    public Plot Extent { get; }
    public IReadOnlyList<FloorSpace> Spaces { get; }
    public IReadOnlyList<WallRun> Walls { get; }

    /// <summary>The middles of a plot's unit squares, row by row.</summary>
    public static IEnumerable<Vector2> TilesOf(Plot plot) =>
        from row in Enumerable.Range(0, (int)plot.Size.Y)
        from column in Enumerable.Range(0, (int)plot.Size.X)
        select plot.Min + new Vector2(column + 0.5f, row + 0.5f);

    public FloorSpace? SpaceAt(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Vector2.Zero) && Vector2.LessThanAll(point, Extent.Max)
            ? tiles[(int)point.X, (int)point.Y]
            : null;

    /// <summary>A few rectangles that cover all that is not floor.</summary>
    public List<Plot> Voids()
    {
        List<Plot> voids = [];
        foreach (var centre in TilesOf(Extent).Where(centre => SpaceAt(centre) is null))
        {
            var tile = Plot.Around(centre, 0.5f);
            if (voids is [.., var last] && last.Max.X == tile.Min.X && last.Min.Y == tile.Min.Y)
                voids[^1] = last with { Max = tile.Max };
            else
                voids.Add(tile);
        }
        return voids;
    }

    /// <summary>On the middle line of the wall at a point, facing the side that the point is on or else the floor.</summary>
    public FloorPose? OnWall(Vector2 point)
    {
        if (Walls.MinBy(wall => Gap(wall, point)) is not { } nearest || Gap(nearest, point) > Grip)
            return null;
        var isNear =
            nearest.Far is null
            || (nearest.Near is not null && Vector2.Dot(point - nearest.Start, nearest.Across) <= 0);
        return nearest.Facing(isNear, nearest.DistanceAlong(point));
    }

    /// <summary>Cuts a hole into every stretch of the wall that a pose from <see cref="OnWall"/> lies in.</summary>
    public void Open(FloorPose pose, float width, float sill, float lintel)
    {
        foreach (var wall in Walls)
        {
            var middle = Vector2.Dot(pose.At - wall.Start, wall.Along);
            var (from, to) = (MathF.Max(0, middle - width / 2), MathF.Min(wall.Length, middle + width / 2));
            var isAcross = MathF.Abs(Vector2.Dot(pose.Forward, wall.Across)) > 0.5f;
            if (from < to && isAcross && MathF.Abs(Vector2.Dot(pose.At - wall.Start, wall.Across)) < Grip)
                wall.Openings.Add(new WallOpening(from, to, sill, lintel));
        }
    }

    static float Gap(WallRun wall, Vector2 point) => Vector2.Distance(point, wall.PointAt(wall.DistanceAlong(point)));

    List<WallRun> TraceWalls(Vector2 along)
    {
        var across = new Vector2(along.Y, along.X);
        List<WallRun> walls = [];
        for (var line = 0; line <= Vector2.Dot(Extent.Max, across); line++)
        for (var step = 0; step < Vector2.Dot(Extent.Max, along); step++)
        {
            var start = across * line + along * step;
            var middle = start + along / 2;
            var (near, far) = (SpaceAt(middle - across / 2), SpaceAt(middle + across / 2));
            if (near?.Enclosure == far?.Enclosure)
                continue;
            var hidesFloor = far is not null || SpaceAt(middle + across * 1.5f) is not null;
            var stands = !hidesFloor || raised.Any(plot => plot.Contains(middle));
            if (
                walls is [.., var last]
                && (last.PointAt(last.Length), last.Near, last.Far, last.Stands) == (start, near, far, stands)
            )
                walls[^1] = last with { Length = last.Length + 1 };
            else
                walls.Add(new WallRun(start, along, 1, near, far, stands));
        }
        return walls;
    }
}
