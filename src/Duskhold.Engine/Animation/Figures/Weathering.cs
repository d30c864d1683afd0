namespace Duskhold.Engine.Animation;

/// <summary>The shade that rises from a figure's feet, its grime and its stains.</summary>
/// <param name="Amount">From 0 for a clean figure to 1 for one that is drenched.</param>
sealed record Weathering(Color Stain, float Amount, float Seed)
{
    const float DarkestFoot = 0.78f;
    const float CleanHeight = 1.2f;
    const float ThickestGrime = 0.9f;
    const float ThickestStain = 0.85f;

    /// <summary>The share of the surface that the stains of a drenched figure reach.</summary>
    const float WidestStains = 0.6f;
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
