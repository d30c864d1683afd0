/*
 * Chooses the background track by precedence (world map, then the current room's entry, then the
 * config's default) and treats an id of zero or less as no music.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    const int ACTION_SLOT = 0;
    const int MUSIC_SLOT = 2;
    const int ANY_MUSIC = -1;
    const float WORLDMAP_VOLUME = 0.1f;

    public void StopBGM() => AudioManager.StopBackgroundMusic(ANY_MUSIC, MUSIC_SLOT);

    /// <summary>Starts the music of the map, the room or the area, and tells whether there is any.</summary>
    public bool PlayBGM()
    {
        var (musicID, volume) = ChooseMusic();
        if (musicID > 0)
            AudioManager.PlayBackgroundMusic(musicID, MUSIC_SLOT, volume);
        return musicID > 0;
    }

    public void ChangeBGM()
    {
        if (!PlayBGM())
            StopBGM();
        AudioManager.StopBackgroundMusic(ANY_MUSIC, ACTION_SLOT);
    }

    (int MusicID, float Volume) ChooseMusic()
    {
        if (Player.InScene(SCENE_WORLDMAP))
            return (AudioManager.SOUND_ID_WORLDMAP_BGM, WORLDMAP_VOLUME);
        // The list is flat, three numbers to a room: 12, 340, 50 plays track 340 in room 12 at
        // volume 0.5. The first match wins, even if its track id is 0, which leaves the room
        // silent instead of falling back to the default.
        foreach (var triple in config.roomMusicID.Chunk(3))
        {
            if (triple is [var id, var musicID, var percent] && id == roomID)
                return (musicID, percent / 100f);
        }
        return (config.musicID, config.volume);
    }
}
