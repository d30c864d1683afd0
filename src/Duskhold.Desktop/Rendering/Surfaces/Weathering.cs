using System.Runtime.CompilerServices;
using static Duskhold.Engine.Modelling.Noise;

namespace Duskhold.Desktop.Rendering;

/// <summary>What years without a caretaker do to any surface.</summary>
static class Weathering
{
    static readonly Vector3 Mud = Channels.Hex(0x363322);
    static readonly Vector3 Seepage = Channels.Hex(0x403c28);
    static readonly Vector3 Tarnish = Channels.Hex(0x8f8268);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Mix(this Vector3 color, Vector3 other, float share) => Vector3.Lerp(color, other, share);

    /// <summary>Ragged noise with the given number of hills to a unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Patches(this Vector2 point, float perUnit, float seed = 0) =>
        Rough(point.X * perUnit + seed, point.Y * perUnit - seed);

    /// <summary>Smooth noise with the given number of hills to a unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hills(this Vector2 point, float perUnit, float seed = 0) =>
        Smooth(point.X * perUnit + seed, point.Y * perUnit - seed);

    /// <summary>The blotches that multiply the colours of props.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Grime(Vector2 point) =>
        Vector3.One.Mix(Tarnish, Ramp(0.48f, 0.8f, point.Patches(2.8f)) * 0.5f) * (0.95f + 0.05f * point.Hills(30));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Trodden(Vector3 color, Vector2 point, float dirt)
    {
        float fine = point.Patches(5);
        float mud = Ramp(0.56f - dirt * 0.28f, 0.78f, point.Patches(0.7f) + (fine - 0.5f) * 0.25f);
        return color.Mix(Mud, mud * MathF.Min(0.8f, dirt * 1.2f)) * (0.93f + fine * 0.14f);
    }

    /// <summary>Streaks that run down from above, and damp that rises from below.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Streaked(Vector3 color, Vector2 point, float dirt)
    {
        float streaks = Ramp(0.45f, 0.85f, Rough(point.X * 5, point.Y * 0.45f)) * Ramp(0.3f, 2.8f, point.Y);
        return color.Mix(Seepage, MathF.Min(0.85f, (streaks * 1.1f + Ramp(0.6f, 0, point.Y) * 0.8f) * dirt));
    }

    /// <summary>1 on a net of thin, wandering cracks, which covers more of the surface as the wear grows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cracks(Vector2 point, float wear)
    {
        float cracked = Ramp(0.85f - wear * 0.5f, 0.95f - wear * 0.5f, point.Hills(0.45f, 31));
        return cracked == 0 ? 0 : cracked * Ramp(0.014f, 0.003f, MathF.Abs(point.Patches(1.1f, 11) - 0.5f));
    }
}
