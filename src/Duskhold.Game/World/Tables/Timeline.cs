namespace Duskhold.Game.World;

/// <summary>The events that open and close with the passing of days, in the order they are examined at midnight.</summary>
public sealed class Timeline : IAsset
{
    public List<TimelineData> timelineDatas = [];
}

/// <summary>One dated event. <see cref="MissionRules"/> reads its conditions and results.</summary>
public sealed class TimelineData
{
    public const int CLOSE_BY_DAYS = 0;
    public const int CLOSE_BY_CONDITION = 1;
    public const int CLOSE_NEVER = 2;
    public const int RESULT_BY_CONDITION = 0;
    public const int RESULT_BY_CHANCE = 1;

    /// <summary>As the first entry of a result condition: it always holds.</summary>
    public const int ALWAYS = -1;

    public string remark = "";

    /// <summary>Saves know the event by this, so an id is never changed or reused.</summary>
    public int id;
    public List<int> openCondition = [];

    /// <summary>Midnights between meeting the condition and opening.</summary>
    public int openExtendDays;
    public List<int> openEvents = [];

    /// <summary>Closes the event without results.</summary>
    public List<int> closeCondition = [];
    public int defaultCloseType;

    /// <summary>The days that it stays open, or a condition.</summary>
    public List<int> defaultClosePara = [];
    public int defaultConditionType;
    public List<int> defaultResultCondition1 = [];
    public List<int> defaultResult1 = [];
    public List<int> defaultResultCondition2 = [];
    public List<int> defaultResult2 = [];
}
