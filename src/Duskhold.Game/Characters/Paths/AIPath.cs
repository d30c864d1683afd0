namespace Duskhold.Game.Characters;

/// <summary>Finds ways across the room's tile grid. A search allocates nothing, and overwrites the last result.</summary>
public sealed partial class AIPath : Singleton<AIPath>
{
    // The bits of a tile.
    public const byte BLOCK_MASK = 1;
    public const byte ROOM_DOOR_MASK = 2;
    public const byte WORLDMAP_DOOR_MASK = 4;
    public const byte OPENED_MASK = 8;
    public const byte CLOSED_MASK = 16;
    public const byte OPENED_CLOSED_MASK = OPENED_MASK | CLOSED_MASK;
    public const byte HIDE_MASK = 32;

    /// <summary>A free tile next to a blocked one.</summary>
    public const byte EDGE_MASK = 64;

    /// <summary>The most nodes of one search: the tiles of one cell.</summary>
    public const int MAX_CAPACITY = 83 * 83;

    const int StraightCost = 16;
    const int DiagonalCost = 23;

    /// <summary>The result, from the goal back to the start.</summary>
    public readonly List<Point> path = [];

    /// <summary>The grid to search, row by row.</summary>
    public byte[] tiles = [];
    public int mapWidth;
    public int mapHeight;

    /// <summary>The node budget of the next search.</summary>
    public int maxPointCount = MAX_CAPACITY - 1;

    /// <summary>Head straight for the goal and spread only along the edges of obstacles.</summary>
    public bool useBstar;

    /// <summary>When the goal is missed, go straight toward it if that ends nearer.</summary>
    public bool notFoundThenDirectMove;

    /// <summary>The start was moved off a blocked tile.</summary>
    public bool adjustStart;

    /// <summary>The goal was moved off a blocked tile, or missed.</summary>
    public bool adjustDest;

    public bool notFound = true;

    readonly Point[] points = [.. Enumerable.Range(0, MAX_CAPACITY).Select(_ => new Point())];
    readonly Point directStart = new();
    readonly Point directEnd = new();
    int pointCount;
    int desti;
    int destj;
    Point? destPoint;

    /// <summary>The eight neighbours as pairs of row and column offset.</summary>
    static ReadOnlySpan<int> EXPAND => [-1, -1, 0, -1, 1, -1, -1, 0, 1, 0, -1, 1, 0, 1, 1, 1];

    public int Index(int i, int j) => j + i * mapWidth;

    public bool IsOutMap(int i, int j) => (uint)i >= (uint)mapHeight || (uint)j >= (uint)mapWidth;

    public bool IsBlock(int i, int j) => IsOutMap(i, j) || (tiles[Index(i, j)] & BLOCK_MASK) != 0;

    /// <summary>Whether the straight line between two tiles is free; the last tile itself is not tested.</summary>
    public bool IsConnected(int startRow, int startCol, int destRow, int destCol)
    {
        var line = new Line(startRow, startCol, destRow, destCol);
        while (line.HasNext && !IsBlock(line.x, line.y))
            line.Next();
        return !line.HasNext;
    }

    /// <summary>Fills <see cref="path"/> and tells whether it reaches the goal; if not, it ends as near as it got.</summary>
    public bool FindPath(int starti, int startj, int desti, int destj)
    {
        (this.desti, this.destj) = (desti, destj);
        destPoint = null;
        notFound = true;
        adjustDest = IsBlock(desti, destj);
        adjustStart = IsBlock(starti, startj);
        if (
            AdjustPointIfBlock(ref this.desti, ref this.destj, starti, startj)
            && AdjustPointIfBlock(ref starti, ref startj, this.desti, this.destj)
        )
            Search(starti, startj);
        FloydSmooth();
        path.Clear();
        for (var point = destPoint; point != null; point = point.parent)
            path.Add(point);
        return !notFound;
    }

    static int CalH2(int si, int sj, int di, int dj) => (si - di) * (si - di) + (sj - dj) * (sj - dj);

    int CalH(int i, int j) => (Math.Abs(i - desti) + Math.Abs(j - destj)) * StraightCost;

    Point? GetPoint(int i, int j, int g, int h, Point? parent) =>
        pointCount < Math.Min(maxPointCount, MAX_CAPACITY) ? points[pointCount++].Set(i, j, g, h, parent) : null;

    void Search(int starti, int startj)
    {
        ResetOpenList();
        if (IsConnected(starti, startj, desti, destj))
        {
            destPoint = DirectMove(starti, startj, desti, destj);
            notFound = false;
            return;
        }
        Offer(null, starti, startj);
        while (pointCount < maxPointCount && openListCount > 0 && notFound)
            Expand(Poll());
        for (int k = 0; k < pointCount; k++)
            tiles[Index(points[k].i, points[k].j)] &= unchecked((byte)~OPENED_CLOSED_MASK);
        if (!notFound)
            return;
        adjustDest = true;
        destPoint = GetNearestPoint();
        if (notFoundThenDirectMove)
            PreferDirectMove(starti, startj);
    }

