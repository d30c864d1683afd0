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

    /// <summary>Hills with ragged outlines: three octaves of <see cref="Smooth"/>, weighted.</summary>
    /// <remarks>
    /// Every floor's texel takes it twice, so the octaves are worked out side by side, a lane each, in the very steps
    /// that <see cref="Smooth"/> takes, and come out the same to the bit.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Rough(float x, float y)
    {
        var at = Vector128.Create(x, x * 2.3f + 7, x * 5.9f, 0);
        var up = Vector128.Create(y, y * 2.3f, y * 5.9f + 3, 0);
        var (west, south) = (Vector128.Floor(at), Vector128.Floor(up));
        var (columns, rows) = (Vector128.ConvertToInt32(west), Vector128.ConvertToInt32(south));
        var (across, rising) = (Ease(at - west), Ease(up - south));
        var (east, north) = (columns + Vector128<int>.One, rows + Vector128<int>.One);
        var low = Vector128.Lerp(Hashes(columns, rows), Hashes(east, rows), across);
        var high = Vector128.Lerp(Hashes(columns, north), Hashes(east, north), across);
        var octaves = Vector128.Lerp(low, high, rising);
        return octaves[0] * 0.55f + octaves[1] * 0.29f + octaves[2] * 0.16f;
    }

    /// <summary><see cref="Maths.Ease"/> of each lane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector128<float> Ease(Vector128<float> share) =>
        share * share * (Vector128.Create(3f) - Vector128.Create(2f) * share);

    /// <summary>Rises gently from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ramp(float from, float to, float value) =>
        Maths.Ease(Math.Clamp((value - from) / (to - from), 0, 1));
}
