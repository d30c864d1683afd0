namespace Duskhold.Engine.Tweens;

/// <summary>A change spread over time. It starts by itself, belongs to no node, and ends silently if its target is destroyed.</summary>
public abstract class Tween
{
    Action? completed;

    protected Tween() => Run.State<TweenPlayer>().Add(this);

    public bool IsPlaying { get; private set; } = true;
    internal bool IsUnscaled { get; private set; }

    /// <summary>Set once a sequence has taken over its advancing.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The node or component it changes.</summary>
    internal object? Target { get; init; }

    public static ValueTween Number(float from, float to, float seconds, Action<float> set) =>
        new(seconds, () => t => set(from + (to - from) * t));

    public static ValueTween Count(int from, int to, float seconds, Action<int> set) =>
        Number(from, to, seconds, value => set(Maths.RoundToInt(value)));

    public static TweenSequence Sequence() => new();

    public static void KillAll() => Run.State<TweenPlayer>().Kill(_ => true);

    /// <summary>Kills every tween of one node or component.</summary>
    public static void KillAll(object target) => Run.State<TweenPlayer>().Kill(tween => tween.Target == target);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <returns>The seconds that were left over when it ended.</returns>
    internal float Advance(float seconds)
    {
        if ((Target is Node node && !node.Exists()) || (Target is Component component && !component.Exists()))
            Kill();
        if (!IsPlaying)
            return seconds;

        float? left = Play(seconds);
        if (left is not null && IsPlaying)
        {
            IsPlaying = false;
            completed?.Invoke();
        }
        return left ?? 0;
    }

    /// <returns>Null while it goes on, else the seconds it did not need.</returns>
    protected abstract float? Play(float seconds);
}
