namespace Duskhold.Engine.Modelling;

/// <summary>The two ways in which modellers vary a colour.</summary>
public static class Tints
{
    /// <summary>The colour made darker (below 1) or lighter (above 1).</summary>
    public static Color Shade(this Color colour, float factor) =>
        new(
            MathF.Min(colour.R * factor, 1),
            MathF.Min(colour.G * factor, 1),
            MathF.Min(colour.B * factor, 1),
            colour.A
        );

    public static Color Mix(this Color colour, Color other, float share) =>
        new(
            colour.R + (other.R - colour.R) * share,
            colour.G + (other.G - colour.G) * share,
            colour.B + (other.B - colour.B) * share,
            colour.A
        );
}
