namespace Duskhold.Engine.Audio;

/// <summary>A source of sound: one clip at a time, and any number of one-shots over it. Switching it off stops them.</summary>
public sealed class Speaker : Component
{
    public Sound? Clip;
    public bool Loop;
    public Channel Channel;

    /// <summary>The volume that it was given at first.</summary>
    public float InitialVolume = 1;

    Voice? voice;
    int playing;

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Its clip is being played; one-shots do not count.</summary>
    public bool IsPlaying => ClipVoice is { IsOver: false } && !IsPaused;

    /// <summary>The voice of its clip, unless that playing is over and the voice has been lent to another.</summary>
    Voice? ClipVoice => voice?.Playing == playing ? voice : null;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        ClipVoice?.IsStopped = true;
        IsPaused = false;
        voice = Begin(Clip, isOneShot: false, 1);
        playing = voice?.Playing ?? 0;
    }

    public void PlayOneShot(Sound? sound, float volumeScale = 1) => Begin(sound, isOneShot: true, volumeScale);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        IsPaused = false;
        foreach (var playing in Mixer.Voices)
            if (playing.Speaker == this)
                playing.IsStopped = true;
    }

    protected override void OnDisable() => Stop();

    Voice? Begin(Sound? sound, bool isOneShot, float scale) =>
        sound is null || !IsRunning ? null : Mixer.Add(this, sound, isOneShot, scale);
}
