using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Interface;

/// <summary>A sprite's pixels on the graphics card.</summary>
sealed class SpritePicture(GL gl, Raster raster) : IDisposable
{
    const int Tile = 32;

    /// <summary>Smaller pictures cost too little to be worth cutting up.</summary>
    const int FewestPixels = 400 * 400;

    public GpuTexture Texture { get; } = new(gl, raster.Width, raster.Height, raster.Pixels);

    /// <summary>
    /// The parts that hold anything, as shares from the bottom left. A vignette or a skyline is mostly clear, and without
    /// a graphics card a clear pixel costs as much as any other.
    /// </summary>
    public Bounds2[] Inked { get; } =
        raster.Pixels.Length < FewestPixels ? [new(Vector2.Zero, Vector2.One)] : [.. FindInked(raster)];

    public void Dispose() => Texture.Dispose();

    static IEnumerable<Bounds2> FindInked(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        for (int top = 0; top < raster.Height; top += Tile)
        for (int left = 0; left < raster.Width; left += Tile)
        {
            int start = left;
            while (left < raster.Width && HasInk(raster, left, top))
                left += Tile;
            if (left > start)
                yield return new(
                    new Vector2(start, Math.Max(0, raster.Height - top - Tile)) / size,
                    new Vector2(Math.Min(left, raster.Width), raster.Height - top) / size
                );
        }
    }

    static bool HasInk(Raster raster, int left, int top)
    {
        for (int y = top; y < Math.Min(top + Tile, raster.Height); y++)
        {
            if (
                raster
                    .Pixels.AsSpan(y * raster.Width + left, Math.Min(Tile, raster.Width - left))
                    .ContainsAnyExcept(default(Rgba))
            )
                return true;
        }
        return false;
    }
}
