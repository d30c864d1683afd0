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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ChunkShape(ChunkKey key, IEnumerable<SceneryPiece> pieces)
    {
        Solid = new(key.Min - new Vector2(ChunkKey.Overhang), ChunkKey.Side + 2 * ChunkKey.Overhang);
        var known = new Dictionary<GpuVertex, int>();
        var indices = new List<int>();
        foreach (var (kind, corners) in Sort(key, pieces))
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
    static Dictionary<BatchKind, List<GpuVertex>> Sort(ChunkKey key, IEnumerable<SceneryPiece> pieces)
    {
        var sorted = new Dictionary<BatchKind, List<GpuVertex>>();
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
            CollectionsMarshal.GetValueRefOrAddDefault(sorted, kind, out _) ??= [];
    }
}
