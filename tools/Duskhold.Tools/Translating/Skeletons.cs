namespace Duskhold.Tools;

/// <summary>
/// Writes a language's files from its review: an empty entry for every missing text, in the order of the script or the
/// table and beside its neighbours; stale ones marked with what their source was; story lines that no script has
/// marked unused. The translations and their order stay, and a second run changes nothing.
/// </summary>
public sealed class Skeletons(string folder, Review review)
{
    /// <summary>Where lines of the older file go that no script says any more.</summary>
    const string UnusedFile = "story/Unused.yaml";

    string Language => review.Language;

    string TextFolder => Path.Combine(folder, "text", Language);

    /// <summary>Writes what has changed, and gives the files it wrote, under the language's folder.</summary>
    public List<string> Write()
    {
        Dictionary<string, string> files = [];
        foreach (var (file, tree) in StoryFiles().Concat(TableFiles()).Concat(LabelFiles()))
            files[file] = tree.Write();
        if (InterfaceFile() is { } gtext)
            files["GText.yaml"] = gtext;
        List<string> written = [];
        if (review.Uncarried.Count > 0)
            files[UnusedFile] = YamlTree
                .List(
                    review.Uncarried.Select(pair =>
                        YamlTree.Map(
                            (Wording.ChineseKey, YamlTree.Of(pair.Key.Chinese)),
                            (StoryEntry.VariantKey, pair.Key.IsVariant ? YamlTree.Of(StoryEntry.FemaleVariant) : null),
                            (StoryEntry.UnusedKey, YamlTree.Of("true")),
                            (Language, YamlTree.Of(pair.Value))
                        )
                    )
                )
                .Write();
        foreach (var (file, text) in files)
        {
            var path = Path.Combine(TextFolder, file);
            if (File.Exists(path) && File.ReadAllText(path) == text)
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
            written.Add(file);
        }

        // What the file of the older form held is in the story files now.
        if (Content.Library.File(StoryEntry.OldFileOf(Language)) is not null)
        {
            File.Delete(Path.Combine(folder, StoryEntry.OldFileOf(Language)));
            written.Add("Story.yaml, removed");
        }
        return written;
    }

    string RelativeOf(string contentPath) => contentPath[$"text/{Language}/".Length..];

    IEnumerable<(string File, YamlTree Tree)> StoryFiles()
    {
        var findings = review.Findings.Where(finding => finding.Need.Kind == TextKind.Story).ToList();
        if (findings.Count == 0 && review.Unmatched.Count == 0)
            yield break;

        // Each file's lines as they are, and where each of them stands in its file.
        Dictionary<string, List<YamlTree>> files = [];
        Dictionary<Yaml, (string File, YamlTree Tree)> trees = [];
        foreach (var file in Content.Library.Files(StoryEntry.FolderOf(Language)))
        {
            List<YamlTree> lines = [];
            foreach (var line in file.Yaml.Items)
            {
                var tree = YamlTree.From(line);
                lines.Add(tree);
                trees[line] = (RelativeOf(file.Path), tree);
            }
            files[RelativeOf(file.Path)] = lines;
        }

        Dictionary<string, YamlTree?> last = [];
        foreach (var finding in findings)
        {
            var file = finding.Need.File;
            var lines = files.TryGetValue(file, out var known) ? known : files[file] = [];
            if (finding.Story is { } entry && trees.TryGetValue(entry.Source, out var own))
            {
                Rewrite(own.Tree, finding, entry);
                if (own.File == file)
                    last[file] = own.Tree;
                continue;
            }
            var (carried, carriedFemale) = finding.Carried;
            var skeleton = StoryLine(finding.Need, null, carried, carriedFemale, null, unused: false);
            var after = last.GetValueOrDefault(file);
            lines.Insert(after is null ? 0 : lines.IndexOf(after) + 1, skeleton);
            last[file] = skeleton;
        }
        foreach (var entry in review.Unmatched)
        {
            var (file, tree) = trees[entry.Source];
            if (entry.Translation.Length == 0 && entry.Female.Length == 0)
                files[file].Remove(tree);
            else
                tree.Set(StoryEntry.UnusedKey, YamlTree.Of("true"));
        }
        foreach (var (file, lines) in files)
            yield return (file, YamlTree.List(lines));
    }

