/*
 * Writes the results of workouts over the hero's own base values. SetDifficulty first copies a
 * fresh table row into heroData and then calls the overload without parameters, which replays each
 * learned workout. The other overload applies a single workout and can also bring the current
 * values along. Both end in Train, which turns a result type into fields. Results replace a value
 * rather than add to it, so a replay does no harm, and of two workouts with the same type the
 * later one in LearnSystem.Workouts wins.
 */
namespace Duskhold.Game.Characters;

// Workouts overwrite some of the hero's base values for good. The main story has none.
public sealed partial class PlayerData
{
    /// <summary>Applies every workout that has been done to the base values.</summary>
    public void SetExerciseProperty()
    {
        if (ResManager.dlcId == ResManager.DLC_ID_MAIN)
            return;
        foreach (var workout in LearnSystem.Workouts)
            if (LearnSystem.IsLearned(workout.learningID))
                SetExerciseProperty(workout, false);
    }

    /// <summary>Applies a workout; with <paramref name="apply"/> the current values gain what their maximum does.</summary>
    public void SetExerciseProperty(WorkoutData workout, bool apply)
    {
        // Taken before Train overwrites them, since the gain is the difference between new and
        // old.
        var (power, energy, mood) = (heroData.power, heroData.energy, heroData.mood);
        // In the challenge mode the parameters hold one block for each hero.
        int heroes = dictHeroIntroduce.roleIntroduces.Count;
        // Role ids count from 1. With 4 heroes and 8 parameters, hero 3 starts at (3 - 1) * 8 / 4
        // = 4. The blocks must be equally long for this to land on a boundary.
        int first = ResManager.dlcId == ResManager.DLC_ID_EM ? (roleId - 1) * workout.resultParas.Length / heroes : 0;
        // Skip leaves the blocks of later heroes at the end of the array, which is harmless
        // because Train reads from the front.
        Train(heroData, workout.resultType, [.. workout.resultParas.Skip(first).Select(Utils.ParseFloat)]);
        if (!apply)
            return;
        switch (workout.resultType)
        {
            case WorkoutData.RESULT_TYPE_POWER:
                // A rise from 100 to 120 adds 20 to the maximum and 20 to the current power.
                AddMaxPower(heroData.power - power);
                AddPower(heroData.power - power);
                break;
            case WorkoutData.RESULT_TYPE_ENERGY:
                AddEnergy(heroData.energy - energy);
                break;
            case WorkoutData.RESULT_TYPE_MOOD:
                AddMood(heroData.mood - mood);
                break;
            case WorkoutData.RESULT_TYPE_SELF_HEALING_PARA:
                SelfHealingInstant();
                break;
        }
    }

    /// <summary>
    /// The array needs as many entries as the type reads, up to three, or the index throws. Casts
    /// to int drop the fraction, so 12.9 becomes 12, while the crit ratios and the self-healing
    /// parameter keep theirs. An unlisted type changes nothing.
    /// </summary>
    static void Train(HeroData hero, int resultType, float[] to)
    {
        switch (resultType)
        {
            case WorkoutData.RESULT_TYPE_POWER:
                hero.power = (int)to[0];
                break;
            case WorkoutData.RESULT_TYPE_POWER_REGAIN:
                (hero.powerRegainTime, hero.powerRegainNum) = ((int)to[0], (int)to[1]);
                break;
            case WorkoutData.RESULT_TYPE_ATTACK:
                hero.attack = (int)to[0];
                break;
            case WorkoutData.RESULT_TYPE_SHOT:
                hero.shot = (int)to[0];
                break;
            case WorkoutData.RESULT_TYPE_BREAK_PROBABILITY:
                hero.breakProbability = (int)to[0];
                break;
            case WorkoutData.RESULT_TYPE_ATTACK_CRIT:
                (hero.attackCritPro, hero.attackCritRatio) = ((int)to[0], to[1]);
                break;
            case WorkoutData.RESULT_TYPE_SHOT_CRIT:
                (hero.shotCritPro, hero.shotCritRatio) = ((int)to[0], to[1]);
                break;
            case WorkoutData.RESULT_TYPE_ENERGY:
                (hero.energy, hero.energyDevalue, hero.energyDevalueTime) = ((int)to[0], (int)to[1], (int)to[2]);
                break;
            case WorkoutData.RESULT_TYPE_MOOD:
                (hero.mood, hero.moodDevalue, hero.moodDevalueTime) = ((int)to[0], (int)to[1], (int)to[2]);
                break;
            case WorkoutData.RESULT_TYPE_SELF_HEALING_PARA:
                hero.selfhealingPara = to[0];
                break;
            case WorkoutData.RESULT_TYPE_PERCEPTION_PRO:
                hero.perceptionpro = (int)to[0];
                break;
            case WorkoutData.RESULT_TYPE_PERCEPTION:
                hero.perception = (int)to[0];
                break;
        }
    }
}
