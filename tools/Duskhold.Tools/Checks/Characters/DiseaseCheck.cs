/*
 * Checks the disease table of each data set in three passes: each row by itself, then pictures
 * across rows, then the weights of each family. The last pass joins the families found in the
 * table with those that skills draw from, so a gap on either side shows.
 */
namespace Duskhold.Tools;

/// <summary>
/// A disease needs its words, picture, cost and cure at every level, and a picture of its own, by which the player tells it
/// from the others; a family's draw must always give one.
/// </summary>
public sealed class DiseaseCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => DataSetTables.ProblemsInEach(ProblemsOfSet);

    static IEnumerable<string> ProblemsOfSet()
    {
        var diseases = ResManager.Instance.GetData<DiseaseLibrary>().diseaseDatas;
        var items = ResManager.Instance.GetData<ItemAll>();
        foreach (var row in diseases)
        {
            Array[] perLevel = [row.names, row.describes, row.icons, row.calculateParas];
            var cures = row.prescriptions.SelectMany(line => new[] { line.drugs, line.numbers });
            // Every list, those of each prescription line too, must be exactly calculateLimit
            // long: with a limit of 3, two icons or four drugs are reported.
            if (row.intervalTime <= 0 || perLevel.Concat(cures).Any(entries => entries.Length != row.calculateLimit))
                yield return $"disease {row.diseaseID} needs an interval, and one entry for each of its levels";
            // A drug of 0 fills a level without naming an item, so it is not looked up.
            foreach (int drug in row.prescriptions.SelectMany(line => line.drugs))
                if (drug != 0 && items.GetItemData(drug) == null)
                    yield return $"disease {row.diseaseID} is cured by {drug}, which is no item";
            foreach (string icon in row.icons)
                Content.Expect<Sprite>($"UI/Disease/{icon}");
        }
        // Distinct within a row lets a disease repeat its picture over its levels without counting
        // as shared.
        foreach (
            var shared in diseases
                .SelectMany(row => row.icons.Distinct().Select(icon => (icon, row.diseaseID)))
                .GroupBy(each => each.icon)
        )
            if (shared.Count() > 1)
                yield return $"diseases {string.Join(" and ", shared.Select(each => each.diseaseID))} share the picture {shared.Key}";
        // A lookup gives an empty group for an unknown key, so a family that a skill draws from
        // but no disease belongs to sums to 0 and is reported.
        var families = diseases.ToLookup(row => row.diseaseLib, row => row.engenderProbability);
        var drawn = ResManager
            .Instance.GetData<Skills>()
            .skillDatas.Select(row => row.disease.ElementAtOrDefault(Skill.DISEASE_LIBRARY_ID));
        // Family 0 is exempt, and is also what a skill with too short a disease list yields.
        foreach (int family in drawn.Union(families.Select(each => each.Key)))
            if (family != 0 && families[family].Sum() != 100)
                yield return $"the weights of the diseases of family {family} do not add up to 100";
    }
}
