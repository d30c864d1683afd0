/*
 * Opens and closes the timeline's events and sets the missions tied to traders' shop days. When
 * Tick reaches midnight, BeginDay runs UpdateTimeLine and, in one DLC, UpdateShopDays after it. An
 * event without a record has not yet met its open condition. Its record then goes from waiting to
 * open to closed and stays in the saved dictionary, which keeps the event from opening again.
 */
namespace Duskhold.Game.World;

public sealed partial class TimeManager
{
    List<TimelineData> timelineDatas = [];
    List<ShopDay> shopDays = [];
    Dictionary<int, PlayerTimeline> playerTimelineDict = [];

    /// <summary>Whether a trader of that scene keeps shop today.</summary>
    public bool IsShopDay(string sceneName) =>
        shopDays.Exists(row => row.roomID == sceneName && row.IsOpenOn(GetCurDay()));

    void OnDLCIdChanged()
    {
        timelineDatas = ResManager.Instance.GetData<Timeline>().timelineDatas;
        shopDays = ResManager.Instance.FindData<ShopDays>()?.shopDays ?? [];
    }

    /// <summary>
    /// Rows run in list order, so the mission states that one row sets can already meet the
    /// condition of a later row on the same midnight.
    /// </summary>
    void UpdateTimeLine()
    {
        foreach (var row in timelineDatas)
        {
            if (playerTimelineDict.TryGetValue(row.id, out var record))
            {
                Advance(row, record);
            }
            else if (MissionRules.CheckCondition(row.openCondition))
            {
                record = new PlayerTimeline { state = TimelineState.delayOpen, day = GetCurDay() };
                playerTimelineDict.Add(row.id, record);
                if (row.openExtendDays < 1)
                    Open(row, record);
                // An event that opens at once may also close on the same midnight.
                Advance(row, record);
            }
        }
    }

    void Advance(TimelineData row, PlayerTimeline record)
    {
        // Taken before Open resets the day. An event that waits 2 days from day 5 opens on day 7,
        // and its closing is first checked on day 8.
        var days = GetCurDay() - record.day;
        if (record.state == TimelineState.delayOpen)
        {
            if (days >= row.openExtendDays)
                Open(row, record);
        }
        else if (record.state == TimelineState.Open)
        {
            // The close condition is tested first, and an event that it closes applies no default
            // results.
            if (MissionRules.CheckCondition(row.closeCondition))
            {
                record.state = TimelineState.Close;
            }
            else if (IsDefaultCloseDue(row, days))
            {
                MissionRules.DoResults(ChooseDefaultResults(row));
                record.state = TimelineState.Close;
            }
        }
    }

    void Open(TimelineData row, PlayerTimeline record)
    {
        record.state = TimelineState.Open;
        record.day = GetCurDay();
        MissionRules.DoResults(row.openEvents);
    }

    /// <summary>
    /// With a parameter of 3, an event opened on day 7 is due on day 10. An empty list counts as 0
    /// days, which is due at once.
    /// </summary>
    static bool IsDefaultCloseDue(TimelineData row, int daysOpen) =>
        row.defaultCloseType switch
        {
            TimelineData.CLOSE_BY_DAYS => daysOpen >= row.defaultClosePara.FirstOrDefault(),
            TimelineData.CLOSE_BY_CONDITION => MissionRules.CheckCondition(row.defaultClosePara),
            _ => false,
        };

    static List<int> ChooseDefaultResults(TimelineData row)
    {
        var first = row.defaultResultCondition1;
        // ALWAYS holds whatever the condition type is. The second results are considered only when
        // the first condition fails, and an empty list changes nothing.
        var firstHolds =
            first is [TimelineData.ALWAYS, ..]
            || (row.defaultConditionType == TimelineData.RESULT_BY_CONDITION && MissionRules.CheckCondition(first))
            || (row.defaultConditionType == TimelineData.RESULT_BY_CHANCE && MissionRules.CheckProbability(first));
        if (firstHolds)
            return row.defaultResult1;
        return row.defaultResultCondition2 is [TimelineData.ALWAYS, ..] ? row.defaultResult2 : [];
    }

    void UpdateShopDays()
    {
        var story = StoryManager.instance;
        foreach (var row in shopDays)
        {
            var days = row.DaysSinceOpening(GetCurDay());
            if (days == 0)
            {
                // The first two entries are the mission and state for the opening, the next two
                // those for the end.
                story.SetMissionState(row.shopPara1s[0], row.shopPara1s[1]);
                for (var i = 0; i + 1 < row.shopPara2s.Count; i += 2)
                    story.SetMissionState(row.shopPara2s[i], row.shopPara2s[i + 1]);
            }
            else if (days == row.shopTime + 1)
            {
                // With a shopTime of 3 this runs when the count is 4, and on that day alone.
                story.SetMissionState(row.shopPara1s[2], row.shopPara1s[3]);
            }
        }
    }
}
