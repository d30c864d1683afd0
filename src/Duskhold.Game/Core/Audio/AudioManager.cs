/*
 * Passes sound requests made through static methods on to one AudioPlayer, which handles slots and
 * clips, and sets the mixer's levels directly. Initialize must run before the play, stop and fade
 * calls, because they go through ap, which is null until then; the volume and pitch setters don't
 * use it.
 */
namespace Duskhold.Game.Core;

/// <summary>All sound that comes from no character in particular, by numeric id.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    /// <summary>The slot of the room's music.</summary>
    public const int SLOT_BGM = 2;

    AudioManager() { }

    public AudioPlayer ap { get; private set; } = null!;

    public void Initialize() =>
        ap = ResManager.Instance.InstantiateKept("Prefabs/Start/AudioManager").Get<AudioPlayer>()!;

    public void SetMusicVolume(float volume) => Mixer.MusicVolume = Decibels(volume);

    public void SetSoundVolume(float volume) => Mixer.SoundVolume = Decibels(volume);

    public void SetSoundPitch(float pitch) => Mixer.SoundPitch = pitch;

    public static void PlaySound(int soundID) => Instance.ap.PlaySound(soundID);

    /// <inheritdoc cref="AudioPlayer.PlayBackgroundMusic"/>
    public static void PlayBackgroundMusic(int musicID, int slotID = 0, float volume = AudioPlayer.InitialVolume) =>
        Instance.ap.PlayBackgroundMusic(musicID, slotID, volume);

    /// <inheritdoc cref="AudioPlayer.StopBackgroundMusic"/>
    public static void StopBackgroundMusic(int musicID, int slotID = 0) =>
        Instance.ap.StopBackgroundMusic(musicID, slotID);

    /// <summary>
    /// Takes over the slot, so a fade or timed stop still running there ends at its next check.
    /// </summary>
    public static void PlayBackgroundMusicInTime(int musicID, float time, int slotID = 0) =>
        Instance.ap.PlayBackgroundMusicInTime(musicID, time, slotID);

    public static void FadeInOutBackgroundMusic(bool inOut, int musicID, float t, int slotID = 0) =>
        Instance.ap.FadeInOutBackgroundMusic(inOut, musicID, t, slotID);

    /// <summary>
    /// Does nothing if either id is 0; the second fade starts only while no other call has taken
    /// the slot.
    /// </summary>
    public static void FadeInOutBackgroundMusic(int fadeOutMusicID, int fadeInMusicID, float t, int slotID = 0) =>
        Instance.ap.FadeInOutBackgroundMusic(fadeOutMusicID, fadeInMusicID, t, slotID);

    /// <summary>
    /// Turns a linear volume into decibels: 1 gives 0, 0.5 about -6, 0.1 gives -20, and 0 negative
    /// infinity.
    /// </summary>
    static float Decibels(float volume) => 20 * MathF.Log10(volume);
}
