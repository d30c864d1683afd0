namespace Duskhold.Engine.Audio;

/// <summary>
/// One playing of a sound. Once it is over the mixer lets go of its speaker and sound and lends it to a later playing,
/// so whoever keeps one notes its <see cref="Playing"/> with it.
/// </summary>
public sealed class Voice
{
    Speaker? speaker;
    Sound? sound;
    bool isOneShot;
    float scale;

    internal Voice() { }

    public Speaker Speaker => speaker!;
    public Sound Sound => sound!;

    /// <summary>Tells this playing from the earlier ones of the same voice.</summary>
    public int Playing { get; private set; }

    /// <summary>Its playing is over and the mixer has let go of it.</summary>
    public bool IsFree => speaker is null;

    public bool Loops => speaker is { Loop: true } && !isOneShot;

    /// <summary>The seconds of the sound that have been played.</summary>
    public float Position { get; private set; }

    /// <summary>It was cut off, rather than played to its end. A free voice keeps this until it plays again.</summary>
    public bool IsStopped { get; internal set; }

    public bool IsOver => IsStopped || sound is null || (!Loops && Position >= sound.Length);
    public bool IsPaused => speaker is { IsPaused: true } || Mixer.IsPaused;

    /// <summary>How loud it is after the speaker and the mixer, as a factor of the samples.</summary>
    public float Gain => speaker is null ? 0 : scale * speaker.Volume * Mixer.GainOf(speaker.Channel);

    public float Pitch => Mixer.PitchOf(speaker?.Channel ?? Channel.Sound);

    internal Voice Begin(Speaker speaker, Sound sound, bool isOneShot, float scale)
    {
        (this.speaker, this.sound, this.isOneShot, this.scale) = (speaker, sound, isOneShot, scale);
        (Position, IsStopped) = (0, false);
        Playing++;
        return this;
    }

    /// <summary>Lets go of the speaker and the sound, which may belong to a room that is gone.</summary>
    internal void Free() => (speaker, sound) = (null, null);

    internal void Advance()
    {
        if (!IsPaused)
            Position += Clock.RealDelta * Pitch;
    }
}
