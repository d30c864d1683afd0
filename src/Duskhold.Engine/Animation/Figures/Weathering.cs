namespace Duskhold.Engine.Animation;

/// <summary>The shade that rises from a figure's feet, its grime and its stains.</summary>
/// <param name="Amount">From 0 for a clean figure to 1 for one that is drenched.</param>
sealed record Weathering(Color Stain, float Amount, float Seed)
{
    /// <summary>The shade at the soles, which lightens with height up to <see cref="CleanHeight"/>.</summary>
    const float DarkestFoot = 0.78f;

    /// <summary>The height, in the figure's units, above which the dirt of the ground no longer darkens it.</summary>
    const float CleanHeight = 1.2f;

    /// <summary>How far a drenched figure's colours go toward grime and stain, where they are thickest.</summary>
    const float ThickestGrime = 0.9f;

    /// <inheritdoc cref="ThickestGrime"/>
    const float ThickestStain = 0.85f;

    /// <summary>The share of the surface that the stains of a drenched figure reach.</summary>
    const float WidestStains = 0.6f;

    /// <summary>The width of a stain's soft rim, in the noise's values, so that it does not end in a hard line.</summary>
    const float StainEdge = 0.12f;

    static readonly Color Grime = Color.Parse("#55503f");

    public Color Paint(Vector3 place, Color colour)
    {
        float grime = Noise.Smooth(place.X * 11 - place.Z * 7 - Seed, place.Y * 9) * Amount * ThickestGrime;
        float blot = Noise.Smooth(place.X * 8 + place.Z * 5 + Seed, place.Y * 6 + place.Z * 4);
        float threshold = 1 - Amount * WidestStains;
        return colour
            .Mix(Grime, grime)
            .Mix(Stain, Noise.Ramp(threshold, threshold + StainEdge, blot) * ThickestStain)
            .Shade(float.Lerp(DarkestFoot, 1, Noise.Ramp(0, CleanHeight, place.Y)));
    }
}
