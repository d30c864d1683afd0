/*
 * Holds a colour as four floats and makes one from bytes or hex text. Parsing ends in FromBytes,
 * which divides by 255, while arithmetic goes through vectors and comes back by From. Nothing here
 * clamps the channels, so a factor above 1 can push them past 1.
 */
using System.Globalization;

namespace Duskhold.Engine.Geometry;

/// <summary>A colour as it is written and seen (not linear light), with channels from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>
    /// Multiplies alpha too, so two colours of alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color left, Color right) => From(left.Rgba * right.Rgba);

    /// <summary>Makes a colour lighter or darker, and leaves its alpha.</summary>
    public static Color operator *(Color color, float factor) => From(new Vector4(color.Rgb * factor, color.A));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color Lerp(Color from, Color to, float share) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(share)));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" may be left out.</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour like #rrggbb.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        // Eight hex digits just fill a uint, so the length test also rules out overflow. On
        // failure the colour stays at default, with alpha 0.
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits)
        )
            return false;
        // Six digits move up a byte to make room for full alpha: 336699 becomes 336699FF, read
        // below as 51, 102, 153 and 255.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };
}
