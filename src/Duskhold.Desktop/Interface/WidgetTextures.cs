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
    readonly Typesetter typesetter = new();
    readonly IdleCache<(Sprite Sprite, int Width, int Height, int Halo), SpritePicture> sprites;
    readonly IdleCache<(string Text, float Size, bool Bold, bool Outlined, string Language), TextPicture> lines;
    readonly IdleCache<(Texture Texture, int Width, int Height), Mirror> mirrors;
    Rgba[] linePixels = [];

    public WidgetTextures(GL gl, SpriteRasters rasters)
    {
        this.gl = gl;
        White = new(gl, 1, 1, [Rgba.From(Vector4.One)]);
        sprites = new(key =>
            new(
                gl,
                key.Halo > 0
                    ? rasters.Halo(key.Sprite, key.Width, key.Height, key.Halo)
                    : rasters.Render(key.Sprite, key.Width, key.Height)
            )
        );
        lines = new(key => Write(key.Text, key.Size, key.Bold, key.Outlined));
        mirrors = new(key => new(new(gl, key.Width, key.Height, []), new Rgba[key.Width * key.Height]));
    }

    public GpuTexture White { get; }

    /// <param name="halo">The margin in pixels of a halo, which is then given in place of the sprite.</param>
    public SpritePicture Of(Sprite sprite, int width, int height, int halo = 0) =>
        sprites[(sprite, width, height, halo)];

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

        // A line that changes while it is shown, such as the clock, is drawn on the same pixels every time.
        if (linePixels.Length < width * height)
            linePixels = new Rgba[width * height];
        Raster.Draw(
            linePixels,
            width,
            height,
            canvas =>
            {
                using var line = typesetter.Shape(text, size, bold);
                if (line is null)
                    return;
                using var outline = new SKPaint
                {
                    IsAntialias = true,
                    Color = OutlineColor,
                    IsStroke = true,
                    StrokeWidth = size * OutlineWidth,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
                if (outlined)
                    canvas.DrawText(line, margin, above, outline);
                canvas.DrawText(line, margin, above, fill);
            }
        );
        return new(
            new(gl, width, height, linePixels.AsSpan(0, width * height)),
            new(new(-margin, -below), new(width - margin, above))
        );
    }

    sealed record Mirror(GpuTexture Copy, Rgba[] Pixels) : IDisposable
    {
        public int Version { get; set; } = -1;

        public void Dispose() => Copy.Dispose();
    }
}

/// <summary>A line of text in white.</summary>
/// <param name="Area">What the picture covers, in pixels from the start of the baseline.</param>
sealed record TextPicture(GpuTexture Texture, Bounds2 Area) : IDisposable
{
    public void Dispose() => Texture.Dispose();
}
