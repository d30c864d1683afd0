namespace Duskhold.Tools;

/// <summary>Every text that a language needs, found in the scripts, the tables, the layouts and the interface texts.</summary>
public static class Needs
{
    /// <summary>The file that a table's text goes into when Chinese has none to show the way.</summary>
    public static string TableFile(string dataSet, string table) =>
        dataSet == ContentLibrary.MainSet ? $"{table}.yaml" : $"{dataSet}/{table}.yaml";

    public static string StoryFile(string script) => $"{StoryEntry.Folder}/{script}.yaml";

    public const string LabelFile = "labels/long.yaml";

    public static IEnumerable<TextNeed> Of(string language)
    {
        if (language == Content.SourceLanguage)
            return [];
        return StoryLines(language).Concat(TableTexts(language)).Concat(LabelsOf(language)).Concat(InterfaceTexts());
    }

    /// <summary>Each line once, in the file of the script that says it first. Chinese needs none.</summary>
    public static IEnumerable<TextNeed> StoryLines(string language)
    {
        if (language == Language.Chinese.Code)
            yield break;
        var plain = GatheredLines.All.Where(line => !line.IsFemale).ToLookup(line => line.Chinese);
        foreach (var same in GatheredLines.All.GroupBy(line => (line.Chinese, line.IsFemale)))
        {
            var first = same.First();
            if (!TextNeed.IsWorded(first.Chinese))
                continue;

            // A heroine's variant that says the same in both languages is served by the plain line.
            if (first.IsFemale && plain[first.Chinese].Any(line => line.English == first.English))
                continue;
            var places = same.Select(line => line.Place).Distinct().ToList();
            var at = string.Join(", ", places.Take(3)) + (places.Count > 3 ? $" and {places.Count - 3} more" : "");
            var by = string.Join(" / ", same.Select(line => Speakers.Describe(line.SaidBy)).Distinct().Take(3));
            yield return new TextNeed(
                TextKind.Story,
                StoryFile(first.Script),
                first.Chinese,
                first.Chinese,
                first.English,
                at,
                by,
                first.IsFemale
            );
        }
    }

    /// <summary>
    /// Each worded text of every table, in the order of its rows. Another data set's row that says what the main one's
    /// says is translated once, with the main one.
    /// </summary>
    public static IEnumerable<TextNeed> TableTexts(string language)
    {
        Dictionary<(string Table, string Place, string File), string> seen = [];
        Dictionary<(string Table, string Place), string> main = [];
        HashSet<string> mainTables = [];
        foreach (var (source, texts, chinese) in TranslatedTables(language))
        {
            if (source.DataSet == ContentLibrary.MainSet)
                mainTables.Add(source.Name);
            foreach (var (text, index) in texts.Select((text, index) => (text, index)))
            {
                var place = text.Place.ToString();
                if (source.DataSet == ContentLibrary.MainSet)
                    main.TryAdd((source.Name, place), text.English);

                // A text that Chinese has among its labels goes into the table's file, or where the main story has
                // no such row, into its data set's.
                var file =
                    FileIn(chinese[index])
                    ?? TableFile(
                        !mainTables.Contains(source.Name)
                        || main.GetValueOrDefault((source.Name, place)) == text.English
                            ? ContentLibrary.MainSet
                            : source.DataSet,
                        source.Name
                    );
                if (seen.TryGetValue((source.Name, place, file), out var english))
                {
                    if (english == text.English)
                        continue;

                    // Two data sets that say different things in one row need a file each.
                    file = TableFile(source.DataSet, source.Name);
                    if (!seen.TryAdd((source.Name, place, file), text.English))
                        continue;
                }
                else
                    seen[(source.Name, place, file)] = text.English;
                yield return new TextNeed(
                    TextKind.Table,
                    file,
                    place,
                    chinese[index].Shown,
                    text.English,
                    $"{source.DataSet} {source.Name} {text.Place}"
                )
                {
                    Place = text.Place,
                    Table = source.Name,
                };
            }
        }
    }

    /// <summary>Each table with wording, its texts in a language, and the same texts in Chinese.</summary>
    public static IEnumerable<(TableSource Source, List<WordedText> Texts, List<WordedText> Chinese)> TranslatedTables(
        string language
    )
    {
        foreach (
            var source in TableImporter
                .Sources(Content.Library)
                .Where(source => TableTranslation.HasWording(source.Type))
        )
        {
            var texts = TextsOf(source, language);
            yield return (
                source,
                texts,
                language == Language.Chinese.Code ? texts : TextsOf(source, Language.Chinese.Code)
            );
        }
    }

    public static List<WordedText> TextsOf(TableSource source, string language)
    {
        var translation = new TableTranslation(source, language);
        translation.Apply(source.ReadAsWritten());
        return translation.Texts;
    }

    /// <summary>Chinese is complete, so the file that holds a row in Chinese shows where it goes in any language.</summary>
    static string? FileIn(WordedText chinese)
    {
        var folder = $"text/{Language.Chinese.Code}/";
        return chinese.Given?.Source.File is { } file && file.StartsWith(folder, StringComparison.Ordinal)
            ? file[folder.Length..]
            : null;
    }

    /// <summary>The words of layouts and pictures, by their English.</summary>
    public static IEnumerable<TextNeed> LabelsOf(string language)
    {
        var chinese = new Labels(Content.Library, Language.Chinese.Code);
        return from shown in LabelCheck.Words()
            group shown.Path by shown.Words into same
            select new TextNeed(
                TextKind.Label,
                LabelFile,
                same.Key,
                chinese.Translate(same.Key),
                same.Key,
                string.Join(", ", same.Distinct().Take(3))
            );
    }

    public static IEnumerable<TextNeed> InterfaceTexts()
    {
        var english = Content.Library.File(TextImporter.EnglishFile)!.Yaml;
        var chinese = Content.Library.File(TextImporter.FileOf(Language.Chinese.Code))?.Yaml;
        return from entry in english.Entries
            where TextNeed.IsWorded(entry.Value.Text)
            select new TextNeed(
                TextKind.Interface,
                "GText.yaml",
                entry.Key,
                chinese?[entry.Key]?.Text ?? "",
                entry.Value.Text,
                $"GText {entry.Key}"
            );
    }
}
