namespace Duskhold.Engine.Animation;

/// <summary>A value at a normalised time. An impact is reached at full speed instead of being eased into.</summary>
public readonly record struct CurveKey(float Time, Vector4 Value, bool IsImpact = false);

/// <summary>A smooth curve through keys that never overshoots them, so a held pose really holds.</summary>
public sealed class Curve
{
    const float ImpactSpeed = 2.4f;

    readonly CurveKey[] keys;
    readonly Vector4[] slopes;

    /// <param name="keys">In order of time.</param>
    /// <param name="loops">The last key repeats the first, and the curve flows through the seam.</param>
    public Curve(IEnumerable<CurveKey> keys, bool loops)
    {
        this.keys = [.. keys];
        slopes = new Vector4[this.keys.Length];
        var last = this.keys.Length - 1;
        for (var i = 1; i < last; i++)
            slopes[i] = Monotone(Chord(i - 1), Chord(i));
        if (loops && last > 0)
            slopes[0] = slopes[last] = Monotone(Chord(last - 1), Chord(0));
    }

    public Vector4 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, time);
        }
        return keys[^1].Value;
    }

    static Vector4 Monotone(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
        {
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }
        return slope;
    }

    Vector4 Chord(int index) =>
        (keys[index + 1].Value - keys[index].Value) / MathF.Max(keys[index + 1].Time - keys[index].Time, 1e-5f);

    Vector4 Between(int index, float time)
    {
        var (from, to) = (keys[index], keys[index + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var leaving = slopes[index] * span;
        var arriving = to.IsImpact ? (to.Value - from.Value) * ImpactSpeed : slopes[index + 1] * span;
        return Vector4.Lerp(from.Value, to.Value, Maths.Ease(t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
    }
}
