namespace Duskhold.Game.Shelter;

// What must be true before something can be learned.
public static partial class LearnSystem
{
    public const int NeedsLesson = 1;
    public const int NeedsMadeItem = 2;
    public const int NeedsItemCount = 3;

    /// <summary>Whether its conditions hold. It may have been learned already.</summary>
    public static bool IsCanLearn(LearnData lesson) =>
        lesson.defaultCanLearn || (IsMissionMet(lesson) && FirstUnmet(lesson) is null);

    /// <summary>The same, with the reason of a refusal. The story gives no reason for holding a lesson back.</summary>
    public static bool IsCanLearn(LearnData lesson, out string tip)
    {
        var canLearn = IsCanLearn(lesson);
        tip = !canLearn && IsMissionMet(lesson) && FirstUnmet(lesson) is { } unmet ? Explain(unmet) : "";
        return canLearn;
    }

    public static bool IsMet(SkillCondition condition) =>
        condition.id == 0
        || condition.type switch
        {
            NeedsLesson => IsLearned(condition.id),
            NeedsMadeItem => ThingManager.GetThingAllCount(condition.id) > 0,
            NeedsItemCount => ThingManager.GetThingAllCount(condition.id) >= condition.count,
            _ => true,
        };

    /// <summary>The lesson or workout that a condition names.</summary>
    public static LearnData? GetRequired(SkillCondition condition) =>
        GetLearnData(condition.id) ?? GetWorkoutData(condition.id);

    static bool IsMissionMet(LearnData lesson) =>
        lesson.conditionMission is not [var mission, var state, ..]
        || StoryManager.instance.GetMissionState(mission) == state;

    static SkillCondition? FirstUnmet(LearnData lesson) => lesson.skillConditions.Find(static each => !IsMet(each));

    static string Explain(SkillCondition unmet) =>
        unmet.type switch
        {
            NeedsLesson => string.Format(GameText.FORMAT_HAS_NOT_LEARN, GetRequired(unmet)?.name),
            NeedsMadeItem => string.Format(GameText.FORMAT_HAS_NOT_MAKE, ThingManager.Item(unmet.id).name),
            _ => string.Format(GameText.FORMAT_NOT_ENOUGH2, ThingManager.Item(unmet.id).name),
        };
}
