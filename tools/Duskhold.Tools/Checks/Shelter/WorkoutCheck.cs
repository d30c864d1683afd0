/*
 * Compares the number of values in each workout with what its result type wants, multiplied by the
 * number of heroes in the challenge.
 */
namespace Duskhold.Tools;

/// <summary>A workout has the values that its kind sets; in the challenge, once for each hero.</summary>
public sealed class WorkoutCheck : EconomyCheck
{
    protected override IEnumerable<string> ProblemsOf(Economy economy)
    {
        var isChallenge = ResManager.dlcId == ResManager.DLC_ID_EM;
        // With 4 heroes in the challenge, a workout for energy needs 4 × 3 = 12 values; elsewhere
        // it needs 3.
        var heroes = isChallenge ? Economy.Table<HeroIntroduce>().roleIntroduces.Count : 1;
        return from workout in economy.Lessons.OfType<WorkoutData>()
            let needed = heroes * ValuesOf(workout.resultType)
            where workout.resultParas.Length != needed
            select $"workout {workout.learningID} needs {needed} values";
    }

    /// <summary>
    /// A type that is not listed wants one value, while RESULT_TYPE_NONE must have an empty list.
    /// </summary>
    static int ValuesOf(int resultType) =>
        resultType switch
        {
            WorkoutData.RESULT_TYPE_NONE => 0,
            WorkoutData.RESULT_TYPE_ENERGY or WorkoutData.RESULT_TYPE_MOOD => 3,
            WorkoutData.RESULT_TYPE_POWER_REGAIN
            or WorkoutData.RESULT_TYPE_ATTACK_CRIT
            or WorkoutData.RESULT_TYPE_SHOT_CRIT => 2,
            _ => 1,
        };
}
