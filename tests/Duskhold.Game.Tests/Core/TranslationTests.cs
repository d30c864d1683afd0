/*
 * Runs the translation tool and its check over a made-up language and compares what they say with
 * known answers. Most tests build a few YAML texts, lay them over the real content in a sandbox
 * and let a review sort each needed text into done, stale or missing. The writing tests send that
 * review on to Skeletons, which fills a temporary folder that Written reads back, so Write has to
 * run before Written. The last tests leave the review aside and try label fit, speaker
 * descriptions and counted word forms.
 */
namespace Duskhold.Game.Tests;

/// <summary>
/// The translations tool and check, in a language that the game does not have, so that they do not hang on how far
/// the real ones are.
/// </summary>
public sealed class TranslationTests : IDisposable
{
    /// <summary>
    /// Serves both as the folder name under text/ and as the YAML key that holds a translation, so
    /// paths and entries have to be built from the same constant.
    /// </summary>
    const string Code = "xx";

    /// <summary>
    /// Skeletons writes here and never into the real content. xUnit makes a new instance of the
    /// class for each test case, so no test sees another's folder.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("duskhold-text-");

    /// <summary>The first scene's first four lines, as a translator found them.</summary>
    static readonly GatheredLine[] Scene =
    [
        .. GatheredLines
            .All.Where(line => line.Script == First.Script && !line.IsFemale)
            .DistinctBy(line => line.Chinese)
            .Take(4),
    ];

    /// <summary>
    /// The letter test passes over lines made only of dots or other punctuation, because
    /// char.IsLetter is true for Chinese characters but not for those. The script of this line
    /// decides which scene the tests work on.
    /// </summary>
    static GatheredLine First => GatheredLines.All.First(line => !line.IsFemale && line.Chinese.Any(char.IsLetter));

    static string StoryFile => $"text/{Code}/story/{First.Script}.yaml";

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// One case of each kind: Scene[1] is up to date, Scene[0] was translated from another English
    /// text, and two lines have Chinese that no script has, one with a translation and one empty.
    /// Scene[2] is translated only in Story.yaml, with a female variant, and Scene[3] nowhere.
    /// Scene[1] stands before Scene[0] on purpose, so that a test can see whether this order is
    /// kept.
    /// </summary>
    static (string, string)[] Begun =>
        [
            (
                StoryFile,
                Line(Scene[1], "Zwei")
                    + Line(Scene[0] with { English = "Once upon a time" }, "Eins")
                    + Line(Scene[0] with { Chinese = "无人说过的话" }, "Weg")
                    + Line(Scene[0] with { Chinese = "也无人说过" }, "")
            ),
            ($"text/{Code}/Tips.yaml", "1: Die Toten hören besser, als sie sehen."),
            (
                $"text/{Code}/Story.yaml",
                $"male:\n  {Scene[2].Chinese}: Drei\nfemale:\n  {Scene[2].Chinese}: Drei, sagte sie\n"
            ),
        ];

    /// <summary>
    /// Gives one list entry. The texts go through YamlTree.Scalar because they are pasted into raw
    /// YAML, where a colon or a quote in a line could be read as syntax.
    /// </summary>
    static string Line(GatheredLine line, string translation) =>
        $"- zh: {YamlTree.Scalar(line.Chinese)}\n  en: {YamlTree.Scalar(line.English)}\n  {Code}: {YamlTree.Scalar(translation)}\n";

    /// <summary>
    /// Review.Of is given only the language code, so the files reach it through the sandbox, which
    /// has to be open while the review is made. FailsOnMiss is off because the language is
    /// incomplete by design.
    /// </summary>
    static Review ReviewOf(params (string Path, string Text)[] files)
    {
        using var box = new Sandbox(new() { Content = Sandbox.ContentWith(files), FailsOnMiss = false });
        return Review.Of(Code);
    }

    [Fact]
    public void TheReviewFindsMissingStaleAndUnusedLines()
    {
        var review = ReviewOf(Begun);
        // ToDictionary throws on a repeated key, so this also demands that the review gives one
        // finding for each Chinese line, however often the scripts say it.
        var byLine = review
            .Findings.Where(finding => finding.Need.Kind == TextKind.Story)
            .ToDictionary(finding => finding.Need.Key);

        // Scene[0] is stale because its entry holds an English text that the script no longer has,
        // and the reason quotes that old text. Scene[2] counts as done although its translation
        // stands in Story.yaml and not in the scene's own file.
        Assert.Equal(
            (Standing.Stale, "the English was \"Once upon a time\"", Standing.Done, Standing.Done, Standing.Missing),
            (
                byLine[Scene[0].Chinese].Standing,
                byLine[Scene[0].Chinese].Why,
                byLine[Scene[1].Chinese].Standing,
                byLine[Scene[2].Chinese].Standing,
                byLine[Scene[3].Chinese].Standing
            )
        );
        // Unmatched entries come in file order, and the one without a translation is listed too.
        Assert.Equal(["无人说过的话", "也无人说过"], review.Unmatched.Select(entry => entry.Chinese));
        // The file gives row 1 as a plain text, without naming a column, and the review takes it
        // as the translation of tipsContent.
        Assert.Contains(
            review.Findings,
            finding =>
                finding.Need.Table == "Tips" && finding.Need.Key == "1.tipsContent" && finding.Standing == Standing.Done
        );
    }

