/*
 * Turns each data set's calendar into a timeline, with one event for each entry under 'events'.
 * List only registers a loader for the calendars it finds; the conversion runs when that loader is
 * called, so a mistake in an event shows up then and not while listing. Read passes the shared
 * 'names' section on to Event, which leaves the condition and result texts to ConditionReader.
 */
namespace Duskhold.Game.World;

/// <summary>Makes a data set's <see cref="Timeline"/> from its "calendar.yaml".</summary>
public sealed class CalendarImporter : IImporter
{
    public static Timeline Read(Yaml file)
    {
        // Stays null when the calendar has no 'names'; its conditions can then hold comparisons
        // only.
        var names = file.Only("names", "events")["names"];
        return new()
        {
            timelineDatas = [.. file.Required("events").Entries.Select(row => Event(row.Key, row.Value, names))],
        };
    }

    public void List(ContentLibrary library)
    {
        foreach (var dataSet in ContentLibrary.DataSets)
        {
            if (library.File($"{dataSet}/calendar.yaml") is { } file)
                library.Add($"Data/{nameof(Timeline)}", () => Read(file.Yaml), dataSet);
        }
    }

    static TimelineData Event(string id, Yaml row, Yaml? names)
    {
        row.Only("name", "when", "wait", "sets", "until", "days", "if", "chance", "then", "else");
        if (row["then"] != null && row["days"] == null)
            throw row.Error("an event without 'days' never comes to its 'then'");
        // Without 'days' the event gets CLOSE_NEVER and a parameter of 0. 'chance' wins over 'if'
        // both in the condition type and in the list below, and the two must agree, since the type
        // tells how the list is to be read. With neither, the list is ALWAYS.
        return new()
        {
            id = int.TryParse(id, out var number) ? number : throw row.Error($"'{id}' is no id"),
            remark = row.Required("name").Text,
            openCondition = ConditionReader.Read(row.Required("when"), names),
            openExtendDays = row["wait"]?.Int ?? 0,
            openEvents = ConditionReader.ReadResults(row["sets"]),
            closeCondition = ConditionReader.Read(row["until"], names),
            defaultCloseType = row["days"] == null ? TimelineData.CLOSE_NEVER : TimelineData.CLOSE_BY_DAYS,
            defaultClosePara = [row["days"]?.Int ?? 0],
            defaultConditionType =
                row["chance"] == null ? TimelineData.RESULT_BY_CONDITION : TimelineData.RESULT_BY_CHANCE,
            defaultResultCondition1 = (row["chance"], row["if"]) switch
            {
                ({ } chance, _) => Chances(chance),
                (_, { } condition) => ConditionReader.Read(condition, names),
                _ => [TimelineData.ALWAYS],
            },
            defaultResult1 = ConditionReader.ReadResults(row["then"]),
            defaultResultCondition2 = [TimelineData.ALWAYS],
            defaultResult2 = ConditionReader.ReadResults(row["else"]),
        };
    }

    /// <summary>Reads "{ mission: { state: percent } }".</summary>
    static List<int> Chances(Yaml chance)
    {
        // Mission 5 with { 1: 30, 2: 70 } becomes [5, FLAG_OP | 1, 30, FLAG_OP | 2, 70]. The
        // pattern accepts exactly one mission, so an empty map or a second mission ends in the
        // error.
        var chances = new Binder(StoryValues.Resolve).Read(chance, typeof(Dictionary<int, Dictionary<int, int>>));
        if (((Dictionary<int, Dictionary<int, int>>)chances!).ToList() is not [var (mission, percents)])
            throw chance.Expected("one mission with a percentage for each state");
        return [mission, .. percents.SelectMany(each => new[] { MissionRules.FLAG_OP | each.Key, each.Value })];
    }
}
