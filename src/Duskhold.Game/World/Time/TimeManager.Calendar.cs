namespace Duskhold.Game.World;

public sealed partial class TimeManager
{
    // In game minutes.
    public const int HOUR = 60;
    public const int DAY = 24 * HOUR;
    public const int DAWN = 6 * HOUR;
    public const int NOON = 12 * HOUR;
    public const int DUSK = 18 * HOUR;

    string[] minuteTexts = [];
    string? minutesFormat;

    public static bool IsInNight(long minutes) => minutes % DAY is < DAWN or >= DUSK;

    /// <summary>Days, hours and minutes of a duration or a date, without the leading units that count zero.</summary>
    public static string GetFormateTime(long minutes)
    {
        var (days, hours) = (minutes / DAY, minutes % DAY / HOUR);
        var format = GameText.FORMAT_TIME;
        // Each language names the units after their numbers, in this order, so the rest of the format starts at a number.
        var from = format.IndexOf(
            days > 0 ? "{0}"
                : hours > 0 ? "{1}"
                : "{2}",
            StringComparison.Ordinal
        );
        return string.Format(from > 0 ? format[from..] : format, days, hours, minutes % HOUR);
    }

    /// <summary>Hours and minutes alone.</summary>
    public static string GetFormateTime1(long minutes) =>
        string.Format(GameText.FORMAT_TIME1, minutes % DAY / HOUR, minutes % HOUR);

    /// <summary>A date whose days are counted from 1.</summary>
    public static string GetFormateSurviveTime(long minutes) => GetFormateTime(minutes + DAY);

    /// <summary>The day, counted from 0.</summary>
    public int GetCurDay() => (int)(curTime / DAY);

    /// <summary>The day as the player has lived it, counted from 1, for every label that shows a day.</summary>
    public int GetLivedDay() => LivedDay(curTime, StoryManager.instance.Missions);

    /// <summary>
    /// The prologue's two nights end in mornings that its story sets on the clock's first day, so that the chapters'
    /// calendar begins with the first chapter; the player has lived through them all the same.
    /// </summary>
    public static int LivedDay(long minutes, IReadOnlyList<StoryMission> missions)
    {
        int nights = 0;
        for (int i = 0; i < missions.Count; i++)
        {
            if (PutsANightBehind(missions[i].id, missions[i].value))
                nights++;
        }
        return (int)(minutes / DAY) + 1 + nights;
    }

    /// <summary>Whether a state of a mission is one of the prologue's mornings after a night.</summary>
    public static bool PutsANightBehind(int missionID, int state) =>
        missionID == StoryConst.MISSION_序章用第二段 && state >= 2
        || missionID == StoryConst.MISSION_PROLOGUE_LAST_NIGHT && state >= 4;

    /// <summary>Minutes since midnight.</summary>
    public int GetCurDayTime() => (int)(curTime % DAY);

    /// <summary>Minutes since today's dusk; negative before it.</summary>
    public int GetCurNightTime() => GetCurDayTime() - DUSK;

    public bool IsNight() => IsInNight(curTime);

    /// <summary>
    /// The clock's line, which changes every minute. The lines of the whole day are made at once, for each language, so
    /// that none is made in play.
    /// </summary>
    public string GetCurTimeStr()
    {
        var format = GameText.FORMAT_TIME1;
        if (!ReferenceEquals(format, minutesFormat))
        {
            minuteTexts = new string[DAY];
            for (int minute = 0; minute < DAY; minute++)
                minuteTexts[minute] = GetFormateTime1(minute);
            minutesFormat = format;
        }
        return minuteTexts[GetCurDayTime()];
    }
}