    [Fact]
    public void ARehearsalInALanguageNamesOnlyTheLinesShownWithoutATranslation()
    {
        // Scene[0] is stale but still has a translation to show, so it is not reported. Neither
        // are the bare dots nor the line that no script has, which leaves Scene[3] alone.
        var shown = RehearseCommand.Untranslated(
            ReviewOf(Begun),
            [.. Scene.Select(line => line.Chinese), "……", "无人说过的话"]
        );

        Assert.EndsWith($"is shown without a translation: \"{Scene[3].English}\"", Assert.Single(shown));
    }

    [Fact]
    public void WritingAddsEmptyEntriesMarksWhatChangedAndKeepsTheTranslatorsOrder()
    {
        // The only translation in Story.yaml moves to the scene's own file, as the entries below
        // show, and the tool reports the old file as removed.
        Assert.Contains("Story.yaml, removed", Write(Begun));
        var written = Written();

        var lines = Sandbox.ContentWith(written).File(StoryFile)!.Yaml.Items;
        // The new entries for Scene[2] and Scene[3] follow Scene[1], the line before them in the
        // script, and do not go to the end. Scene[0] keeps its place after Scene[1], where the
        // translator had it. The filter drops the other empty entries that the tool adds for the
        // rest of the scene.
        Assert.Equal(
            [
                (Scene[1].Chinese, "Zwei", ""),
                (Scene[2].Chinese, "Drei", "Drei, sagte sie"),
                (Scene[3].Chinese, "", ""),
                (Scene[0].Chinese, "Eins", ""),
                ("无人说过的话", "Weg", ""),
            ],
            lines
                .Where(line => line[Code]!.Text.Length > 0 || line["zh"]!.Text == Scene[3].Chinese)
                .Select(line => (line["zh"]!.Text, line[Code]!.Text, line["female"]?.Text ?? ""))
        );
        // A stale entry gets the present English under en and keeps the old one under was, so a
        // translator can compare the two.
        var stale = lines.Single(line => line["zh"]!.Text == Scene[0].Chinese);
        Assert.Equal((Scene[0].English, "Once upon a time"), (stale["en"]!.Text, stale["was"]!["en"]!.Text));
        // A translated entry that matches no line is kept and marked unused, so the work is not
        // lost. An empty one holds no work and is dropped.
        Assert.Equal("true", lines.Single(line => line["zh"]!.Text == "无人说过的话")["unused"]?.Text);
        Assert.DoesNotContain(lines, line => line["zh"]!.Text == "也无人说过");
        Assert.Contains(written, file => file.Text.Contains("\n  variant: female\n", StringComparison.Ordinal));

        // The short form "1: text" has become a full entry, with the column name and the Chinese
        // beside the translation.
        var tip = Sandbox.ContentWith(written).File($"text/{Code}/Tips.yaml")!.Yaml["1"]!["tipsContent"]!;
        Assert.Equal(
            ("Die Toten hören besser, als sie sehen.", "僵尸的耳朵比眼睛灵。潜行的话，打不打由你决定。"),
            (tip[Code]!.Text, tip["zh"]!.Text)
        );

        // Writing over its own output must change nothing. The stale line has to stay stale,
        // although its en now agrees with the script, because the was entry remembers the change.
        // An entry marked unused no longer counts as unmatched.
        Assert.Empty(Write(written));
        var again = ReviewOf(written);
        Assert.Equal(Standing.Stale, again.Findings.Single(finding => finding.Need.Key == Scene[0].Chinese).Standing);
        Assert.Empty(again.Unmatched);
    }

    /// <summary>
    /// Returns the tool's messages about what it changed; an empty list means that nothing had to
    /// be written. The files themselves stay in the folder for Written.
    /// </summary>
    List<string> Write((string Path, string Text)[] files)
    {
        using var box = new Sandbox(new() { Content = Sandbox.ContentWith(files), FailsOnMiss = false });
        return new Skeletons(folder.FullName, Review.Of(Code)).Write();
    }

