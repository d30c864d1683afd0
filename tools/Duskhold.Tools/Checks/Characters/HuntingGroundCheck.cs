/*
 * Matches the animal rows of each scene with the stages they lead to and with the spawn points of
 * its rooms. PathsUnder supplies both the scenes and the room templates, and rows are grouped by
 * the scene name in roomID.
 */
namespace Duskhold.Tools;

/// <summary>Traps can be set in every park, so each needs a row of animals for every stage, and room for them all.</summary>
public sealed class HuntingGroundCheck : IContentCheck
{
    const string SceneFolder = "Scenes/";

    public IEnumerable<string> FindProblems() => DataSetTables.ProblemsInEach(ProblemsOfSet);

    static IEnumerable<string> ProblemsOfSet()
    {
        var rows = ResManager.Instance.GetData<DictAnimals>().dictAnimals.ToLookup(row => row.roomID);
        foreach (string scene in PathsUnder(SceneFolder).Select(path => path[SceneFolder.Length..]))
        {
            var stages = rows[scene].ToList();
            // A scene without rows is passed over unless its name starts with Park; such a park is
            // then reported for stage 0.
            if (stages.Count == 0 && !scene.StartsWith("Park", StringComparison.Ordinal))
                continue;
            // Stage 0 is asked for in any case: rows for stages 0 and 1 that lead to 2 leave 2
            // missing.
            var asked = stages.Where(row => row.goType != 0).Select(row => row.goID).Prepend(0);
            foreach (int stage in asked.Except(stages.Select(row => row.grownID)))
                yield return $"{scene} has no animals at stage {stage}";
            int most = stages.Select(row => Math.Max(row.animalLimit, row.animalNums.Sum())).DefaultIfEmpty().Max();
            // The underscore keeps Park1 from matching rooms of Park10. A template that is null
            // makes the comparison false, so no count is reported for it.
            foreach (string room in PathsUnder($"Prefabs/Room/{scene}_"))
                if (Content.Expect<Node>(room)?.Children.Sum(cell => cell.Find("Animals")?.Children.Count ?? 0) < most)
                    yield return $"{room} has too few spawn points for {most} animals";
        }
    }

    /// <summary>
    /// A path can occur in both the current and the main set, hence Distinct.
    /// </summary>
    static IEnumerable<string> PathsUnder(string prefix) =>
        Content
            .Library.Entries.Where(entry => entry.DataSet == Content.DataSet || entry.DataSet == ContentLibrary.MainSet)
            .Select(entry => entry.Path)
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Distinct();
}
