/*
 * Lets Skia paint straight into a managed pixel array, with no copy afterwards, and turns such an
 * array into a Skia image or a PNG file.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>A picture in memory: premultiplied pixels, top row first.</summary>
public sealed record Raster(int Width, int Height, Rgba[] Pixels)
{
    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height, new Rgba[width * height]);
        Draw(raster.Pixels, width, height, draw);
        return raster;
    }

    /// <summary>Draws on pixels that the caller keeps and reuses, which are cleared first.</summary>
    public static unsafe void Draw(Span<Rgba> pixels, int width, int height, Action<SKCanvas> draw)
    {
        // A longer buffer keeps its tail untouched, and one shorter than the picture throws here,
        // before Skia is given a bare pointer.
        pixels = pixels[..(width * height)];
        pixels.Clear();
        fixed (Rgba* first = pixels)
        {
            // The surface writes through the pointer, so it is disposed inside the block, while
            // the array is still pinned.
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
                (nint)first
            );
            draw(surface.Canvas);
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    /// <summary>Writes a PNG file.</summary>
    public void Save(string path)
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.ToArray());
    }
}
