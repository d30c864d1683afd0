namespace Duskhold.Tools;

/// <summary>How far a text's translation stands.</summary>
public enum Standing
{
    Done,
    Missing,
    Stale,
}

/// <summary>A needed text, how it stands, why, and the translation that stands for it if any.</summary>
/// <param name="Story">The story file's line that holds the translation.</param>
/// <param name="Table">The table file's wording that holds it.</param>
public sealed record Finding(TextNeed Need, Standing Standing, string Why = "")
{
    public StoryEntry? Story { get; init; }
    public Wording? Table { get; init; }

    /// <summary>A story line's translation and heroine's wording from the file of the older form, to be carried over.</summary>
    public (string Translation, string Female) Carried { get; init; } = ("", "");
}

/// <summary>What a language has of the texts it needs: each one's standing, and the story lines that no script has.</summary>
public sealed class Review
{
    Review(
        string language,
        List<Finding> findings,
        List<StoryEntry> unmatched,
        Dictionary<(string Chinese, bool IsVariant), string> uncarried
    )
    {
        Language = language;
        Findings = findings;
        Unmatched = unmatched;
        Uncarried = uncarried;
    }

    public string Language { get; }
    public IReadOnlyList<Finding> Findings { get; }

    /// <summary>Story lines of the language's files that no script has, and that are not marked as unused.</summary>
    public IReadOnlyList<StoryEntry> Unmatched { get; }

    /// <summary>What the file of the older form translates that no script says, by Chinese and sex.</summary>
    public IReadOnlyDictionary<(string Chinese, bool IsVariant), string> Uncarried { get; }

    public IEnumerable<Finding> Open => Findings.Where(finding => finding.Standing != Standing.Done);

    public static Review Of(string language)
    {
        var entries = StoryEntry.All(Content.Library, language).ToList();
        var storyNeeds = Needs.StoryLines(language).ToList();
        List<Finding> findings = [.. StoryFindings(storyNeeds, entries, out var unmatched)];
        var uncarried = Carry(findings, StoryEntry.ReadOld(Content.Library, language));
        findings.AddRange(TableFindings(language));
        findings.AddRange(LabelFindings(language));
        findings.AddRange(InterfaceFindings(language));
        return new Review(language, findings, unmatched, uncarried);
    }

    /// <summary>
    /// Takes what a file of the older form translates for the lines that still lack it: a variant's from its female
    /// half, any other line's from its male half, and a heroine's wording of a line without variant from the female.
    /// </summary>
    static Dictionary<(string, bool), string> Carry(
        List<Finding> findings,
        (Dictionary<string, string> Male, Dictionary<string, string> Female) old
    )
    {
        Dictionary<(string, bool), string> left = [];
        foreach (var (chinese, text) in old.Male)
            left[(chinese, false)] = text;
        foreach (var (chinese, text) in old.Female)
            left[(chinese, true)] = text;
        if (left.Count == 0)
            return left;
        var variants = findings
            .Where(finding => finding.Need.IsVariant)
            .Select(finding => finding.Need.Key)
            .ToHashSet();
        for (var i = 0; i < findings.Count; i++)
        {
            var (need, line) = (findings[i].Need, findings[i].Story);
            var plain = need.IsVariant ? "" : old.Male.GetValueOrDefault(need.Key, "");
            var female =
                need.IsVariant || variants.Contains(need.Key) ? "" : old.Female.GetValueOrDefault(need.Key, "");
            var translation = need.IsVariant ? old.Female.GetValueOrDefault(need.Key, "") : plain;
            left.Remove((need.Key, need.IsVariant));
            if (!need.IsVariant && female.Length > 0)
                left.Remove((need.Key, true));
            if (line is { Translation.Length: > 0 } || (translation.Length == 0 && female.Length == 0))
                continue;
            findings[i] = findings[i] with
            {
                Standing = translation.Length > 0 ? Standing.Done : findings[i].Standing,
                Carried = (translation, female),
            };
        }
        return left;
    }

