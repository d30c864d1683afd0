using System.Runtime.CompilerServices;
using Duskhold.Desktop.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Duskhold.Desktop.Interface;

/// <summary>Turns sprites into pixels, at whatever size they are wanted.</summary>
sealed class SpriteRasters(ModelStudio studio)
{
    readonly ConditionalWeakTable<Sprite, SKSvg> drawings = [];

    public Raster Render(Sprite sprite, int width, int height)
    {
        if (sprite.Model is { } view)
            return new(width, height, studio.Take(view, width, height));
        return Paint(drawings.GetValue(sprite, Parse), width, height);
    }

    /// <summary>A drawing that is wanted only once, and without a graphics context.</summary>
    public static Raster RenderDrawing(Sprite sprite, int width, int height)
    {
        using var svg = Parse(sprite);
        return Paint(svg, width, height);
    }

    /// <summary>The sprite's shape in white, spread out into a margin on every side.</summary>
    public Raster Halo(Sprite sprite, int width, int height, int margin)
    {
        using var image = Render(sprite, width, height).ToImage();
        using var paint = new SKPaint();
        paint.ImageFilter = SKImageFilter.CreateDropShadowOnly(0, 0, margin / 2.6f, margin / 2.6f, SKColors.White);
        return Raster.Draw(
            width + 2 * margin,
            height + 2 * margin,
            canvas =>
            {
                for (int coat = 0; coat < 2; coat++)
                    canvas.DrawImage(image, margin, margin, SKSamplingOptions.Default, paint);
            }
        );
    }

    static Raster Paint(SKSvg svg, int width, int height) =>
        Raster.Draw(
            width,
            height,
            canvas =>
            {
                if (svg.Picture is not { } drawing)
                    return;
                canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
            }
        );

    static SKSvg Parse(Sprite sprite)
    {
        var svg = new SKSvg();
        try
        {
            svg.FromSvg(sprite.Svg ?? "");
        }
        catch (System.Xml.XmlException error)
        {
            Faults.Miss("drawing", $"{sprite.Name} ({error.Message})");
        }
        return svg;
    }
}
