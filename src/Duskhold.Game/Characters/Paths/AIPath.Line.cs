namespace Duskhold.Game.Characters;

// Straight lines on the grid: a B* search's heading, the walk straight at a missed goal, and smoothing's shortcuts.
public sealed partial class AIPath
{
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