    (string Path, string Text)[] Written() =>
        [
            .. Directory
                .EnumerateFiles(folder.FullName, "*.yaml", SearchOption.AllDirectories)
                .Select(path =>
                    (Path.GetRelativePath(folder.FullName, path).Replace('\\', '/'), File.ReadAllText(path))
                ),
        ];

    /// <summary>
    /// The language as complete as can be without a translator: its interface texts and labels are German's, every
    /// other text says its English, and the glossary is marked complete. Each change then breaks it in one way.
    /// </summary>
    (string Path, string Text)[] CompleteLanguage(Func<string, YamlTree, YamlTree?> change)
    {
        (string Path, string Text)[] borrowed =
        [
            .. Sandbox
                .RealContent.Files("text/de")
                .Where(file => file.Path.Contains("/labels/", StringComparison.Ordinal) || file.Name == "GText")
                .Select(file => (file.Path.Replace("text/de/", $"text/{Code}/", StringComparison.Ordinal), file.Text)),
            ($"text/{Code}/Glossary.yaml", "complete: true"),
        ];
        // Has to come before Written, which reads the skeletons that this call leaves in the
        // folder. Fill and change touch only the returned texts, so the files on disk keep their
        // empty entries and a second call in the same test starts from the same state.
        Write(borrowed);
        return
        [
            .. borrowed,
            .. Written()
                .Select(file =>
                {
                    var tree = YamlTree.From(Yaml.Parse(file.Text, file.Path));
                    // Filling comes first, so that change gets a complete tree and whatever it
                    // breaks stays broken. When change returns null, the filled tree is used as it
                    // is.
                    Fill(tree);
                    return (file.Path, (change(file.Path, tree) ?? tree).Write());
                }),
        ];

        // Walks lists and maps alike, and sets a translation only where the entry is there but
        // empty and has an English text beside it.
        static void Fill(YamlTree tree)
        {
            if (tree[Code] is { Text: "" } && tree["en"]?.Text is { } english)
                tree.Set(Code, YamlTree.Of(english));
            foreach (var child in (tree.Items ?? []).Concat(tree.Pairs?.Select(pair => pair.Value) ?? []))
                Fill(child);
        }
    }

    /// <summary>
    /// The spread copies the problems into a list before the sandbox closes, so none of them is
    /// worked out after its content is gone.
    /// </summary>
    static List<string> Problems((string Path, string Text)[] files)
    {
        using var box = new Sandbox(new() { Content = Sandbox.ContentWith(files), FailsOnMiss = false });
        return [.. TranslationCheck.ProblemsIn(Review.Of(Code))];
    }

    /// <summary>
    /// With nothing but the completeness mark, the language lacks its texts, and the check has to
    /// name a missing one by file, table, row and column, with its English.
    /// </summary>
    [Fact]
    public void ACompleteLanguageIsHeldToEveryText() =>
        Assert.Contains(
            $"{Code}: Achievements.yaml: main Achievements 1.name is missing: \"Lights Out\"",
            Problems([($"text/{Code}/Glossary.yaml", "complete: true")])
        );

    [Fact]
    public void ACompleteLanguageFailsOnALineRemovedOneStaleAndAPlaceholderLost()
    {
        // Shows that the unbroken language has no problems, so the three counted below can come
        // only from the changes made here.
        Assert.Empty(Problems(CompleteLanguage((_, _) => null)));

        // The line may belong to the first scene or to another script, which is why the callback
        // lets two files through and looks for the line in both.
        var withPlaceholder = GatheredLines.All.First(line =>
            !line.IsFemale && line.English.Contains("{0}") && TextNeed.IsWorded(line.Chinese)
        );
        var broken = CompleteLanguage(
            (path, tree) =>
            {
                if (path != StoryFile && !path.EndsWith($"/{withPlaceholder.Script}.yaml", StringComparison.Ordinal))
                    return null;
                var lines = tree.Items!;
                if (path == StoryFile)
                {
                    // Items is the tree's own list, so removing an entry changes the tree that is
                    // returned. Scene[1] then has no entry and is missing, while Scene[2] keeps
                    // its translation beside an English text that differs from the script and so
                    // is stale.
                    lines.RemoveAll(line => line["zh"]!.Text == Scene[1].Chinese);
                    lines.Single(line => line["zh"]!.Text == Scene[2].Chinese).Set("en", YamlTree.Of("Said otherwise"));
                }
                // The translation was filled with the English text, so taking out {0} leaves a
                // placeholder in the source that the translation lacks.
                if (lines.Find(line => line["zh"]!.Text == withPlaceholder.Chinese) is { } placed)
                    placed.Set(Code, YamlTree.Of(withPlaceholder.English.Replace("{0}", "", StringComparison.Ordinal)));
                return tree;
            }
        );

        var problems = Problems(broken);
        Assert.Equal(3, problems.Count);
        Assert.Contains(
            problems,
            problem => problem.EndsWith($"is missing: \"{Scene[1].English}\"", StringComparison.Ordinal)
        );
        Assert.Contains(
            problems,
            problem =>
                problem.EndsWith(
                    "is stale: \"" + Scene[2].English + "\" (the English was \"Said otherwise\")",
                    StringComparison.Ordinal
                )
        );
        Assert.Contains(
            problems,
            problem =>
                problem.Contains(withPlaceholder.Place, StringComparison.Ordinal)
                && problem.Contains("has other tags or placeholders")
        );
    }

