namespace Duskhold.Game.Tests;

/// <summary>
/// Sets and reads what the story remembers, and finds the points where its scenes stand. Missions are written as in
/// the calendar: "MISSION_PLAGUE=3, MISSION_LAST_BATTLE=2".
/// </summary>
static class StoryState
{
    public static int FogBanks => LevelBuilder.roles.Count(role => role.Node is { Name: "PoisonFog", Active: true });

    public static Vector3 Point(string name) => Pilot.Level.GetStoryPoint(name).Position;

    public static int[] Missions(params int[] ids) => Array.ConvertAll(ids, Pilot.Mission);

    public static void SetMissions(string results) =>
        MissionRules.DoResults(ConditionReader.ReadResults(OnTheMap.Text(results)));

    public static void AssertMissions(string expected)
    {
        var names = expected.Split(", ").Select(pair => pair.Split('=')[0]);
        Assert.Equal(
            expected,
            string.Join(
                ", ",
                names.Select(name => $"{name}={Pilot.Mission(StoryValues.IdOf(name) ?? int.Parse(name))}")
            )
        );
    }

    /// <summary>Clears the values that last until the next save.</summary>
    public static void ForgetAsOnSaving() => StoryManager.instance.ClearStoryValue(StoryValue.ClearType.WhenSave);
}
