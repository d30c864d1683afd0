namespace Duskhold.Engine.Audio;

/// <summary>One playing of a sound.</summary>
public sealed class Voice(Speaker speaker, Sound sound, bool isOneShot, float scale)
{
    public Speaker Speaker => speaker;
    public Sound Sound => sound;
    public bool Loops => !isOneShot && speaker.Loop;

    /// <summary>The seconds of the sound that have been played.</summary>
    public float Position { get; private set; }

    /// <summary>It was cut off, rather than played to its end.</summary>
    public bool IsStopped { get; internal set; }

    public bool IsOver => IsStopped || (!Loops && Position >= sound.Length);
    public bool IsPaused => speaker.IsPaused || Mixer.IsPaused;

    /// <summary>How loud it is after the speaker and the mixer, as a factor of the samples.</summary>
    public float Gain => scale * speaker.Volume * Mixer.GainOf(speaker.Channel);

    public float Pitch => Mixer.PitchOf(speaker.Channel);

    internal void Advance()
    {
        if (!IsPaused)
            Position += Clock.RealDelta * Pitch;
    }
}
