namespace Duskhold.Engine.Runs;

/// <summary>The run's time. It is counted in whole ticks, so frames and fixed steps never drift apart.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The seconds of scaled time in a fixed step.</summary>
    public const double Step = 0.02;

    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>Chosen so that a frame and a fixed step both last a whole number of ticks.</summary>
    const int TicksPerSecond = 6000;
    const int TicksPerFrame = TicksPerSecond / FramesPerSecond;
    const int TicksPerStep = (int)(Step * TicksPerSecond);

    /// <summary>The number of frames begun.</summary>
    public static int Frame => State.Frame;

    /// <summary>The scaled seconds of this frame.</summary>
    public static float Delta => State.Delta;

    /// <summary>The sum of all deltas; constant within a frame.</summary>
    public static float Time => (float)((double)State.Ticks / TicksPerSecond);

    /// <summary>The seconds played, whatever the scale was.</summary>
    public static float RealTime => (float)((double)State.Frame / FramesPerSecond);

    /// <summary>The local date and time, as far as the frames played have moved it on.</summary>
    public static DateTime Now => Run.Current.Options.StartedAt.AddSeconds(RealTime);

    /// <summary>How fast scaled time passes, from the next frame on.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>The tick at which so many scaled seconds from now will have passed, as a routine's wait counts them.</summary>
    public static long TickAfter(float seconds) => Ticks + ToTicks(seconds);

    /// <summary>Whether scaled time has reached a tick.</summary>
    public static bool HasReached(long tick) => Ticks >= tick;

    internal static long Ticks => State.Ticks;
    internal static long RealTicks => (long)State.Frame * TicksPerFrame;

    static ClockState State => Run.State<ClockState>();

    internal static long ToTicks(float seconds) => (long)Math.Round((double)seconds * TicksPerSecond);

    internal static void BeginFrame()
    {
        var state = State;
        int ticks = Maths.RoundToInt(TicksPerFrame * state.Scale);
        state.Frame++;
        state.Ticks += ticks;
        state.Delta = (float)ticks / TicksPerSecond;
    }

    /// <summary>Uses up the time of one fixed step, if that much has passed.</summary>
    internal static bool TakeFixedStep()
    {
        var state = State;
        if (state.Ticks - state.SteppedTicks < TicksPerStep)
            return false;
        state.SteppedTicks += TicksPerStep;
        return true;
    }

    sealed class ClockState
    {
        public int Frame;
        public long Ticks;
        public long SteppedTicks;
        public float Delta = RealDelta;
        public float Scale = 1;
    }
}