    [Theory]
    [InlineData("answer", "Txt_Option")]
    [InlineData("item", "Txt_ItemName")]
    public void ATranslationThatDoesNotFitItsLabelIsFound(string kind, string label)
    {
        var answer = GatheredLines.All.First(line => line.SaidBy.StartsWith("AddTalk", StringComparison.Ordinal));
        // Six words of 42 letters and five spaces make 257 characters, far more than an answer or
        // an item name takes up.
        var tooLong = string.Join(' ', Enumerable.Repeat("Donaudampfschifffahrtsgesellschaftskapitän", 6));
        (string, string) file =
            kind == "answer"
                ? (
                    $"text/de/story/{answer.Script}.yaml",
                    $"- zh: {YamlTree.Scalar(answer.Chinese)}\n  en: {YamlTree.Scalar(answer.English)}\n  de: {tooLong}\n"
                )
                : ("text/de/ItemAll/Food.yaml", $"605001: {{ name: {{ en: Barley, zh: 大麦, de: {tooLong} }} }}");

        Assert.Contains(
            ContentChecks.Problems(typeof(TranslationFitCheck), file),
            problem =>
                problem.StartsWith("de: ", StringComparison.Ordinal)
                && problem.Contains("does not fit")
                && problem.Contains(label)
        );
    }

    /// <summary>
    /// Without a named speaker the hero talks, as in ToZadi. In Between, LEFT or RIGHT picks the
    /// first or the second of the two names. A gesture after a lone speaker is put in brackets, but
    /// after LokeToMiller it is left out. A call that names nobody known falls back to "in" and its
    /// own name.
    /// </summary>
    [Theory]
    [InlineData("ToZadi", "the hero, to Zadi")]
    [InlineData("ToBB ZIVOV", "Zivov, to Big Brother")]
    [InlineData("Between ZIVOV BB RIGHT", "Big Brother")]
    [InlineData("Between ZIVOV BB LEFT", "Zivov")]
    [InlineData("Says DUKE", "Dr. Duke")]
    [InlineData("Zadi Wave", "Zadi (Wave)")]
    [InlineData("LokeToMiller Relax", "Colin Loke, to Hunter Miller")]
    [InlineData("AddTalk CHOOSE_FLOAT DIALOG_LEAVE_FLOAT", "the hero's answer")]
    [InlineData("Verdict", "in Verdict")]
    public void TheSpeakerIsToldFromTheCallThatTakesTheLine(string saidBy, string speaker) =>
        Assert.Equal(speaker, Speakers.Describe(saidBy));

    /// <summary>
    /// The first form is for a last digit of 1 and the second for 2 to 4, except that 11 to 14 take
    /// the third, as do all other endings. So 21 takes the first form, but 111 ends in 11 and takes
    /// the third. A text without bars comes back unchanged for every number.
    /// </summary>
    [Theory]
    [InlineData(1, "час")]
    [InlineData(21, "час")]
    [InlineData(2, "часа")]
    [InlineData(24, "часа")]
    [InlineData(0, "часов")]
    [InlineData(5, "часов")]
    [InlineData(11, "часов")]
    [InlineData(12, "часов")]
    [InlineData(14, "часов")]
    [InlineData(111, "часов")]
    public void ACountTakesTheFormOfItsLastDigitsWhereATranslationGivesThree(int n, string word)
    {
        Assert.Equal(word, Labels.CountedForm("час|часа|часов", n));
        Assert.Equal("Hours", Labels.CountedForm("Hours", n));
    }

    /// <summary>
    /// With two forms only 1 and -1 take the first. The last digit does not matter here, so 21
    /// takes the second form, unlike with three.
    /// </summary>
    [Theory]
    [InlineData(1, "1 Tag")]
    [InlineData(-1, "-1 Tag")]
    [InlineData(0, "0 Tage")]
    [InlineData(2, "2 Tage")]
    [InlineData(11, "11 Tage")]
    [InlineData(21, "21 Tage")]
    public void ATranslationWithTwoFormsKeepsTheFirstForOneAlone(int n, string days) =>
        Assert.Equal(days, Labels.CountedForm($"{n} Tag|{n} Tage", n));
}