    void Rewrite(YamlTree tree, Finding finding, StoryEntry entry)
    {
        var was = entry.Was is { } marked ? YamlTree.From(marked) : null;
        if (finding.Standing == Standing.Stale && was is null)
            was = YamlTree.Map(
                (Wording.ChineseKey, entry.Chinese != finding.Need.Chinese ? YamlTree.Of(entry.Chinese) : null),
                (Wording.EnglishKey, entry.English != finding.Need.English ? YamlTree.Of(entry.English) : null)
            );
        var translation = entry.Translation.Length > 0 ? entry.Translation : finding.Carried.Translation;
        var female = entry.Female.Length > 0 ? entry.Female : finding.Carried.Female;
        var fresh = StoryLine(finding.Need, was, translation, female, tree, unused: false);
        tree.Pairs!.Clear();
        tree.Pairs.AddRange(fresh.Pairs!);
    }

    YamlTree StoryLine(TextNeed need, YamlTree? was, string translation, string female, YamlTree? old, bool unused) =>
        YamlTree.Map(
            (StoryEntry.AtKey, YamlTree.Of(need.At)),
            (StoryEntry.ByKey, need.By.Length > 0 ? YamlTree.Of(need.By) : null),
            (Wording.ChineseKey, YamlTree.Of(need.Chinese)),
            (Wording.EnglishKey, YamlTree.Of(need.English)),
            (StoryEntry.VariantKey, need.IsVariant ? YamlTree.Of(StoryEntry.FemaleVariant) : null),
            (Wording.WasKey, was),
            (StoryEntry.UnusedKey, unused ? YamlTree.Of("true") : null),
            (Language, YamlTree.Of(translation)),
            (
                StoryEntry.FemaleKey,
                female.Length > 0 || old?[StoryEntry.FemaleKey] is not null ? YamlTree.Of(female) : null
            )
        );

    IEnumerable<(string File, YamlTree Tree)> TableFiles()
    {
        // A text that the labels translate has no entry to write.
        var findings = review
            .Findings.Where(finding =>
                finding.Need.Kind == TextKind.Table && (finding.Standing != Standing.Done || finding.Table is not null)
            )
            .ToList();
        if (findings.Count == 0)
            yield break;

        // The files that hold a row already, as maps of rows; a row goes where it is, or else where the need says.
        Dictionary<string, YamlTree> files = [];
        YamlTree FileTree(string file)
        {
            if (files.TryGetValue(file, out var tree))
                return tree;
            var path = $"text/{Language}/{file}";
            return files[file] =
                Content.Library.File(path) is { } existing && !existing.Yaml.IsEmpty
                    ? YamlTree.From(existing.Yaml)
                    : YamlTree.Map();
        }

        var rows = findings.GroupBy(finding => (finding.Need.Table, finding.Need.Place!.Key, Scope(finding)));
        Dictionary<string, string?> lastRow = [];
        foreach (var row in rows)
        {
            var file = row.Select(HomeOf).FirstOrDefault(home => home is not null) ?? row.First().Need.File;
            var tree = FileTree(file);
            var key = row.Key.Key;
            var entry = tree[key];
            if (entry is null)
            {
                entry = YamlTree.Map();
                var after = lastRow.GetValueOrDefault(file);
                var index = after is null ? 0 : tree.Pairs!.FindIndex(pair => pair.Key == after) + 1;
                tree.Pairs!.Insert(index, KeyValuePair.Create(key, entry));
            }
            else if (entry.Text is not null)
            {
                // A row given as one text translates its first worded field.
                var first = row.First().Need.Place!.Field;
                entry = YamlTree.Map((first, entry));
                tree.Set(key, entry);
            }
            lastRow[file] = key;
            foreach (var field in row.GroupBy(finding => finding.Need.Place!.Field))
            {
                var wordings = field.Select(WordingOf).ToList();
                entry.Set(field.Key, field.First().Need.Place!.Index is null ? wordings[0] : YamlTree.List(wordings));
            }
        }
        foreach (var (file, tree) in files)
            yield return (file, tree);
    }

