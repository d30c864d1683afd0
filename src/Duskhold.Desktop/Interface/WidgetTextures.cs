using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Duskhold.Engine.Graphics.Texture;

namespace Duskhold.Desktop.Interface;

/// <summary>The pictures of widgets on the graphics card, each made for the size in pixels at which it is shown.</summary>
sealed class WidgetTextures
{
    /// <summary>The width of the dark line around outlined text, as a share of the font's size.</summary>
    const float OutlineWidth = 0.17f;

    static readonly SKColor OutlineColor = new(8, 10, 13, 215);

    readonly GL gl;
    readonly SpriteRasters rasters;
    readonly Typesetter typesetter = new();
    readonly IdleCache<(Sprite Sprite, int Width, int Height, int Halo), SpritePicture> sprites;
    readonly IdleCache<(string Text, float Size, bool Bold, bool Outlined, string Language), TextPicture> lines;
    readonly IdleCache<(Texture Texture, int Width, int Height), Mirror> mirrors;

    /// <summary>The bytes of the lines no longer shown that are kept, so that their textures can show new ones.</summary>
    const long MostSpareBytes = 1 << 20;

    readonly Stack<TextPicture> spareLines = new(64);
    long spareBytes;
    readonly SKPaint outline = new()
    {
        IsAntialias = true,
        Color = OutlineColor,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    Rgba[] linePixels = [];
    Rgba[] canvasPixels = [];
    int canvasWidth;
    int canvasHeight;
    SKSurface? lineSurface;

    public WidgetTextures(GL gl, SpriteRasters rasters)
    {
        (this.gl, this.rasters) = (gl, rasters);
        White = new(gl, 1, 1, [Rgba.From(Vector4.One)]);
        sprites = new(key =>
            key.Halo > 0
                ? new(gl, rasters.Halo(key.Sprite, key.Width, key.Height, key.Halo))
                : new(
                    gl,
                    rasters.Render(key.Sprite, key.Width, key.Height),
                    key.Sprite.Detail,
                    key.Sprite.Border == Vector4.Zero ? null : WidgetPainter.Slices(key.Sprite)
                )
        );
        lines = new(key => Write(key.Text, key.Size, key.Bold, key.Outlined), release: Release);
        mirrors = new(key => new(new(gl, key.Width, key.Height, []), new Rgba[key.Width * key.Height]));
    }

    public GpuTexture White { get; }

    /// <param name="width">Its width in pixels, as made: a sprite of less detail is made smaller than it is shown.</param>
    /// <param name="halo">The margin in pixels of a halo, which is then given in place of the sprite.</param>
    public SpritePicture Of(Sprite sprite, int width, int height, int halo = 0) =>
        sprites[(sprite, width, height, halo)];

    /// <summary>Has a worker start on a sprite's picture that is not made yet, ahead of the frame that shows it.</summary>
    public void Foresee(Sprite sprite, int width, int height)
    {
        if (!sprites.Holds((sprite, width, height, 0)))
            rasters.Foresee(sprite, width, height);
    }

    /// <summary>Lets go of what was foreseen and not shown.</summary>
    public void ForgetForeseen() => rasters.ForgetForeseen();

    public TextPicture Of(string text, float size, bool bold, bool outlined) =>
        lines[(text, size, bold, outlined, Content.Language)];

    public GpuTexture Of(Texture texture)
    {
        var mirror = mirrors[(texture, texture.Width, texture.Height)];
        if (mirror.Version == texture.Version)
            return mirror.Copy;
        // A texture that changes while it is shown, such as the map, is copied through the same pixels every time.
        var pixels = mirror.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            var color = texture[i % texture.Width, texture.Height - 1 - i / texture.Width];
            pixels[i] = Rgba.From(new Vector3(color.R, color.G, color.B) * color.A, color.A);
        }
        mirror.Copy.Write(0, 0, texture.Width, texture.Height, pixels);
        mirror.Version = texture.Version;
        return mirror.Copy;
    }

    public void EndFrame()
    {
        sprites.EndFrame();
        lines.EndFrame();
        mirrors.EndFrame();
    }

    TextPicture Write(string text, float size, bool bold, bool outlined)
    {
        int margin = (int)(size * 0.15f) + 2,
            above = (int)(size * 1.05f) + margin,
            below = (int)(size * 0.25f) + margin;
        int width = (int)typesetter.Width(text, size, bold) + 2 * margin,
            height = above + below;
        var canvas = LineCanvas(width, height);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        if (outlined)
        {
            outline.StrokeWidth = size * OutlineWidth;
            typesetter.Draw(canvas, text, size, bold, new(margin, above), outline);
        }
        typesetter.Draw(canvas, text, size, bold, new(margin, above), fill);
        canvas.Restore();

        // A line that changes while it is shown, such as the clock, is drawn on the same pixels every time, and
        // takes the place of one that is no longer shown.
        if (linePixels.Length < width * height)
            linePixels = new Rgba[width * height];
        for (int y = 0; y < height; y++)
            canvasPixels.AsSpan(y * canvasWidth, width).CopyTo(linePixels.AsSpan(y * width, width));
        var pixels = linePixels.AsSpan(0, width * height);
        var area = new Bounds2(new(-margin, -below), new(width - margin, above));
        if (!spareLines.TryPop(out var spare))
            return new(new(gl, width, height, pixels), area);
        spareBytes -= spare.Texture.Bytes;
        spare.Redraw(width, height, pixels, area);
        return spare;
    }

    /// <summary>A canvas at least this large, whose corner of that size is cleared.</summary>
    unsafe SKCanvas LineCanvas(int width, int height)
    {
        if (lineSurface is null || width > canvasWidth || height > canvasHeight)
        {
            lineSurface?.Dispose();
            (canvasWidth, canvasHeight) = (Math.Max(width, canvasWidth), Math.Max(height, canvasHeight));
            canvasPixels = GC.AllocateArray<Rgba>(canvasWidth * canvasHeight, pinned: true);
            fixed (Rgba* first = canvasPixels)
                lineSurface = SKSurface.Create(
                    new SKImageInfo(canvasWidth, canvasHeight, SKColorType.Rgba8888, SKAlphaType.Premul),
                    (nint)first
                );
        }
        for (int y = 0; y < height; y++)
            canvasPixels.AsSpan(y * canvasWidth, width).Clear();
        return lineSurface.Canvas;
    }

    void Release(TextPicture line)
    {
        if (spareBytes + line.Texture.Bytes > MostSpareBytes || spareLines.Count == spareLines.Capacity)
        {
            line.Dispose();
            return;
        }
        spareBytes += line.Texture.Bytes;
        spareLines.Push(line);
    }

    sealed record Mirror(GpuTexture Copy, Rgba[] Pixels) : IDisposable
    {
        public int Version { get; set; } = -1;

        public void Dispose() => Copy.Dispose();
    }
}

/// <summary>A line of text in white.</summary>
/// <param name="Area">What the picture covers, in pixels from the start of the baseline.</param>
sealed class TextPicture(GpuTexture texture, Bounds2 area) : IDisposable
{
    public GpuTexture Texture => texture;

    public Bounds2 Area { get; private set; } = area;

    /// <summary>Shows another line in the same texture.</summary>
    public void Redraw(int width, int height, ReadOnlySpan<Rgba> pixels, Bounds2 area)
    {
        texture.Replace(width, height, pixels);
        Area = area;
    }

    public void Dispose() => texture.Dispose();
}
