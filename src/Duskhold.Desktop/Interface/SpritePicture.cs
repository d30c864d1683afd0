using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Interface;

/// <summary>A sprite's pixels on the graphics card.</summary>
/// <param name="detail">The share of the shown size at which the pixels were made, to be stretched over it.</param>
sealed class SpritePicture(GL gl, Raster raster, float detail = 1) : IDisposable
{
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

    public void Dispose() => Texture.Dispose();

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
