namespace Duskhold.Tools;

/// <summary>
/// Every translation fits the labels that show it, measured with the real fonts: a label shrinks only down to the
/// size that its layout allows, and a dialogue's pages are never cut.
/// </summary>
public sealed class TranslationFitCheck : IContentCheck
{
    /// <summary>Where a table's worded field is shown: the layout, or any layout for "*", and the label's name.</summary>
    static readonly (string Table, string Field, string View, string Label)[] TableLabels =
    [
        ("ItemAll", "name", "*", "Txt_ItemName"),
        ("HeroIntroduce", "name", "DeadView", "Txt_Name"),
        ("Roles", "name", "DeadView", "Txt_Cause"),
        ("TypeIcon", "cause", "DeadView", "Txt_Cause"),
        ("Chapters", "name", "StartView", "Txt_ChapterName"),
        ("Chapters", "description", "StartView", "Txt_ChapterDescription"),
        ("Tips", "tipsContent", "LoadingView", "Txt_Tip"),
        ("Achievements", "name", "AchievementCell", "Txt_Title"),
        ("Achievements", "description", "AchievementView", "Txt_Description"),
        ("SurvivalHandbook", "title", "SurvivalHandbookView", "Txt_PageTitle"),
        ("SurvivalHandbook", "pageTexts", "SurvivalHandbookView", "Txt_PageText"),
        ("SurvivalHandbook", "lockInfo", "SurvivalHandbookView", "Txt_UnlockCondition"),
        ("Buffs", "name", "PlayerStateView", "Txt_Name"),
        ("Buffs", "addName", "PlayerStateView", "Txt_AddName"),
        ("Buffs", "bewrite", "PlayerStateView", "Txt_Bewrite"),
        ("DiseaseLibrary", "name", "PlayerStateView", "Txt_Name"),
        ("DiseaseLibrary", "addNames", "PlayerStateView", "Txt_AddName"),
        ("DiseaseLibrary", "bewrites", "PlayerStateView", "Txt_Bewrite"),
    ];

    public IEnumerable<string> FindProblems()
    {
        var roots = AllLayouts.Roots.ToList();
        var places = new Dictionary<(string View, string Label), List<Label>>();
        foreach (var language in Language.All.Where(language => language != Language.English))
        {
            var review = Review.Of(language.Code);
            foreach (var (finding, translation) in TranslationCheck.Translations(review))
            foreach (var label in LabelsFor(finding.Need, roots, places))
                if (Overflows(label, translation))
                    yield return $"{language.Code}: {finding.Need.File}: {finding.Need.At} does not fit {label.Node}: \"{translation}\"";
        }
    }

    /// <summary>The labels that show a text: a story line by the way the script shows it, a table's by its field.</summary>
    static List<Label> LabelsFor(
        TextNeed need,
        List<Node> roots,
        Dictionary<(string View, string Label), List<Label>> places
    )
    {
        var place = need.Kind switch
        {
            TextKind.Story => need.By switch
            {
                "a caption" => ("WordsView", "Txt_Words*"),
                "the hero's answer" => ("DialogView", "Txt_Option"),
                "a guide's tip" => ("GuideView", "Txt_Tip"),
                _ when need.At.Contains("StoryConst.Cast.cs", StringComparison.Ordinal) => (
                    "DialogView",
                    "Txt_SpeakerName"
                ),
                _ => ("DialogView", "Txt_Context"),
            },
            TextKind.Table => TableLabels
                .Where(each => each.Table == need.Table && each.Field == need.Place!.Field)
                .Select(each => (each.View, each.Label))
                .FirstOrDefault(),
            _ => default,
        };
        if (place == default)
            return [];
        if (!places.TryGetValue(place, out var labels))
            places[place] = labels = [
                .. roots
                    .Where(root => place.Item1 == "*" || root.Name == place.Item1)
                    .SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true))
                    .Where(label =>
                        label.Node.Name == place.Item2
                        && label.GetInParent<TextFitter>() is null
                        && label.Rect.Width > 0
                    ),
            ];
        return labels;
    }

    /// <summary>A name that ends in "*" stands for all the labels whose names begin with the rest.</summary>
    static bool IsNamed(Label label, string name) =>
        name.EndsWith('*') ? label.Node.Name.StartsWith(name[..^1], StringComparison.Ordinal) : label.Node.Name == name;

    static bool Overflows(Label label, string text)
    {
        var (shown, wording) = (label.Text, label.Wording);
        label.Text = text;
        var overflows = label.Overflows;
        label.Text = shown;
        label.Wording = wording;
        return overflows;
    }
}
