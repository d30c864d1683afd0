namespace Duskhold.Game.Story;

// Sounds, and music on its numbered slots.
public abstract partial class StoryScript
{
    protected static void PlaySound(int soundID) => AudioManager.PlaySound(soundID);

    protected static void PlayMusic(int musicID, int slotID = 0) => AudioManager.PlayBackgroundMusic(musicID, slotID);

    /// <summary>Stops a slot, unless it plays something else.</summary>
    protected static void StopMusic(int musicID, int slotID = 0) => AudioManager.StopBackgroundMusic(musicID, slotID);

    protected static void PlayMusicFadeIn(int musicID, float t, int slotID = 0) =>
        AudioManager.FadeInOutBackgroundMusic(true, musicID, t, slotID);

    protected static void PlayMusicFadeOut(int musicID, float t, int slotID = 0) =>
        AudioManager.FadeInOutBackgroundMusic(false, musicID, t, slotID);

    /// <summary>Loops a sound for so many seconds, while the script goes on.</summary>
    protected static void PlayMusicInTime(int soundID, float time) =>
        AudioManager.PlayBackgroundMusicInTime(soundID, time);

    /// <summary>False holds every sound where it is; true lets them all go on.</summary>
    protected static void SetAudioEnable(bool value) => Mixer.IsPaused = !value;

    protected static void StopBGM() => Level.StopBGM();

    protected static void PlayBGM() => Level.PlayBGM();
}
