namespace Duskhold.Game.Characters;

// Straight lines on the grid, and cutting a found way down to its corners.
public sealed partial class AIPath
{
    void FloydSmooth()
    {
        MergeCollinear();
        RemoveInfectionPoint();
    }

    void MergeCollinear()
    {
        for (var a = destPoint; a?.parent is { } b; a = a.parent)
        {
            var (rowStep, colStep) = (b.i - a.i, b.j - a.j);
            while (b.parent is { } c && c.i - b.i == rowStep && c.j - b.j == colStep)
                a.parent = b = c;
        }
    }

    /// <summary>Takes, from each corner, the farthest shortcut that is free.</summary>
    void RemoveInfectionPoint()
    {
        for (var a = destPoint; a?.parent is { } b; a = a.parent)
        for (var c = b.parent; c != null; c = c.parent)
            // Tested the way it will be walked: a line's tiles depend on its direction.
            if (IsConnected(c.i, c.j, a.i, a.j))
                a.parent = c;
    }

    /// <summary>Walks the tiles of a straight line; x is the row and y the column.</summary>
    public struct Line
    {
        public int x;
        public int y;

        readonly int xOffset;
        readonly int yOffset;
        readonly int eAdd;
        readonly int eSubtract;
        readonly bool horizontal;
        int e;
        int notIteratedCount;

        public Line(int startX, int startY, int endX, int endY)
        {
            (x, y) = (startX, startY);
            xOffset = endX > startX ? 1 : -1;
            yOffset = endY > startY ? 1 : -1;
            var (dx, dy) = (2 * Math.Abs(endX - startX), 2 * Math.Abs(endY - startY));
            horizontal = dy < dx;
            (eSubtract, eAdd) = horizontal ? (dx, dy) : (dy, dx);
            notIteratedCount = eSubtract / 2;
            e = -notIteratedCount;
        }

        public readonly bool HasNext => notIteratedCount > 0;

        public void Next()
        {
            e += eAdd;
            bool diagonal = e > 0;
            if (diagonal)
                e -= eSubtract;
            if (horizontal || diagonal)
                x += xOffset;
            if (!horizontal || diagonal)
                y += yOffset;
            notIteratedCount--;
        }
    }
}
