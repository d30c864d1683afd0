namespace Duskhold.Desktop.Audio;

/// <summary>The finished stereo samples of a sound.</summary>
sealed class Recording
{
    /// <summary>Frames in a second.</summary>
    public const int Rate = 32_000;

    /// <summary>A level below which a sound is as good as silent: -80 dB, a few of a sample's smallest steps.</summary>
    public const float Inaudible = 1e-4f;

    readonly (short Left, short Right)[] frames;

    public Recording(Vector2[] samples, float gain) =>
        frames = Array.ConvertAll(
            samples,
            sample => ((short)(sample.X * gain * short.MaxValue), (short)(sample.Y * gain * short.MaxValue))
        );

    public int Length => frames.Length;

    public Vector2 this[int frame] => new Vector2(frames[frame].Left, frames[frame].Right) / short.MaxValue;

    /// <summary>The sound between two frames. After the last comes the first.</summary>
    public Vector2 At(double position)
    {
        int frame = (int)position;
        return Vector2.Lerp(this[frame], this[frame + 1 < Length ? frame + 1 : 0], (float)(position - frame));
    }
}
