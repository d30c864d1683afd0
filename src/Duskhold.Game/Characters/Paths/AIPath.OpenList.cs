/*
 * Hands the search its cheapest waiting node, and ranks free tiles when a blocked start or goal is
 * moved. Both uses share the one list and node pool, so each begins with ResetOpenList. Place
 * alone writes heap and map entries, which keeps them matched.
 */
namespace Duskhold.Game.Characters;

// The open list: a min-heap on f, counted from 1.
public sealed partial class AIPath
{
    readonly Point[] openList = new Point[MAX_CAPACITY + 1];

    /// <summary>The heap position of each tile's open node.</summary>
    int[] openMap = [];
    int openListCount;

    void ResetOpenList()
    {
        // Also frees the node pool. Old map entries remain, since Reparent is called only for
        // tiles marked open.
        openListCount = pointCount = 0;
        if (openMap.Length < mapWidth * mapHeight)
            openMap = new int[mapWidth * mapHeight];
    }

    void Add(Point point) => SiftUp(point, ++openListCount);

    /// <summary>
    /// Needs a non-empty list. The last node fills the gap at the top and sinks below cheaper
    /// children.
    /// </summary>
    Point Poll()
    {
        var best = openList[1];
        var last = openList[openListCount--];
        int position = 1;
        for (int child = 2; child <= openListCount; child = position * 2)
        {
            if (child < openListCount && openList[child].f > openList[child + 1].f)
                child++;
            if (last.f <= openList[child].f)
                break;
            Place(openList[child], position);
            position = child;
        }
        Place(last, position);
        return best;
    }

    void Reparent(int tileIndex, Point? parent, int g)
    {
        int position = openMap[tileIndex];
        var point = openList[position];
        if (g >= point.g)
            return;
        (point.g, point.parent) = (g, parent);
        // A lower g can only lower f, so the node never has to sink.
        SiftUp(point, position);
    }

    void SiftUp(Point point, int position)
    {
        for (; position >= 2 && openList[position / 2].f > point.f; position /= 2)
            Place(openList[position / 2], position);
        Place(point, position);
    }

    void Place(Point point, int position)
    {
        openList[position] = point;
        openMap[Index(point.i, point.j)] = position;
    }
}
