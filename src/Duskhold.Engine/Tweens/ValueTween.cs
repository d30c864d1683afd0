namespace Duskhold.Engine.Tweens;

/// <summary>Moves one value, with a gentle ease-out unless told otherwise.</summary>
/// <param name="begin">Reads the starting value when the tween's turn comes, and gives what sets the value for a progress.</param>
public sealed class ValueTween(float duration, Func<Action<float>> begin) : Tween
{
    /// <summary>Sixty summed frames fall a hair short of one second.</summary>
    const float Tolerance = 1e-4f;

    Action<float>? apply;
    float elapsed;
    bool linear;
    bool endless;

    public ValueTween Linear()
    {
        linear = true;
        return this;
    }

    /// <summary>Goes there and back again without end.</summary>
    public ValueTween BackAndForth()
    {
        endless = true;
        return this;
    }

    protected override float? Play(float seconds)
    {
        apply ??= begin();
        elapsed += seconds;
        if (duration <= 0 || (!endless && elapsed >= duration - Tolerance))
        {
            apply(1);
            return MathF.Max(0, elapsed - duration);
        }

        elapsed %= endless ? 2 * duration : duration;
        float progress = 1 - MathF.Abs(1 - elapsed / duration);
        apply(linear ? progress : progress * (2 - progress));
        return null;
    }
}
