using System.Runtime.InteropServices;

namespace Duskhold.Engine.Physics;

/// <summary>
/// The running colliders, filed by where they stand on a grid that wraps around at its edges. One that has moved is
/// filed again before the next query.
/// </summary>
sealed class ColliderIndex
{
    /// <summary>The cells along each edge. A power of two, so that wrapping around is a mask.</summary>
    const int Side = 64;

    /// <summary>The width of a cell, in world units. A collider wider than the whole grid is filed in every cell.</summary>
    const float CellSize = 2;

    readonly Bucket?[] cells = new Bucket?[Side * Side];
    readonly List<Entry> stale = [];
    readonly List<Collider> found = [];
    int entryCount;
    long query;

    public Entry Add(Collider collider)
    {
        var entry = new Entry(this, collider, entryCount++);
        entry.MarkStale();
        return entry;
    }

    /// <summary>The colliders on some layers whose bounds touch a box. The next call reuses the list.</summary>
    public List<Collider> Near(Bounds bounds, int mask)
    {
        foreach (var entry in stale)
            entry.Refile();
        stale.Clear();

        query++;
        found.Clear();
        bounds = bounds.Grown(Shape.Touch);
        var (area, min, max) = (Area.Of(bounds), bounds.Min, bounds.Max);
        for (int z = area.Bottom; z <= area.Top; z++)
        for (int x = area.Left; x <= area.Right; x++)
        {
            if (CellAt(x, z) is not { } cell || (cell.Layers & mask) == 0)
                continue;
            foreach (var entry in CollectionsMarshal.AsSpan(cell.Entries))
            {
                if ((mask & entry.LayerBit) == 0 || !entry.Touches(min, max) || entry.LastQuery == query)
                    continue;
                entry.LastQuery = query;
                found.Add(entry.Collider);
            }
        }
        return found;
    }

    ref Bucket? CellAt(int x, int z) => ref cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    /// <summary>One spell of a collider's being switched on.</summary>
    public sealed class Entry(ColliderIndex index, Collider collider, int number)
    {
        Area filed = Area.None;
        Vector3 min;
        Vector3 max;
        bool isStale;

        public Collider Collider => collider;
        public int Number => number;
        public bool IsRemoved { get; private set; }

        public int LayerBit { get; private set; }
        public long LastQuery { get; set; }

        /// <summary>Where its centre was at the last fixed step.</summary>
        public Vector3? SteppedCentre { get; set; }

        // What the contacts of the current fixed step know of it.
        public Vector3 WayBack { get; set; }
        public Node? Listener { get; set; }

        public bool Touches(Vector3 otherMin, Vector3 otherMax) =>
            min.X <= otherMax.X
            && max.X >= otherMin.X
            && min.Z <= otherMax.Z
            && max.Z >= otherMin.Z
            && min.Y <= otherMax.Y
            && max.Y >= otherMin.Y;

        public void MarkStale()
        {
            if (!isStale)
                index.stale.Add(this);
            isStale = true;
        }

        public void Remove()
        {
            IsRemoved = true;
            FileUnder(Area.None, 0);
        }

        public void Refile()
        {
            isStale = false;
            if (IsRemoved)
                return;
            var bounds = collider.Bounds;
            (min, max) = (bounds.Min, bounds.Max);
            FileUnder(Area.Of(bounds), 1 << collider.Node.Layer);
        }

        void FileUnder(Area area, int layerBit)
        {
            bool hasMoved = area != filed;
            if (!hasMoved && layerBit == LayerBit)
                return;
            for (int z = filed.Bottom; hasMoved && z <= filed.Top; z++)
            for (int x = filed.Left; x <= filed.Right; x++)
                index.CellAt(x, z)!.Entries.Remove(this);
            (filed, LayerBit) = (area, layerBit);
            for (int z = filed.Bottom; z <= filed.Top; z++)
            for (int x = filed.Left; x <= filed.Right; x++)
            {
                var cell = index.CellAt(x, z) ??= new();
                cell.Layers |= layerBit;
                if (hasMoved)
                    cell.Entries.Add(this);
            }
        }
    }

    sealed class Bucket
    {
        public List<Entry> Entries { get; } = [];

        /// <summary>Every layer that has been here, so that a look for walls need not go through a crowd.</summary>
        public int Layers { get; set; }
    }

    /// <summary>A rectangle of cells, never wider than the grid.</summary>
    readonly record struct Area(int Left, int Right, int Bottom, int Top)
    {
        public static Area None => new(0, -1, 0, -1);

        public static Area Of(Bounds bounds)
        {
            var (left, bottom) = (Cell(bounds.Min.X), Cell(bounds.Min.Z));
            return new(
                left,
                Math.Min(Cell(bounds.Max.X), left + Side - 1),
                bottom,
                Math.Min(Cell(bounds.Max.Z), bottom + Side - 1)
            );
        }

        static int Cell(float coordinate) => Maths.FloorToInt(Maths.Clamp(coordinate / CellSize, -1e6f, 1e6f));
    }
}