    static IEnumerable<Finding> StoryFindings(
        List<TextNeed> needs,
        List<StoryEntry> entries,
        out List<StoryEntry> unmatched
    )
    {
        var byKey = entries
            .Where(entry => !entry.Unused)
            .GroupBy(entry => (entry.Chinese, entry.IsVariant))
            .ToDictionary(same => same.Key, same => same.First());
        var needed = needs.Select(need => (need.Key, need.IsVariant)).ToHashSet();
        var gathered = GatheredLines.All.Select(line => line.Chinese).ToHashSet();
        unmatched =
        [
            .. entries.Where(entry =>
                !entry.Unused && !needed.Contains((entry.Chinese, entry.IsVariant)) && !gathered.Contains(entry.Chinese)
            ),
        ];

        // A line whose Chinese has changed is known by its English, or else by its place, in the same script.
        var moved = MovedLines(needs.Where(need => !byKey.ContainsKey((need.Key, need.IsVariant))), unmatched);
        unmatched.RemoveAll(moved.ContainsValue);
        List<Finding> findings = [];
        foreach (var need in needs)
        {
            if (moved.TryGetValue(need, out var old))
                findings.Add(new Finding(need, Standing.Stale, $"the Chinese was \"{old.Chinese}\"") { Story = old });
            else if (byKey.GetValueOrDefault((need.Key, need.IsVariant)) is not { } entry)
                findings.Add(new Finding(need, Standing.Missing));
            else
                findings.Add(Judge(need, entry));
        }
        return findings;
    }

    static Finding Judge(TextNeed need, StoryEntry entry)
    {
        if (entry.Translation.Length == 0)
            return new Finding(need, Standing.Missing) { Story = entry };
        if (entry.Was is not null)
            return new Finding(need, Standing.Stale, WasOf(entry.Was)) { Story = entry };
        if (entry.English != need.English)
            return new Finding(need, Standing.Stale, $"the English was \"{entry.English}\"") { Story = entry };
        return new Finding(need, Standing.Done) { Story = entry };
    }

    static string WasOf(Yaml was) =>
        string.Join(
            "; ",
            was.Entries.Select(pair =>
                $"the {(pair.Key == Wording.ChineseKey ? "Chinese" : "English")} was \"{pair.Value.Text}\""
            )
        );

    static Dictionary<TextNeed, StoryEntry> MovedLines(IEnumerable<TextNeed> missing, List<StoryEntry> unmatched)
    {
        Dictionary<TextNeed, StoryEntry> moved = [];
        foreach (var need in missing)
        {
            var candidates = unmatched.Where(entry =>
                entry.IsVariant == need.IsVariant
                && entry.Source.File.EndsWith("/" + need.File, StringComparison.Ordinal)
                && !moved.ContainsValue(entry)
            );
            var old =
                candidates.FirstOrDefault(entry => entry.English == need.English)
                ?? candidates.FirstOrDefault(entry => entry.Source[StoryEntry.AtKey]?.Text == need.At);
            if (old is not null)
                moved[need] = old;
        }
        return moved;
    }

    static IEnumerable<Finding> TableFindings(string language)
    {
        var labels = new Labels(Content.Library, language);
        var needs = Needs.TableTexts(language).ToList();
        var given = Needs
            .TranslatedTables(language)
            .SelectMany(table => table.Texts.Select(text => (table.Source, text)))
            .ToLookup(
                each => (each.Source.Name, each.text.Place.ToString(), each.text.English),
                each => each.text.Given
            );
        foreach (var need in needs)
        {
            // A wording elsewhere that was made from other English belongs to another data set's row.
            var wording = given[(need.Table, need.Key, need.English)]
                .FirstOrDefault(each =>
                    each is not null
                    && (
                        each.Source.File == $"text/{language}/{need.File}"
                        || each.English is null
                        || each.English == need.English
                    )
                );
            if (wording is not { Translation.Length: > 0 })
                yield return new Finding(need, labels.Has(need.English) ? Standing.Done : Standing.Missing)
                {
                    Table = wording,
                };
            else if (wording.Was is not null)
                yield return new Finding(need, Standing.Stale, WasOf(wording.Was)) { Table = wording };
            else if (wording.English is { } english && english != need.English)
                yield return new Finding(need, Standing.Stale, $"the English was \"{english}\"") { Table = wording };
            else if (
                language != Duskhold.Game.Core.Language.Chinese.Code
                && wording.Chinese is { } chinese
                && chinese != need.Chinese
            )
                yield return new Finding(need, Standing.Stale, $"the Chinese was \"{chinese}\"") { Table = wording };
            else
                yield return new Finding(need, Standing.Done) { Table = wording };
        }
    }

    static IEnumerable<Finding> LabelFindings(string language)
    {
        var labels = new Labels(Content.Library, language);
        return Needs
            .LabelsOf(language)
            .Select(need => new Finding(need, labels.Has(need.English) ? Standing.Done : Standing.Missing));
    }

    static IEnumerable<Finding> InterfaceFindings(string language)
    {
        var own = Content.Library.File(TextImporter.FileOf(language))?.Yaml;
        return Needs
            .InterfaceTexts()
            .Select(need => new Finding(need, own?[need.Key] is { IsEmpty: false } ? Standing.Done : Standing.Missing));
    }
}
