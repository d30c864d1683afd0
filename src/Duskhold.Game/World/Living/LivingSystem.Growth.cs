/*
 * Ages the livings of each visited scene, whether or not it is the one built now. Tick passes a
 * minute to their records. UpdateLivings takes each scene and type, finds growth and row through
 * StageOf, and either swaps in the next stage or clears the spent and breeds. Those added here
 * know only their kind; PlaceNewcomers gives them a born point when Generate next runs for the
 * scene.
 */
namespace Duskhold.Game.World;

public sealed partial class LivingSystem
{
    // What ends a stage.
    public const int GO_TYPE_DAY = 1;
    public const int GO_TYPE_MISSION = 2;

    /// <summary>One game minute for whatever was left in opened carcasses and plants, in every scene.</summary>
    public void Tick()
    {
        foreach (var livings in livingBuildDataDict.Values)
        {
            foreach (var living in livings)
                living.fbd?.Tick();
        }
    }

    /// <summary>Midnight in every scene that has been visited: a new stage begins, or the spent go and new ones are born.</summary>
    public void UpdateLivings()
    {
        var today = TimeManager.instance.GetCurDay();
        foreach (var (sceneName, livings) in livingBuildDataDict)
        {
            for (var type = 0; type < LIVING_TYPE_MAX; type++)
            {
                if (StageOf(sceneName, type) is not var (growth, row))
                    continue;
                // remainBreed is not reset here, so an unspent budget carries over into the next
                // stage.
                if (IsOver(row, today))
                {
                    (growth.grownID, growth.startDay) = (row.goID, today);
                    BeginStage(livings, livingBreed.GetLivingData(sceneName, type, row.goID));
                }
                else
                {
                    Remove(livings, living => living.type == row.type && living.IsSpent);
                    Breed(livings, row, growth, today);
                }
            }
        }
    }

    /// <summary>
    /// The day is compared with the current day, not with the stage's age, and is met one early:
    /// with goParas[0] at 10 the stage ends when today is 9.
    /// </summary>
    static bool IsOver(LivingData stage, int today) =>
        stage.goType switch
        {
            GO_TYPE_DAY => today + 1 >= stage.goParas[0],
            GO_TYPE_MISSION => StoryManager.instance.GetMissionState(stage.goParas[0]) == stage.goParas[1],
            _ => false,
        };

    static void BeginStage(List<LivingBuildData> livings, LivingData? stage)
    {
        if (stage == null)
            return;
        Remove(livings, living => living.type == stage.type);
        InitLivings(livings, stage);
    }

    static void Remove(List<LivingBuildData> livings, Predicate<LivingBuildData> goes)
    {
        var gone = livings.FindAll(goes);
        livings.RemoveAll(gone.Contains);
        gone.ForEach(Release);
    }

    static void Breed(List<LivingBuildData> livings, LivingData row, GrownData growth, int today)
    {
        // A full scene returns before the gain, so its budget stands still.
        var room = row.limit - livings.Count(living => living.type == row.type);
        if (room <= 0)
            return;
        growth.remainBreed += row.DailyGain(growth.remainBreed, today - growth.startDay);
        // With 9 in the budget after the gain, a cost of 4 and room for 5, two are born and 1 is
        // kept. A draw that cannot be paid ends the night, even if another kind is cheaper.
        for (; room > 0; room--)
        {
            var kind = row.DrawKind();
            var cost = row.probabilitys.Count > 0 ? row.breeds[kind] : 0;
            if (growth.remainBreed < cost)
                return;
            livings.Add(new LivingBuildData(row.type, kind));
            growth.remainBreed -= cost;
        }
    }
}
