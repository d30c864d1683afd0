using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskhold.Desktop.Rendering;

/// <summary>What triangles must share to be drawn in one call.</summary>
/// <param name="Quarter">Which quarter of the chunk they lie in, so that less is drawn beyond the screen's edge.</param>
readonly record struct BatchKind(Surface? Covering, Presence Presence, bool CastsShadow, int Quarter);

/// <summary>A run of a chunk's indices.</summary>
sealed record ChunkBatch(BatchKind Kind, int First, int Count, Bounds Bounds);

/// <summary>All the scenery of one chunk as one mesh, before it is lit.</summary>
sealed class ChunkShape
{
    /// <summary>
    /// The tables and lists that a shape is gathered in, handed from one chunk to the next: a room's shapes would
    /// otherwise leave several times their own size of them on the heap as they grow.
    /// </summary>
    static readonly ReusedObjects<Scratch> Scratches = new();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ChunkShape(ChunkKey key, IEnumerable<SceneryPiece> pieces)
    {
        Solid = new(key.Min - new Vector2(ChunkKey.Overhang), ChunkKey.Side + 2 * ChunkKey.Overhang);
        var scratch = Scratches.Take();
        var (known, indices) = (scratch.Known, scratch.Indices);
        foreach (var (kind, corners) in Sort(key, pieces, scratch))
        {
            Vector3 min = new(float.MaxValue),
                max = new(float.MinValue);
            foreach (var corner in corners)
            {
                ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, corner, out bool exists);
                indices.Add(exists ? index : index = known.Count - 1);
                (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
            }
            Batches.Add(new(kind, indices.Count - corners.Count, corners.Count, new((min + max) / 2, max - min)));
            if (kind.Presence == Presence.Always)
                Solid.Fill(CollectionsMarshal.AsSpan(corners));
        }
        (Vertices, Indices) = ([.. known.Keys], [.. indices]);
        Solid.Seal();
        scratch.Clear();
        Scratches.Give(scratch);
    }

    public GpuVertex[] Vertices { get; private set; }
    public int[] Indices { get; private set; }

    /// <summary>Whether it has given up its triangles, and now only tells its neighbours where it is solid.</summary>
    public bool IsShed { get; private set; }
    public List<ChunkBatch> Batches { get; } = [];
    public VoxelGrid Solid { get; }

    /// <summary>Lets go of the triangles once they are on the card. The voxels stay, for the neighbours' bakes.</summary>
    public void Shed() => (Vertices, Indices, IsShed) = ([], [], true);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Dictionary<BatchKind, List<GpuVertex>> Sort(ChunkKey key, IEnumerable<SceneryPiece> pieces, Scratch scratch)
    {
        var sorted = scratch.Sorted;
        var middle = (key.Min + key.Max) / 2;
        foreach (var piece in pieces)
        {
            var look = piece.Look;
            var corners = CollectionsMarshal.AsSpan(piece.CornersIn(key));
            var quarters = new List<GpuVertex>?[4];
            for (int i = 0; i < corners.Length; i += 3)
            {
                int quarter = (corners[i].Position.X < middle.X ? 0 : 1) + (corners[i].Position.Z < middle.Y ? 0 : 2);
                quarters[quarter] ??= ListFor(new(look.Material.Surface, look.Presence, look.CastsShadow, quarter));
                quarters[quarter]!.AddRange(corners.Slice(i, 3));
            }
        }
        return sorted;

        List<GpuVertex> ListFor(BatchKind kind) =>
            CollectionsMarshal.GetValueRefOrAddDefault(sorted, kind, out _) ??= scratch.List();
    }

    /// <summary>One worker's tables. The batches come out in the order in which they were first met, as when new.</summary>
    sealed class Scratch
    {
        readonly Stack<List<GpuVertex>> spare = [];

        public Dictionary<GpuVertex, int> Known { get; } = [];
        public List<int> Indices { get; } = [];
        public Dictionary<BatchKind, List<GpuVertex>> Sorted { get; } = [];

        public List<GpuVertex> List() => spare.TryPop(out var list) ? list : [];

        public void Clear()
        {
            Known.Clear();
            Indices.Clear();
            foreach (var list in Sorted.Values)
            {
                list.Clear();
                spare.Push(list);
            }
            Sorted.Clear();
        }
    }
}
