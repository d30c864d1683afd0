namespace Duskhold.Game.Characters;

// Cutting a found way down to its corners.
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
}
