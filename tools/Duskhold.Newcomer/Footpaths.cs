namespace Duskhold.Newcomer;

/// <summary>
/// The ways that the hero has walked, as a player remembers how he once got from one part of a place to another: the
/// spots that he passed, each joined to the one that he came from. A way that has been walked can be walked again, round
/// whatever stood in the straight line.
/// </summary>
sealed class Footpaths
{
    /// <summary>A spot nearer than this to one already known is that one.</summary>
    const float Spacing = 0.6f;

    /// <summary>Further than this from the spot before, he did not walk there: the story put him there.</summary>
    const float Stride = 1.5f;

    readonly List<Vector2> spots = [];

    readonly List<HashSet<int>> links = [];

    /// <summary>The spot that he passed last, while he walks on from it.</summary>
    int last = -1;

    /// <summary>The hero has left the place, or been taken off it: where he turns up next is not walked to from here.</summary>
    public void Lose() => last = -1;

    /// <summary>The hero stands here now.</summary>
    public void Pass(Vector2 floor)
    {
        if (last >= 0 && Vector2.Distance(spots[last], floor) < Spacing)
            return;
        int spot = Nearest(floor, Spacing);
        if (spot < 0)
        {
            spot = spots.Count;
            spots.Add(floor);
            links.Add([]);
        }
        if (last >= 0 && last != spot && Vector2.Distance(spots[last], floor) < Stride)
        {
            links[last].Add(spot);
            links[spot].Add(last);
        }
        last = spot;
    }

    /// <summary>
    /// The spots along the shortest walked way from where the hero stands to a spot within a reach of a place; empty
    /// when no way that he has walked joins the two. It starts where he stands, not at a spot that is merely near: that
    /// one may be on the far side of a wall.
    /// </summary>
    public List<Vector2> Way(Vector2 to, float reach)
    {
        if (last < 0)
            return [];
        var distance = Enumerable.Repeat(float.MaxValue, spots.Count).ToArray();
        var cameFrom = Enumerable.Repeat(-1, spots.Count).ToArray();
        var open = new PriorityQueue<int, float>();
        distance[last] = 0;
        open.Enqueue(last, 0);
        while (open.TryDequeue(out int spot, out float walked))
        {
            if (walked > distance[spot])
                continue;
            foreach (int next in links[spot])
                if (walked + Vector2.Distance(spots[spot], spots[next]) is var further && further < distance[next])
                {
                    (distance[next], cameFrom[next]) = (further, spot);
                    open.Enqueue(next, further);
                }
        }
        float Whole(int spot) => distance[spot] + Vector2.Distance(spots[spot], to);
        int end = -1;
        for (int spot = 0; spot < spots.Count; spot++)
            if (
                distance[spot] < float.MaxValue
                && Vector2.Distance(spots[spot], to) < reach
                && (end < 0 || Whole(spot) < Whole(end))
            )
                end = spot;
        List<Vector2> way = [];
        for (int spot = end; spot >= 0; spot = cameFrom[spot])
            way.Add(spots[spot]);
        way.Reverse();
        return way;
    }

    int Nearest(Vector2 floor, float within)
    {
        int nearest = -1;
        for (int spot = 0; spot < spots.Count; spot++)
            if (
                Vector2.Distance(spots[spot], floor) < within
                && (
                    nearest < 0
                    || Vector2.DistanceSquared(spots[spot], floor) < Vector2.DistanceSquared(spots[nearest], floor)
                )
            )
                nearest = spot;
        return nearest;
    }
}
