using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Interface;

/// <summary>A sprite's pixels on the graphics card.</summary>
/// <param name="detail">The share of the shown size at which the pixels were made, to be stretched over it.</param>
/// <param name="slices">The nine parts of a sliced picture, as the painter reads them, if it is sliced.</param>
sealed class SpritePicture(GL gl, Raster raster, float detail = 1, Bounds2[]? slices = null) : IDisposable
{
    /// <summary>
    /// How far, in the picture's pixels, the ink of a slice is taken to reach beyond its last inked pixel: the smoothing
    /// of a stretched part reads a pixel to each side, and the slice's edges are moved onto whole pixels of the screen.
    /// </summary>
    const int SliceBleed = 2;

    /// <summary>
    /// The side of the parts that are drawn or left out, in pixels on the screen. The corners' shade in play keeps a
    /// sixth of its pixels out with parts of 8 rather than 32, for a few hundred more triangles.
    /// </summary>
    const int Tile = 8;

    /// <summary>Smaller pictures, in pixels on the screen, cost too little to be worth cutting up.</summary>
    const int FewestPixels = 400 * 400;

    public GpuTexture Texture { get; } = new(gl, raster.Width, raster.Height, raster.Pixels);

    /// <summary>
    /// The parts that hold anything, as shares from the bottom left. A vignette or a skyline is mostly clear, and without
    /// a graphics card a clear pixel costs as much as any other.
    /// </summary>
    public Bounds2[] Inked { get; } =
        raster.Pixels.Length < FewestPixels * detail * detail
            ? [new(Vector2.Zero, Vector2.One)]
            : [.. FindInked(raster, Math.Max(1, (int)MathF.Round(Tile * detail)), detail < 1 ? 1 : 0)];

    /// <summary>
    /// For each of a sliced picture's nine parts, the share of it that holds anything, from its first texels to its last
    /// along each side, or nothing where it is clear. A frame's middle is, and so are most of its sides: without a
    /// graphics card a clear pixel costs as much as any other.
    /// </summary>
    public Bounds2?[]? InkedSlices { get; } =
        slices is null ? null : [.. slices.Select(slice => InkedShare(raster, slice))];

    public void Dispose() => Texture.Dispose();

    /// <param name="texels">A part of the picture, from its left to its right and, as the card reads it, from the row
    /// that is shown at the part's bottom to the row at its top.</param>
    static Bounds2? InkedShare(Raster raster, Bounds2 texels)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var (from, to) = (texels.Min * size, texels.Max * size);
        // The smoothing at a part's edge reads its neighbours' first pixels too.
        int left = Math.Max(0, (int)MathF.Floor(MathF.Min(from.X, to.X)) - SliceBleed),
            right = Math.Min(raster.Width, (int)MathF.Ceiling(MathF.Max(from.X, to.X)) + SliceBleed),
            top = Math.Max(0, (int)MathF.Floor(MathF.Min(from.Y, to.Y)) - SliceBleed),
            bottom = Math.Min(raster.Height, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y)) + SliceBleed);
        int inkLeft = int.MaxValue,
            inkRight = int.MinValue,
            inkTop = int.MaxValue,
            inkBottom = int.MinValue;
        for (int y = top; y < bottom; y++)
        {
            var row = raster.Pixels.AsSpan(y * raster.Width + left, Math.Max(0, right - left));
            int first = row.IndexOfAnyExcept(default(Rgba));
            if (first < 0)
                continue;
            (inkTop, inkBottom) = (Math.Min(inkTop, y), Math.Max(inkBottom, y + 1));
            (inkLeft, inkRight) = (
                Math.Min(inkLeft, left + first),
                Math.Max(inkRight, left + row.LastIndexOfAnyExcept(default(Rgba)) + 1)
            );
        }
        if (inkLeft == int.MaxValue)
            return null;
        var inked = new Bounds2(
            new Vector2(inkLeft - SliceBleed, inkTop - SliceBleed),
            new Vector2(inkRight + SliceBleed, inkBottom + SliceBleed)
        );
        // Back to shares of the part, each side of which may run either way.
        var (a, b) = (Share(inked.Min), Share(inked.Max));
        var share = new Bounds2(
            Vector2.Max(Vector2.Zero, Vector2.Min(a, b)),
            Vector2.Min(Vector2.One, Vector2.Max(a, b))
        );
        return share.IsEmpty ? null : share;

        Vector2 Share(Vector2 pixel)
        {
            var span = to - from;
            return (pixel - from)
                / new Vector2(MathF.Abs(span.X) < 1e-6f ? 1e-6f : span.X, MathF.Abs(span.Y) < 1e-6f ? 1e-6f : span.Y);
        }
    }

    /// <param name="tile">The side of a part, in the picture's own pixels.</param>
    /// <param name="bleed">
    /// How far, in the picture's pixels, a stretched picture's smoothing carries its neighbours' ink into a part.
    /// </param>
    static IEnumerable<Bounds2> FindInked(Raster raster, int tile, int bleed)
    {
        var size = new Vector2(raster.Width, raster.Height);
        for (int top = 0; top < raster.Height; top += tile)
        for (int left = 0; left < raster.Width; left += tile)
        {
            int start = left;
            while (left < raster.Width && HasInk(raster, left, top, tile, bleed))
                left += tile;
            if (left > start)
                yield return new(
                    new Vector2(start, Math.Max(0, raster.Height - top - tile)) / size,
                    new Vector2(Math.Min(left, raster.Width), raster.Height - top) / size
                );
        }
    }

    static bool HasInk(Raster raster, int left, int top, int tile, int bleed)
    {
        int first = Math.Max(0, left - bleed),
            end = Math.Min(raster.Width, left + tile + bleed);
        for (int y = Math.Max(0, top - bleed); y < Math.Min(top + tile + bleed, raster.Height); y++)
        {
            if (raster.Pixels.AsSpan(y * raster.Width + first, end - first).ContainsAnyExcept(default(Rgba)))
                return true;
        }
        return false;
    }
}
