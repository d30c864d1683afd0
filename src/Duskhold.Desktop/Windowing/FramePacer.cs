namespace Duskhold.Desktop.Windowing;

/// <summary>Says when logic frames and pictures are due. Logic keeps its rate while drawing is slow, within bounds.</summary>
sealed class FramePacer
{
    /// <summary>The most logic frames between two pictures. Time lost beyond that is not made up.</summary>
    public const int MostCatchUp = 6;

    const int LogicRate = Clock.FramesPerSecond;
    const double FrameSeconds = 1.0 / LogicRate;

    /// <summary>A display's beat is never exactly the logic's. Being this early counts as on time, so that the two stay in step.</summary>
    const double Tolerance = FrameSeconds / 8;

    double nextFrame;
    int framesUndrawn;

    /// <summary>The seconds to rest before the next logic frame is due.</summary>
    public double Rest(double now) => Math.Max(0, nextFrame - Tolerance - now);

    /// <summary>Takes the logic frames that are due at a time, in seconds.</summary>
    public int TakeFrames(double now)
    {
        int due = Math.Max(0, (int)Math.Floor((now + Tolerance - nextFrame) / FrameSeconds) + 1);
        nextFrame += due * FrameSeconds;
        framesUndrawn += due;
        return Math.Min(due, MostCatchUp);
    }

    /// <summary>Takes a picture's turn, if enough logic frames have passed for the cap on pictures in a second.</summary>
    public bool TakePicture(int cap)
    {
        if (framesUndrawn < Math.Max(1, cap > 0 ? LogicRate / cap : 1))
            return false;
        framesUndrawn = 0;
        return true;
    }
}