    /// <summary>
    /// The file that holds a text's wording, if it is the language's own and was made for this text: a wording in
    /// another file that does not say its English may be another data set's.
    /// </summary>
    string? HomeOf(Finding finding)
    {
        var path = finding.Table?.Source.File;
        if (path is null || !path.StartsWith($"text/{Language}/", StringComparison.Ordinal))
            return null;
        var file = RelativeOf(path);
        return file == finding.Need.File || finding.Table!.English == finding.Need.English ? file : null;
    }

    /// <summary>The data set whose files hold a text: the main one's, unless the text is another set's own.</summary>
    static string Scope(Finding finding) =>
        finding.Need.File.Contains('/') && ContentLibrary.DataSets.Contains(finding.Need.File.Split('/')[0])
            ? finding.Need.File.Split('/')[0]
            : ContentLibrary.MainSet;

    YamlTree WordingOf(Finding finding)
    {
        var need = finding.Need;
        var given = finding.Table;
        var chinese = Language == Game.Core.Language.Chinese.Code;
        var was = given?.Was is { } marked ? YamlTree.From(marked) : null;
        if (finding.Standing == Standing.Stale && was is null && given is not null)
            was = YamlTree.Map(
                (
                    Wording.ChineseKey,
                    !chinese && given.Chinese is { } old && old != need.Chinese ? YamlTree.Of(old) : null
                ),
                (
                    Wording.EnglishKey,
                    given.English is { } oldEnglish && oldEnglish != need.English ? YamlTree.Of(oldEnglish) : null
                )
            );
        var translation = given?.Translation ?? "";
        return YamlTree.Map(
            (Wording.EnglishKey, YamlTree.Of(need.English)),
            (Wording.ChineseKey, YamlTree.Of(chinese ? translation : need.Chinese)),
            (Wording.WasKey, was),
            (Language, chinese ? null : YamlTree.Of(translation))
        );
    }

    IEnumerable<(string File, YamlTree Tree)> LabelFiles()
    {
        var missing = review
            .Findings.Where(finding => finding.Need.Kind == TextKind.Label && finding.Standing == Standing.Missing)
            .ToList();
        var path = $"text/{Language}/{Needs.LabelFile}";
        var tree = Content.Library.File(path) is { } existing ? YamlTree.From(existing.Yaml) : YamlTree.Map();
        var before = tree.Pairs?.Count;
        foreach (var finding in missing.Where(finding => tree[finding.Need.Key] is null))
            tree.Set(finding.Need.Key, YamlTree.Of(""));
        if (tree.Pairs?.Count != before)
            yield return (Needs.LabelFile, tree);
    }

    /// <summary>The interface texts' file with an empty line added for each missing name; its comments stay.</summary>
    string? InterfaceFile()
    {
        var file = Content.Library.File(TextImporter.FileOf(Language));
        var missing = review
            .Findings.Where(finding =>
                finding.Need.Kind == TextKind.Interface
                && finding.Standing == Standing.Missing
                && file?.Yaml[finding.Need.Key] is null
            )
            .ToList();
        if (missing.Count == 0)
            return null;
        var text = file?.Text ?? "";
        if (text.Length > 0 && !text.EndsWith('\n'))
            text += "\n";
        return text + string.Concat(missing.Select(finding => $"{finding.Need.Key}: \"\"\n"));
    }
}
