namespace Duskhold.Game.Story;

// What the story remembers.
public abstract partial class StoryScript
{
    protected static int GetMissionState(int missionID) => Story.GetMissionState(missionID);

    protected static void SetMissionState(int missionID, int value) => Story.SetMissionState(missionID, value);

    protected static void ChangeMissionState(int missionID, int value) =>
        SetMissionState(missionID, GetMissionState(missionID) + value);

    /// <summary>Moves a mission on from one state to another, and says whether it was in the first.</summary>
    protected static bool Advance(int missionID, int from = 0, int to = 1)
    {
        if (GetMissionState(missionID) != from)
            return false;
        SetMissionState(missionID, to);
        return true;
    }

    protected static int GetTmpValue(int id) => Story.GetStoryValue(id);

    protected static void SetTmpValue(int id, int value, int clearType) => Story.SetStoryValue(id, value, clearType);

    /// <summary>Adds to a temporary value, which then lasts as the clear type says.</summary>
    protected static void ChangeTmpValue(int id, int value, int clearType) =>
        SetTmpValue(id, GetTmpValue(id) + value, clearType);

    /// <summary>A whole number with both bounds included.</summary>
    protected static int GetRandom(int min, int max) => Draw.Between(min, max);

    /// <summary>Draws one of so many cases, counted from 0, and keeps it in a value until the story stops.</summary>
    protected static int Roll(int tmpID, int cases)
    {
        SetTmpValue(tmpID, Story.Dealer?.Invoke(tmpID, cases) ?? GetRandom(0, cases - 1), CLEAR_WHEN_STOP_SCRIPT);
        return GetTmpValue(tmpID);
    }

    protected static int ByDifficulty(int easy, int normal, int hard) =>
        difficulty switch
        {
            Difficulty_Easy => easy,
            Difficulty_Normal => normal,
            _ => hard,
        };

    protected static void SetAchievement(int id) => GameHistory.SetAchievement(id);

    /// <summary>Records that the game was won at this difficulty.</summary>
    protected static void ClearCustoms()
    {
        int wins = GameHistory.history.GetInt(GameHistory.KEY_WIN_DIFFICULTY);
        GameHistory.history.SetInt(GameHistory.KEY_WIN_DIFFICULTY, wins | 1 << difficulty);
        GameHistory.Save();
    }

    /// <summary>Marks a step of the player's progress; a mark that is made once is kept in the preferences.</summary>
    protected static void LogEvent(string eventID, bool once = false)
    {
        if (once)
            Prefs.SetInt(eventID, 1);
    }
}
