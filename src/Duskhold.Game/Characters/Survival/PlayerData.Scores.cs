using System.Globalization;

namespace Duskhold.Game.Characters;

// The challenge mode's record of the longest survival, one for each difficulty.
public sealed partial class PlayerData
{
    /// <summary>The days from which each medal is earned.</summary>
    static ReadOnlySpan<int> SCORE_DAYS => [30, 50, 70, 90];

    /// <summary>Records the game that has just ended, if it lasted longer than any before.</summary>
    public static void SaveBattleScore()
    {
        int mode = Instance.difficulty;
        long minutes = TimeManager.instance.curTime;
        if (GetBattleScore(mode, out _, out long best, out _) && best >= minutes)
            return;
        GameHistory.history.SetString(ScoreKey(mode), $"{Instance.roleId}|{minutes}|{Clock.Now.Ticks}");
        GameHistory.Save();
    }

    /// <summary>Reads a record: the hero, the game minutes survived, and the date as ticks.</summary>
    public static bool GetBattleScore(int mode, out int roleId, out long gameTime, out long saveRecordTime)
    {
        (roleId, gameTime, saveRecordTime) = (0, 0, 0);
        string record = GameHistory.history.GetString(ScoreKey(mode));
        if (string.IsNullOrEmpty(record))
            record = Prefs.GetString(ScoreKey(mode), "");
        if (record.Split('|') is not [var hero, var minutes, var date, ..])
            return record.Length > 0;
        var plain = CultureInfo.InvariantCulture;
        return int.TryParse(hero, plain, out roleId)
            && long.TryParse(minutes, plain, out gameTime)
            && long.TryParse(date, plain, out saveRecordTime);
    }

    /// <summary>The medal for a number of days; -1 for none.</summary>
    public static int GetScore(int day)
    {
        int earned = 0;
        while (earned < SCORE_DAYS.Length && SCORE_DAYS[earned] <= day)
            earned++;
        return earned - 1;
    }

    static string ScoreKey(int mode) => $"BattleScore{mode}";
}