    void Expand(Point node)
    {
        tiles[Index(node.i, node.j)] |= CLOSED_MASK;
        if (useBstar)
        {
            var line = new Line(node.i, node.j, desti, destj);
            line.Next();
            if (!IsBlock(line.x, line.y))
                Offer(node, line.x, line.y);
        }
        for (int k = 0; k < EXPAND.Length && notFound; k += 2)
        {
            var (i, j) = (node.i + EXPAND[k], node.j + EXPAND[k + 1]);
            if (!IsBlock(i, j) && (!useBstar || (tiles[Index(i, j)] & EDGE_MASK) != 0))
                Offer(node, i, j);
        }
    }

    /// <summary>Opens a free tile, or gives an open one a cheaper parent.</summary>
    void Offer(Point? from, int i, int j)
    {
        int index = Index(i, j);
        if ((tiles[index] & CLOSED_MASK) != 0)
            return;
        int g = from == null ? 0 : from.g + (from.i == i || from.j == j ? StraightCost : DiagonalCost);
        if ((tiles[index] & OPENED_MASK) != 0)
            Reparent(index, from, g);
        else if (GetPoint(i, j, g, CalH(i, j), from) is { } point)
        {
            if (i == desti && j == destj)
            {
                (destPoint, notFound) = (point, false);
                return;
            }
            Add(point);
            tiles[index] |= OPENED_MASK;
        }
    }

    /// <summary>The explored node nearest to the goal, leaving out the first, which is the start.</summary>
    Point? GetNearestPoint()
    {
        Point? nearest = null;
        for (int k = 1; k < pointCount; k++)
            if (nearest == null || DistanceToGoal(points[k]) < DistanceToGoal(nearest))
                nearest = points[k];
        return nearest;
    }

    void PreferDirectMove(int starti, int startj)
    {
        var line = new Line(starti, startj, desti, destj);
        var lastFree = line;
        for (; line.HasNext && !IsBlock(line.x, line.y); line.Next())
            lastFree = line;
        var direct = DirectMove(starti, startj, lastFree.x, lastFree.y);
        if (destPoint == null || DistanceToGoal(direct) < DistanceToGoal(destPoint))
            destPoint = direct;
    }

    Point DirectMove(int starti, int startj, int i, int j) =>
        directEnd.Set(i, j, 0, 0, directStart.Set(starti, startj, 0, 0, null));

    int DistanceToGoal(Point point) => CalH2(point.i, point.j, desti, destj);

    /// <summary>Moves a blocked tile to the nearest ring with a free one, on the side of the other tile.</summary>
    /// <returns>Whether the tile is now a free one.</returns>
    bool AdjustPointIfBlock(ref int i, ref int j, int otheri, int otherj)
    {
        if (!IsBlock(i, j))
            return true;
        ResetOpenList();
        int lastRing = Math.Max(Math.Abs(i) + mapHeight, Math.Abs(j) + mapWidth);
        for (int ring = 1; ring <= lastRing && openListCount == 0; ring++)
        {
            OfferFreeTiles(i - ring, i + ring, j - ring, j - ring, otheri, otherj);
            OfferFreeTiles(i - ring, i + ring, j + ring, j + ring, otheri, otherj);
            OfferFreeTiles(i - ring, i - ring, j - ring + 1, j + ring - 1, otheri, otherj);
            OfferFreeTiles(i + ring, i + ring, j - ring + 1, j + ring - 1, otheri, otherj);
        }
        if (openListCount == 0)
            return false;
        var best = Poll();
        (i, j) = (best.i, best.j);
        return true;
    }

    void OfferFreeTiles(int firstRow, int lastRow, int firstCol, int lastCol, int otheri, int otherj)
    {
        for (int i = firstRow; i <= lastRow; i++)
        for (int j = firstCol; j <= lastCol; j++)
            if (!IsBlock(i, j) && GetPoint(i, j, 0, CalH2(i, j, otheri, otherj), null) is { } point)
                Add(point);
    }

    /// <summary>A node of the search.</summary>
    public sealed class Point
    {
        public int i;
        public int j;

        /// <summary>The cost from the start.</summary>
        public int g;

        /// <summary>The estimated cost to the goal.</summary>
        public int h;

        public Point? parent;

        public int f => g + h;

        internal Point Set(int i, int j, int g, int h, Point? parent)
        {
            (this.i, this.j, this.g, this.h, this.parent) = (i, j, g, h, parent);
            return this;
        }
    }
}
