namespace Duskhold.Desktop.Gpu;

/// <summary>A pixel without alpha in two bytes: five bits of red, six of green and five of blue, from the top.</summary>
public readonly record struct Rgb16(ushort Bits)
{
    /// <summary>Where in each square of four by four pixels the rounding turns up: a sixteenth more at each step.</summary>
    static ReadOnlySpan<byte> Order => [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    static readonly Vector3 Levels = new(31, 63, 31);

    /// <summary>
    /// Rounds up or down by the pixel's place in the picture, so that a square of them averages to the colour and a
    /// slow change of it shows no bands.
    /// </summary>
    public static Rgb16 From(Vector3 fractions, int x, int y)
    {
        float threshold = (Order[(y & 3) * 4 + (x & 3)] + 0.5f) / 16;
        var scaled = Vector3.Clamp(fractions, Vector3.Zero, Vector3.One) * Levels + new Vector3(threshold);
        return new((ushort)(((int)scaled.X << 11) | ((int)scaled.Y << 5) | (int)scaled.Z));
    }

    public Vector3 Fractions => new Vector3(Bits >> 11, (Bits >> 5) & 63, Bits & 31) / Levels;
}
