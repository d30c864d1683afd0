/*
 * Supplies the steps that are particular to workouts: which lessons a tab lists, how they are
 * described, the starting sound, and the change to the hero's values at the end.
 */
namespace Duskhold.Game.Dlc;

/// <summary>The exercise equipment, whose lessons are workouts.</summary>
public sealed class ExerciseView : LessonView
{
    static readonly int[] LearnTypes =
    [
        LearnSystem.EXCERCISE_TYPE_ALL,
        LearnSystem.EXCERCISE_TYPE_FIGHTING,
        LearnSystem.EXCERCISE_TYPE_SURVIVE,
    ];

    protected override void FreshBg()
    {
        // A tag below 0 counts as the first, which lists all types; only the later tabs are shown
        // as chains.
        LearnSystem.GetWorkoutThings(learnThings, LearnTypes[Math.Max(curTag, 0)]);
        ListLessons(asChains: curTag > 0);
    }

    /// <summary>
    /// Turkish writes "%20" where others write "20%", so the number is sought on the other side of
    /// the sign.
    /// </summary>
    protected override string Describe(LearnData lesson) =>
        ResManager.dlcId == ResManager.DLC_ID_EM && lesson is WorkoutData workout
            ? workout.DescribeFor(PlayerData.Instance.roleId, Setting.Instance.language == Setting.LAN_TURKISH)
            : lesson.bewrite;

    protected override void Begin() => AudioManager.PlaySound(AudioManager.SOUND_ID_EXERCISE);

    protected override void Finish(LearnData lesson)
    {
        Toast(GameText.FORMAT_LEARNED, lesson.name);
        if (lesson is WorkoutData { resultType: not WorkoutData.RESULT_TYPE_NONE } workout)
            PlayerData.Instance.SetExerciseProperty(workout, true);
    }
}
