namespace Duskhold.Engine.Navigation;

/// <summary>The floor on which agents find their way, made from the colliders that <see cref="NavQuery"/> reads.</summary>
public sealed class NavSurface : Component
{
    WalkRaster? raster;
    Flood? toGoal;
    Flood? fromStart;
    bool isStale = true;

    /// <summary>Takes up the colliders as they now are. The work is done bit by bit, where agents walk.</summary>
    public void Build() => isStale = true;

    internal WalkRaster RasterAround(Vector3 point)
    {
        raster ??= new WalkRaster();
        if (isStale)
        {
            isStale = false;
            raster.Reset(point);
            toGoal?.Clear();
            fromStart?.Clear();
        }
        return raster;
    }

    /// <summary>Writes the corners of the way to a goal, or as near to it as one can get.</summary>
    internal PathStatus FindPath(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        var floor = RasterAround(start);
        if (floor.FreeSquareNear(start) is not { } first)
            return PathStatus.None;

        corners.Add(start);
        if (floor.FreeSquareNear(goal) is { } last && Join(first, last, goal, corners))
            return PathStatus.Complete;

        fromStart ??= new Flood(floor);
        fromStart.StartAt(first);
        int nearest = fromStart.NearestTo(goal);
        Join(first, nearest, floor.CentreOf(nearest), corners);
        return PathStatus.Partial;
    }

    bool Join(int first, int last, Vector3 goal, List<Vector3> corners)
    {
        if (!raster!.IsLineFree(corners[0], goal))
        {
            toGoal ??= new Flood(raster);
            toGoal.StartAt(last);
            if (!toGoal.Reaches(first))
                return false;
            for (int square = first, next; square != last; square = next)
            {
                next = toGoal.Downhill(square);
                if (!raster.IsLineFree(corners[^1], raster.CentreOf(next)))
                    corners.Add(raster.CentreOf(square));
            }
        }
        corners.Add(goal);
        return true;
    }
}
