using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>A picture in memory: premultiplied pixels, top row first.</summary>
public sealed record Raster(int Width, int Height, Rgba[] Pixels)
{
    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static unsafe Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        var raster = new Raster(width, height, new Rgba[width * height]);
        fixed (Rgba* first = raster.Pixels)
        {
            using var surface = SKSurface.Create(raster.Info, (nint)first);
            draw(surface.Canvas);
        }
        return raster;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels.AsSpan()));

    /// <summary>Writes a PNG file.</summary>
    public void Save(string path)
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.ToArray());
    }
}
