namespace Duskhold.Game.Characters;

// Planning a way on the room's tile grid.
public sealed partial class AIPathAgent
{
    /// <summary>The node budget of everybody but the hero: a quarter of a cell.</summary>
    const int CrowdBudget = AIPath.MAX_CAPACITY / 4;

    readonly List<Vector3> measured = [];

    /// <summary>A destination that still has to be planned.</summary>
    Vector3? nextDest;

    /// <summary>The destination at which following by appending began.</summary>
    Vector3? linkDest;

    /// <summary>The length of a way between two points, or 0 without one. The current move is not disturbed.</summary>
    public float GetPathDistance(Vector3 start, Vector3 destination)
    {
        AIPath.Instance.tiles = LevelMap.Instance.GetDynamicTiles(this, destination);
        if (!FindPath(start, destination, measured))
            return 0;
        float length = 0;
        for (int i = 1; i < measured.Count; i++)
            length += Vector3.Distance(measured[i - 1], measured[i]);
        return length;
    }

    static bool IsConnected(Vector3 from, Vector3 to)
    {
        LevelMap.Instance.Pos2tile(from, out int fromRow, out int fromCol);
        LevelMap.Instance.Pos2tile(to, out int toRow, out int toCol);
        return AIPath.Instance.IsConnected(fromRow, fromCol, toRow, toCol);
    }

    /// <summary>Plans the pending destination. A walker that is cutting across a blocked tile first gets off it.</summary>
    void SetDestination()
    {
        if (nextDest is not { } goal || (working && LevelMap.Instance.IsBlock(Node.Position)))
            return;
        nextDest = null;
        dest = goal;
        AIPath.Instance.tiles = LevelMap.Instance.GetDynamicTiles(this, goal);
        if (working && TryAppend(goal))
            return;
        linkDest = null;
        working = FindPath(Node.Position, goal, path);
        if (working)
            nextIndex = AIPath.Instance.adjustStart && TryJoinFirstLeg() ? 0 : 1;
    }

    /// <summary>Follows a moving destination without a search, for as long as the straight way to it is free.</summary>
    bool TryAppend(Vector3 goal)
    {
        if (nextIndex >= path.Count || (nextIndex > 0 && !IsConnected(path[nextIndex - 1], path[nextIndex])))
            return false;
        if (Vector3.DistanceSquared(goal, path[^1]) >= SamePointSquared)
        {
            if (Vector3.Distance(goal, linkDest ?? goal) > avoidanceRadius || !IsConnected(path[^1], goal))
                return false;
            path.Add(goal);
            linkDest ??= goal;
        }
        SmoothRemainder();
        return true;
    }

    void SmoothRemainder()
    {
        if (nextIndex == 0)
            return;
        for (int i = nextIndex - 1; i < path.Count; i++)
            while (i + 2 < path.Count && IsConnected(path[i], path[i + 2]))
                path.RemoveAt(i + 1);
    }

    bool FindPath(Vector3 start, Vector3 goal, List<Vector3> way)
    {
        if (Vector3.DistanceSquared(start, goal) < SamePointSquared)
            return false;
        var (finder, map) = (AIPath.Instance, LevelMap.Instance);
        bool isHero = Node.Tag == Tags.Player;
        finder.maxPointCount = isHero ? AIPath.MAX_CAPACITY - 1 : CrowdBudget;
        finder.useBstar = !isHero;
        finder.notFoundThenDirectMove = notFoundThenDirectMove;
        map.Pos2tile(start, out int startRow, out int startCol);
        map.Pos2tile(goal, out int goalRow, out int goalCol);
        finder.FindPath(startRow, startCol, goalRow, goalCol);
        way.Clear();
        for (int k = finder.path.Count - 1; k >= 0; k--)
            way.Add(map.Tile2pos(finder.path[k].i, finder.path[k].j));
        if (way.Count > 0 && !finder.adjustDest && !map.IsOutMap(goal))
            way[^1] = goal;
        return way.Count > 0;
    }

    /// <summary>Starts the way where the character's own line of travel meets its first leg, if it does.</summary>
    bool TryJoinFirstLeg()
    {
        var here = Node.Position;
        if (path.Count < 2 || !Utils.IsLineIntersect(here, here + Node.Forward, path[0], path[1], out _, out float t))
            return false;
        if (t is < 0 or > 1)
            return false;
        path[0] = Vector3.Lerp(path[0], path[1], t);
        return true;
    }
}
