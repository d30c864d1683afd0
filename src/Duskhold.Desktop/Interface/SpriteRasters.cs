using System.Runtime.CompilerServices;
using Duskhold.Desktop.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Duskhold.Desktop.Interface;

/// <summary>Turns sprites into pixels, at whatever size they are wanted.</summary>
sealed class SpriteRasters(ModelStudio studio)
{
    /// <summary>A drawing that uses what the game's drawings use, so that the library's code for it is compiled.</summary>
    const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32">
          <defs>
            <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#070c14"/><stop offset="1" stop-color="#2a363d" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="b"><stop offset="0" stop-color="#ff8a3c" stop-opacity="0.8"/><stop offset="1" stop-color="#ff8a3c" stop-opacity="0"/></radialGradient>
            <symbol id="c" viewBox="0 0 8 8"><path d="M1 2q3 4 5 6h-2v-1z" fill="currentColor"/></symbol>
          </defs>
          <g transform="translate(0 4)" opacity="0.9">
            <rect width="32" height="28" rx="2" fill="url(#a)"/>
            <circle cx="9" cy="9" r="5" fill="url(#b)"/>
            <path d="M5-3a11 11 0 1 0 12 15a9 9 0 0 1-12-15z" fill="#dfe6dc" stroke="#fff" stroke-width="0.5"/>
            <use href="#c" transform="translate(13 7) scale(0.6 0.6) rotate(7)" color="#04070b"/>
            <polygon points="1,2 3,4 5,1"/><ellipse cx="3" cy="3" rx="2" ry="1"/><line x1="0" y1="0" x2="4" y2="4" stroke="#000"/>
          </g>
        </svg>
        """;

    readonly ConditionalWeakTable<Sprite, SKSvg> drawings = [];

    /// <summary>Drawings being made by workers, ahead of the frame that shows them.</summary>
    readonly Dictionary<(Sprite Sprite, int Width, int Height), Task<Raster>> coming = [];

    public Raster Render(Sprite sprite, int width, int height)
    {
        if (sprite.Model is { } view)
            return new(width, height, studio.Take(view, width, height));
        if (coming.Remove((sprite, width, height), out var made) && Taken(made) is { } foreseen)
            return foreseen;
        return Paint(drawings.GetValue(sprite, Parse), width, height);
    }

    /// <summary>What a worker made, or nothing if it failed: that goes wrong again on this thread, where it is reported.</summary>
    static Raster? Taken(Task<Raster> made)
    {
        try
        {
            return made.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    /// <summary>Has a worker make a drawing at a size, to be taken by the next <see cref="Render"/> of it.</summary>
    public void Foresee(Sprite sprite, int width, int height)
    {
        if (sprite.Model is null && sprite.Svg is { } document && !coming.ContainsKey((sprite, width, height)))
            coming[(sprite, width, height)] = Task.Run(() => Paint(document, width, height));
    }

    /// <summary>Lets go of what was foreseen and not asked for.</summary>
    public void ForgetForeseen() => coming.Clear();

    /// <summary>Compiles the drawing library's code, which takes longer than drawing the first pictures does.</summary>
    public static void WarmUp() => Paint(Sampler, 32, 32);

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

    /// <summary>A worker's drawing, which is not kept parsed, as it may never be shown.</summary>
    static Raster Paint(string document, int width, int height)
    {
        using var svg = new SKSvg();
        svg.FromSvg(document);
        return Paint(svg, width, height);
    }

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
