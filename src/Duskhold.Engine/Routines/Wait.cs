namespace Duskhold.Engine.Routines;

/// <summary>A pause that a routine yields. It holds no state, so one may be yielded many times.</summary>
public sealed class Wait
{
    Wait(float duration, bool isReal) => (Duration, IsReal) = (duration, isReal);

    /// <summary>Until the end of the next fixed step.</summary>
    public static Wait FixedStep { get; } = new(0, false);

    public float Duration { get; }

    /// <summary>Whether it ignores the time scale.</summary>
    public bool IsReal { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
