namespace Duskhold.Desktop.Audio;

/// <summary>The stereo sum of a sound's layers. On a loop, what runs past the end sounds on at the start.</summary>
sealed class Tape(float seconds, bool loops)
{
    const float LowestHertz = 28;
    const float ClosingSeconds = 0.04f;

    readonly Vector2[] frames = new Vector2[Math.Max(1, (int)(seconds * Recording.Rate))];

    public void Add(float[] tone, float at, float gain, float pan)
    {
        var levels = new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * gain;
        int place = (int)(MathF.Max(0, at) * Recording.Rate);
        foreach (float sample in tone)
        {
            if (place >= frames.Length && !loops)
                return;
            place = place < frames.Length ? place : place % frames.Length;
            frames[place++] += levels * sample;
        }
    }

    /// <param name="room">How much echo to add, from 0 to 1; the room grows with it.</param>
    /// <param name="level">The loudest sample.</param>
    public Recording Finish(float room, float level)
    {
        var reverb = room > 0 ? new Reverb(room) : null;
        var drift = Vector2.Zero;

        // A loop is first played unheard, so that its start has the echo of its end.
        foreach (
            var frame in loops ? frames.AsSpan(Math.Max(0, frames.Length - Reverb.LongestTail * Recording.Rate)) : []
        )
            Treat(frame);
        float peak = 1e-9f;
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] =
                Treat(frames[i])
                * (loops ? 1 : MathF.Min(1, (frames.Length - 1 - i) / (ClosingSeconds * Recording.Rate)));
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frames[i].X), MathF.Abs(frames[i].Y)));
        }
        return new(frames, level / peak);

        Vector2 Treat(Vector2 frame)
        {
            frame += reverb?.Echo(frame) ?? Vector2.Zero;
            drift += (frame - drift) * (MathF.Tau * LowestHertz / Recording.Rate) + new Vector2(1e-15f);
            return frame - drift;
        }
    }
}
