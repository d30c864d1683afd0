using System.Runtime.CompilerServices;

namespace Duskhold.Desktop.Rendering;

/// <summary>The floor of one chunk: its picture, and the triangles that carry it wherever a patch lies.</summary>
sealed class FloorPainting
{
    /// <summary>The texels along a chunk's side. The picture has one more on each side, so that chunks meet unseen.</summary>
    public const int Texels = 400;
    public const int Side = Texels + 2;

    const float TexelSize = ChunkKey.Side / Texels;

    /// <summary>Fog and live lamps are worked out at the corners, so the floor is cut into at least this many strips each way.</summary>
    const int Strips = 5;

    readonly ChunkKey key;
    readonly GroundPatch[] patches;

    public FloorPainting(ChunkKey key, PlacedGround[] grounds)
    {
        this.key = key;
        patches = [.. grounds.SelectMany(ground => ground.Patches).Where(patch => Touches(PlacedGround.Extent(patch)))];
        Vertices = [.. Corners()];
        Indices = [.. Enumerable.Range(0, Vertices.Length)];
        if (Vertices.Length > 0)
            Paint([.. grounds.SelectMany(ground => ground.Decals).Where(decal => Touches(PlacedGround.Extent(decal)))]);
    }

    static readonly Reused<Rgba> Pictures = new(Side * Side);
    static readonly Reused<byte> Compressed = new(Bc1.Bytes(Side, Side));

    /// <summary>The picture in the blocks that the card keeps. Valid until <see cref="Release"/>.</summary>
    public byte[] Blocks { get; } = Compressed.Take();
    public GpuVertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>Hands the picture back once it is on the card, for the next chunk to be painted in.</summary>
    public void Release() => Compressed.Give(Blocks);

    bool Touches((Vector2 Min, Vector2 Max) extent) =>
        Vector2.LessThanOrEqualAll(extent.Min, key.Max) && Vector2.GreaterThanOrEqualAll(extent.Max, key.Min);

    /// <summary>A mark leaves the floor as it is beyond its reach, so it is only asked within a box round that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Paint(Decal[] decals)
    {
        var reaches = Array.ConvertAll(decals, Reach);
        var pixels = Pictures.Take();
        for (int i = 0; i < pixels.Length; i++)
        {
            var point = key.Min + new Vector2(i % Side - 0.5f, i / Side - 0.5f) * TexelSize;
            var color = ColorAt(point, patches.Length - 1);
            for (int d = 0; d < decals.Length; d++)
            {
                if (
                    Vector2.GreaterThanOrEqualAll(point, reaches[d].Min)
                    && Vector2.LessThanOrEqualAll(point, reaches[d].Max)
                )
                    color = FloorMarks.Paint(decals[d], point, color);
            }
            pixels[i] = Rgba.From(color);
        }
        Bc1.Encode(pixels, Side, Side, Blocks);
        Pictures.Give(pixels);
    }

    /// <summary>The box, with more to spare than rounding can put a point beyond the mark's reach.</summary>
    static (Vector2 Min, Vector2 Max) Reach(Decal decal)
    {
        var (min, max) = PlacedGround.Extent(decal);
        return (min - new Vector2(TexelSize), max + new Vector2(TexelSize));
    }

    /// <summary>The colour of the patches up to the given one. The lowest shows wherever no other lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector3 ColorAt(Vector2 point, int top)
    {
        for (; top > 0; top--)
        {
            float cover = Cover(patches[top], point);
            if (cover >= 1)
                break;
            if (cover > 0)
                return ColorAt(point, top - 1).Mix(Coverings.OnFloor(patches[top].Surface, point), cover);
        }
        return Coverings.OnFloor(patches[top].Surface, point);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Cover(GroundPatch patch, Vector2 point)
    {
        var beyond = Vector2.Max(patch.Min - point, point - patch.Max);
        if (patch.Fray == 0)
            return MathF.Max(beyond.X, beyond.Y) < TexelSize / 2 + 1e-4f ? 1 : 0;
        float outside = Vector2.Max(beyond + new Vector2(patch.Fray), Vector2.Zero).Length() / patch.Fray - 1;
        if (MathF.Abs(outside) >= 1)
            return outside < 0 ? 1 : 0;
        return Noise.Ramp(
            0.08f,
            -0.08f,
            outside + (point.Patches(1.4f) - 0.5f) * 1.4f + (point.Hills(20) - 0.5f) * 0.3f
        );
    }

    /// <summary>Cuts the chunk along the edges of all patches, and keeps the rectangles that lie on one.</summary>
    IEnumerable<GpuVertex> Corners()
    {
        var (across, ahead) = (Cuts(0), Cuts(1));
        for (int z = 1; z < ahead.Length; z++)
        for (int x = 1; x < across.Length; x++)
        {
            var middle = new Vector2(across[x - 1] + across[x], ahead[z - 1] + ahead[z]) / 2;
            if (!patches.Any(patch => Vector2.LessThanAll(patch.Min, middle) && Vector2.LessThanAll(middle, patch.Max)))
                continue;
            foreach (var (right, forward) in new[] { (0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0) })
                yield return new(
                    new(across[x - 1 + right], 0, ahead[z - 1 + forward]),
                    Rgba.FromDirection(Vector3.UnitY),
                    Rgba.From(Vector3.One, 0)
                );
        }
    }

    float[] Cuts(int axis) =>
        [
            .. patches
                .SelectMany(patch => new[] { patch.Min[axis], patch.Max[axis] })
                .Concat(Enumerable.Range(0, Strips + 1).Select(strip => key.Min[axis] + strip * ChunkKey.Side / Strips))
                .Select(cut => Math.Clamp(cut, key.Min[axis], key.Max[axis]))
                .Distinct()
                .Order(),
        ];
}
