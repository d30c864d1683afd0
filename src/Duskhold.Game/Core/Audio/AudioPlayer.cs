namespace Duskhold.Game.Core;

/// <summary>
/// Plays sounds by id on its node's speakers. Each speaker is a slot for one loop, and the last also plays the
/// one-shots. Id 0 is silence: every operation ignores it.
/// </summary>
public sealed class AudioPlayer : Component
{
    /// <summary>In place of a volume: the slot's own.</summary>
    public const float InitialVolume = -1;

    /// <summary>In place of an id: whatever the slot plays.</summary>
    public const int AnyMusic = -1;

    /// <summary>A fade or timed stop goes on only while its number is its slot's; this is none's.</summary>
    const int Unowned = 0;

    [NotCopied]
    Speaker[] musics = [];

    [NotCopied]
    int[] timelines = [];

    [NotCopied]
    int timelineID;

    Speaker sound => musics[^1];

    protected override void OnCreate() => InstantInit();

    /// <summary>Finds the speakers, for an owner that wants sound before this component's own creation.</summary>
    public void InstantInit()
    {
        if (musics.Length > 0)
            return;
        musics = [.. Node.GetAll<Speaker>()];
        timelines = new int[musics.Length];
    }

    public void PlaySound(int soundID)
    {
        if (soundID == 0 || ResManager.Instance.GetAudioClip(soundID) is not { } clip)
            return;
        sound.Volume = sound.InitialVolume;
        sound.PlayOneShot(clip);
    }

    public void StopSound()
    {
        sound.Volume = 0;
        sound.Stop();
    }

    /// <summary>Loops a sound on a slot and cancels the slot's fade. A loop that already plays there just goes on.</summary>
    public void PlayBackgroundMusic(int musicID, int slotID = 0, float volume = InitialVolume)
    {
        if (musicID == 0)
            return;
        timelines[Clamp(slotID)] = Unowned;
        Play(musicID, Clamp(slotID), volume);
    }

    /// <summary>Stops a slot if it holds this sound; <see cref="AnyMusic"/> stops whatever it holds.</summary>
    public void StopBackgroundMusic(int musicID, int slotID = 0)
    {
        var speaker = musics[Clamp(slotID)];
        if (musicID == 0 || (musicID > 0 && IdOn(speaker) is { } playing && playing != musicID))
            return;
        speaker.Stop();
        speaker.Clip = null;
    }

    /// <summary>Loops a sound for some seconds.</summary>
    public void PlayBackgroundMusicInTime(int musicID, float time, int slotID = 0)
    {
        if (musicID != 0)
            StartRoutine(PlayFor(musicID, time, Claim(slotID)));
    }

    /// <summary>Fades a loop in (true) or out (false), starting it first if need be.</summary>
    public void FadeInOutBackgroundMusic(bool inOut, int musicID, float t, int slotID = 0)
    {
        if (musicID != 0)
            StartRoutine(Fade(inOut, musicID, t, Claim(slotID)));
    }

    /// <summary>Fades one loop out and then another in, each in <paramref name="t"/> seconds.</summary>
    public void FadeInOutBackgroundMusic(int fadeOutMusicID, int fadeInMusicID, float t, int slotID = 0)
    {
        if (fadeOutMusicID != 0 && fadeInMusicID != 0)
            StartRoutine(CrossFade(fadeOutMusicID, fadeInMusicID, t, Claim(slotID)));
    }

    public bool IsPlaying(int slot) => At(slot)?.IsPlaying ?? false;

    public void Pause(int slot) => At(slot)?.Pause();

    public void UnPause(int slot) => At(slot)?.Resume();

    Speaker? At(int slot) => slot >= 0 && slot < musics.Length ? musics[slot] : null;

    int Clamp(int slot) => Math.Clamp(slot, 0, musics.Length - 1);

    static int? IdOn(Speaker speaker) => int.TryParse(speaker.Clip?.Name, out var id) ? id : null;

    Lease Claim(int slot) => new(Clamp(slot), timelines[Clamp(slot)] = ++timelineID);

    bool Holds(Lease lease) => timelines[lease.Slot] == lease.Number;

    void Play(int musicID, int slot, float volume)
    {
        var speaker = musics[slot];
        if (
            (speaker.IsPlaying && IdOn(speaker) == musicID) || ResManager.Instance.GetAudioClip(musicID) is not { } clip
        )
            return;
        speaker.Clip = clip;
        speaker.Loop = true;
        speaker.Volume = volume >= 0 ? volume : speaker.InitialVolume;
        speaker.Play();
    }

    IEnumerator Fade(bool fadeIn, int musicID, float seconds, Lease lease)
    {
        Play(musicID, lease.Slot, InitialVolume);
        var speaker = musics[lease.Slot];
        var (from, to) = fadeIn ? (0, speaker.InitialVolume) : (speaker.InitialVolume, 0f);
        for (var start = Clock.Time; Clock.Time - start < seconds; )
        {
            if (!Holds(lease))
                yield break;
            speaker.Volume = Maths.Lerp(from, to, (Clock.Time - start) / seconds);
            yield return null;
        }
        speaker.Volume = to;
        if (!fadeIn)
            StopBackgroundMusic(musicID, lease.Slot);
    }

    IEnumerator CrossFade(int fadeOutMusicID, int fadeInMusicID, float seconds, Lease lease)
    {
        yield return Fade(fadeIn: false, fadeOutMusicID, seconds, lease);
        if (Holds(lease))
            yield return Fade(fadeIn: true, fadeInMusicID, seconds, lease);
    }

    IEnumerator PlayFor(int musicID, float seconds, Lease lease)
    {
        Play(musicID, lease.Slot, InitialVolume);
        for (var start = Clock.Time; Clock.Time - start < seconds; )
        {
            if (!Holds(lease))
                yield break;
            yield return null;
        }
        StopBackgroundMusic(musicID, lease.Slot);
    }

    readonly record struct Lease(int Slot, int Number);
}
