/*
 * Keeps the current chapter and carries the clock's state through a save. OnCreate hooks LoadData
 * and SaveData to GameSave, and both go through the same four keys, so a change to one needs the
 * same change in the other. The steps counted towards the next minute are not stored, so a loaded
 * game starts on a whole minute.
 */
namespace Duskhold.Game.World;

public sealed partial class TimeManager
{
    public const string KEY_PLAYER_TIME_LINE = "PlayerTimeLine";
    public const string KEY_CHAPTER_ID = "ChapterID";
    public const string KEY_GAME_TIME = "GameTime";
    public const string KEY_COST_TIME = "CostTime";

    /// <summary>Reaching a chapter beyond this one unlocks the challenge mode.</summary>
    public const int PLAY_CHALLENGE_CHAPTER_ID = 200001;

    /// <summary>Reaching a chapter beyond this one unlocks the DLC chapter.</summary>
    public const int PLAY_DLC_CHAPTER_ID = 200002;

    static readonly int[] FIRST_CHAPTER_IDS = [200000, 200005, 0];

    /// <summary>
    /// Indexed by dlcId, so an id outside 0 to 2 throws.
    /// </summary>
    public static int FIRST_CHAPTER_ID => FIRST_CHAPTER_IDS[ResManager.dlcId];

    public int chapterId { get; private set; }

    /// <summary>Moves on to a chapter and, in the main story, unlocks what reaching it earns.</summary>
    public void SetChapterId(int id)
    {
        chapterId = id;
        if (ResManager.dlcId != ResManager.DLC_ID_MAIN)
            return;
        // The comparisons are strict: 200001 only marks the prologue as finished, 200002 adds the
        // challenge mode and 200003 the DLC.
        if (id > PLAY_DLC_CHAPTER_ID)
            GameHistory.CanPlayDLC = true;
        if (id > PLAY_CHALLENGE_CHAPTER_ID)
            GameHistory.CanPlayChallenge = true;
        if (id > FIRST_CHAPTER_ID)
            GameHistory.HasFinishPrologue = true;
    }

    void LoadData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        State.IsPaused = false;
        stepsIntoMinute = 0;
        playerTimelineDict = store.GetData(KEY_PLAYER_TIME_LINE, new Dictionary<int, PlayerTimeline>());
        chapterId = store.GetData(KEY_CHAPTER_ID, FIRST_CHAPTER_ID);
        // This fires the time-changed event, so the timeline and the chapter are read before it.
        // The default of 360 is 06:00 on day 0.
        SetCurTime(store.GetData<long>(KEY_GAME_TIME, DAWN));
        costTime = store.GetFloat(KEY_COST_TIME, 0);
    }

    void SaveData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        store.SetData(KEY_PLAYER_TIME_LINE, playerTimelineDict);
        store.SetData(KEY_CHAPTER_ID, chapterId);
        store.SetData(KEY_GAME_TIME, curTime);
        store.SetFloat(KEY_COST_TIME, (float)costTime);
    }
}
