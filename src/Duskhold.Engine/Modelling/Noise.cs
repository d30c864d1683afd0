using System.Runtime.CompilerServices;

namespace Duskhold.Engine.Modelling;

/// <summary>Repeatable noise in 0..1, for wear, folds and everything else that should look unplanned.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every pair of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y)
    {
        var bits = unchecked((uint)(x * 374761393 + y * 668265263));
        bits = unchecked((bits ^ (bits >> 13)) * 1274126177);
        return ((bits ^ (bits >> 16)) & 0xffffff) / 16777216f;
    }

    /// <summary>Smooth hills about one unit wide.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Maths.Ease(x - column), Maths.Ease(y - row));
        var low = float.Lerp(Hash(column, row), Hash(column + 1, row), across);
        var high = float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across);
        return float.Lerp(low, high, up);
    }

    /// <summary>Hills with ragged outlines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rough(float x, float y) =>
        Smooth(x, y) * 0.55f + Smooth(x * 2.3f + 7, y * 2.3f) * 0.29f + Smooth(x * 5.9f, y * 5.9f + 3) * 0.16f;

    /// <summary>Rises gently from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ramp(float from, float to, float value) =>
        Maths.Ease(Math.Clamp((value - from) / (to - from), 0, 1));
}
