using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskhold.Desktop.Rendering;

/// <summary>What triangles must share to be drawn in one call.</summary>
/// <param name="Quarter">Which quarter of the chunk they lie in, so that less is drawn beyond the screen's edge.</param>
readonly record struct BatchKind(Surface? Covering, Presence Presence, bool CastsShadow, int Quarter);

/// <summary>A run of a chunk's indices.</summary>
/// <param name="Turned">Runs of its first triangles, from those that face farthest from the eye on.</param>
/// <param name="Facing">Where the triangles begin that are drawn from anywhere, as they may face the eye.</param>
sealed record ChunkBatch(BatchKind Kind, int First, int Count, Bounds Bounds, TurnedRun[] Turned, int Facing)
{
    /// <summary>The first index that may be seen from the front from a point. All before it face away from there.</summary>
    public int FirstFacing(Vector3 eye)
    {
        foreach (var run in Turned)
        {
            if (!run.FacesAway(eye))
                return run.First;
        }
        return Facing;
    }
}

/// <summary>
/// Triangles that face away from the eye by at least some amount, as seen along the direction that the shape was made
/// for, within a ball. Seen from a point behind all of them, the card would cull every one, after working out their
/// corners; so they need not be drawn at all.
/// </summary>
/// <param name="TowardEye">The direction that the shape was made for, from the scenery toward the eye.</param>
/// <param name="Turn">The most that any of its fronts goes along that direction, as a cosine.</param>
readonly record struct TurnedRun(int First, Vector3 TowardEye, float Turn, Vector3 Middle, float Radius)
{
    /// <summary>
    /// The runs' bounds on the cosine. The fronts that face the eye are the most, and are always drawn, so they need no run.
    /// </summary>
    public static readonly float[] Turns = [-0.7f, -0.5f, -0.35f, -0.2f, -0.1f, 0];

    /// <summary>Whether every triangle in it has its back to the point. False wherever that cannot be said for sure.</summary>
    /// <remarks>
    /// For a front f (a unit vector), a corner p within the ball and the eye e, with u the direction from the middle to
    /// the eye: f·(e − p) ≤ f·(e − m) + r ≤ |e − m| (f·d + |u − d|) + r ≤ |e − m| (turn + |u − d|) + r.
    /// </remarks>
    public bool FacesAway(Vector3 eye)
    {
        const float EdgeOn = 1e-3f;
        var toEye = eye - Middle;
        float distance = toEye.Length();
        return distance > 0 && distance * (Turn + Vector3.Distance(toEye / distance, TowardEye)) + Radius < -EdgeOn;
    }

    /// <summary>A triangle's front as a unit vector, seen from where its corners run clockwise; zero if it has no area.</summary>
    public static Vector3 Front(in Vector3 a, in Vector3 b, in Vector3 c)
    {
        var front = Vector3.Cross(b - a, c - a);
        float length = front.Length();
        return length > 0 ? front / length : Vector3.Zero;
    }
}

/// <summary>All the scenery of one chunk as one mesh, before it is lit.</summary>
sealed class ChunkShape
{
    /// <param name="towardEye">From the scenery toward the eye, as the camera is now: the triangles that face away
    /// from it are kept together, so that they can be left out while it looks this way.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ChunkShape(ChunkKey key, IEnumerable<SceneryPiece> pieces, Vector3 towardEye)
    {
        Solid = new(key.Min - new Vector2(ChunkKey.Overhang), ChunkKey.Side + 2 * ChunkKey.Overhang);
        var known = new Dictionary<GpuVertex, int>();
        var indices = new List<int>();
        var turned = new List<TurnedRun>(TurnedRun.Turns.Length);
        foreach (var (kind, corners) in NearestFirst(Sort(key, pieces), towardEye))
        {
            var triangles = CollectionsMarshal.AsSpan(corners);
            // How far each triangle's front turns toward the eye, and which run it falls in: one past the last for
            // those that may face the eye, and for those without area.
            var turns = new float[triangles.Length / 3];
            var runOf = new int[turns.Length];
            // Within a run the triangles nearest the eye come first, so that those behind them fail the depth test
            // instead of being filled and then covered. A software renderer fills each pixel at a cost.
            var farness = new float[turns.Length];
            var order = new int[turns.Length];
            for (int i = 0; i < runOf.Length; i++)
            {
                var a = triangles[i * 3].Position;
                var b = triangles[i * 3 + 1].Position;
                var c = triangles[i * 3 + 2].Position;
                var front = TurnedRun.Front(a, b, c);
                turns[i] = front == Vector3.Zero ? float.MaxValue : Vector3.Dot(front, towardEye);
                int run = 0;
                while (run < TurnedRun.Turns.Length && turns[i] >= TurnedRun.Turns[run])
                    run++;
                runOf[i] = run;
                (farness[i], order[i]) = (-Vector3.Dot(a + b + c, towardEye), i);
            }
            Array.Sort(farness, order);
            Vector3 min = new(float.MaxValue),
                max = new(float.MinValue);
            int facing = 0;
            turned.Clear();
            for (int run = 0; run <= TurnedRun.Turns.Length; run++)
            {
                // The last run, which is drawn from anywhere, begins where the loop leaves this.
                int first = facing = indices.Count;
                Vector3 runMin = new(float.MaxValue),
                    runMax = new(float.MinValue);
                float most = float.MinValue;
                foreach (int i in order)
                {
                    if (runOf[i] != run)
                        continue;
                    most = MathF.Max(most, turns[i]);
                    foreach (var corner in triangles.Slice(i * 3, 3))
                    {
                        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, corner, out bool exists);
                        indices.Add(exists ? index : index = known.Count - 1);
                        (runMin, runMax) = (Vector3.Min(runMin, corner.Position), Vector3.Max(runMax, corner.Position));
                    }
                }
                if (indices.Count == first)
                    continue;
                (min, max) = (Vector3.Min(min, runMin), Vector3.Max(max, runMax));
                if (run < TurnedRun.Turns.Length)
                    turned.Add(
                        new(first, towardEye, most, (runMin + runMax) / 2, Vector3.Distance(runMin, runMax) / 2)
                    );
            }
            var bounds = new Bounds((min + max) / 2, max - min);
            Batches.Add(new(kind, indices.Count - corners.Count, corners.Count, bounds, [.. turned], facing));
            if (kind.Presence == Presence.Always)
                Solid.Fill(triangles);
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

    /// <summary>
    /// The batches in the order in which they are drawn: by the middle of the depth that each spans, nearest the eye
    /// first. The pieces come in no set order, so without it the same room could be drawn with more pixels filled
    /// over one time than another.
    /// </summary>
    static KeyValuePair<BatchKind, List<GpuVertex>>[] NearestFirst(
        Dictionary<BatchKind, List<GpuVertex>> batches,
        Vector3 towardEye
    )
    {
        var sorted = batches.ToArray();
        var nearness = new float[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
        {
            float most = float.MinValue,
                least = float.MaxValue;
            foreach (var corner in sorted[i].Value)
            {
                float along = Vector3.Dot(corner.Position, towardEye);
                (most, least) = (MathF.Max(most, along), MathF.Min(least, along));
            }
            nearness[i] = -(most + least);
        }
        Array.Sort(nearness, sorted);
        return sorted;
    }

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
