namespace Duskhold.Game.World;

/// <summary>The days on which the challenge mode's traders are out.</summary>
public sealed class ShopDays : IAsset
{
    public List<ShopDay> shopDays = [];
}

/// <summary>One location's market days.</summary>
public sealed class ShopDay
{
    public const int TIME_STYLE_DAY = 0;
    public const int TIME_STYLE_EACH_DAY = 1;
    const int NO_REPEAT = 0;
    const int EVERY_DAY = -1;

    /// <summary>The location's scene name.</summary>
    public string roomID = "";
    public int timeStyle;

    /// <summary>The first day and, for a repeating row, the period.</summary>
    public List<int> timeParas = [];

    /// <summary>Days that the shop stays open after its opening day.</summary>
    public int shopTime;

    /// <summary>A mission and state set at opening, then a mission and state set at closing.</summary>
    public List<int> shopPara1s = [];

    /// <summary>Further pairs of mission and state set at opening.</summary>
    public List<int> shopPara2s = [];

    /// <summary>Days since the shop last opened; negative before its first day.</summary>
    public int DaysSinceOpening(int today)
    {
        var days = today - timeParas[0];
        if (days < 0 || timeStyle != TIME_STYLE_EACH_DAY)
            return days;
        return timeParas[1] switch
        {
            NO_REPEAT => days,
            EVERY_DAY => 0,
            var period => days % period,
        };
    }

    public bool IsOpenOn(int day) => DaysSinceOpening(day) is >= 0 and var days && days <= shopTime;
}
