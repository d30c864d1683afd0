namespace Duskhold.Engine.Graphics;

/// <summary>A picture that code draws on, pixel by pixel. Row 0 is at the bottom.</summary>
public sealed class Texture(int width, int height) : IAsset
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;

    /// <summary>Red, green, blue and straight alpha, a byte each.</summary>
    public byte[] Pixels { get; private set; } = new byte[width * height * 4];

    /// <summary>Grows with every change, so that the window knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Outside the picture, reading gives transparent black and writing does nothing.</summary>
    public Color this[int x, int y]
    {
        get
        {
            if (!Contains(x, y))
                return default;
            var pixel = Pixels.AsSpan((y * Width + x) * 4);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            if (Contains(x, y))
                Write(y * Width + x, value);
        }
    }

    /// <summary>Changes the size and leaves every pixel transparent.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height, Pixels) = (width, height, new byte[width * height * 4]);
        Version++;
    }

    bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    void Write(int index, Color color)
    {
        var pixel = Pixels.AsSpan(index * 4);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));
        Version++;

        static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
    }
}
