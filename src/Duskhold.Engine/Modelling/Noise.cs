using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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
        // The floors are painted from this, a dozen times a texel, so the four corners are hashed side by side.
        var corners = Hashes(
            Vector128.Create(column) + Vector128.Create(0, 1, 0, 1),
            Vector128.Create(row) + Vector128.Create(0, 0, 1, 1)
        );
        var low = float.Lerp(corners[0], corners[1], across);
        var high = float.Lerp(corners[2], corners[3], across);
        return float.Lerp(low, high, up);
    }

    /// <summary><see cref="Hash"/> of four pairs at once, to the same bit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector128<float> Hashes(Vector128<int> x, Vector128<int> y)
    {
        var bits = (x * 374761393 + y * 668265263).AsUInt32();
        bits = (bits ^ (bits >>> 13)) * 1274126177u;
        var kept = (bits ^ (bits >>> 16)) & Vector128.Create(0xffffffu);
        return Vector128.ConvertToSingle(kept.AsInt32()) * (1 / 16777216f);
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
