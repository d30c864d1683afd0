namespace Duskhold.Game.Tests;

public sealed class TranslationTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("duskhold-text-");

    /// <summary>The first scene's first four lines, as a German translator found them.</summary>
    static readonly GatheredLine[] Scene =
    [
        .. GatheredLines
            .All.Where(line => line.Script == First.Script && !line.IsFemale)
            .DistinctBy(line => line.Chinese)
            .Take(4),
    ];

    static GatheredLine First => GatheredLines.All.First(line => !line.IsFemale && line.Chinese.Any(char.IsLetter));

    static string StoryFile => $"text/de/story/{First.Script}.yaml";

    public void Dispose() => folder.Delete(recursive: true);

    static (string, string)[] Begun =>
        [
            (
                StoryFile,
                Line(Scene[1], "Zwei")
                    + Line(Scene[0] with { English = "Once upon a time" }, "Eins")
                    + Line(Scene[0] with { Chinese = "无人说过的话" }, "Weg")
                    + Line(Scene[0] with { Chinese = "也无人说过" }, "")
            ),
            ("text/de/Tips.yaml", "1: Die Toten hören besser, als sie sehen."),
            (
                "text/de/Story.yaml",
                $"male:\n  {Scene[2].Chinese}: Drei\nfemale:\n  {Scene[2].Chinese}: Drei, sagte sie\n"
            ),
        ];

    static string Line(GatheredLine line, string german) =>
        $"- zh: {YamlTree.Scalar(line.Chinese)}\n  en: {YamlTree.Scalar(line.English)}\n  de: {YamlTree.Scalar(german)}\n";

    static Review ReviewOf(params (string Path, string Text)[] files)
    {
        using var box = new Sandbox(new() { Content = Sandbox.ContentWith(files), FailsOnMiss = false });
        return Review.Of("de");
    }

    [Fact]
    public void TheReviewFindsMissingStaleAndUnusedLines()
    {
        var review = ReviewOf(Begun);
        var byLine = review
            .Findings.Where(finding => finding.Need.Kind == TextKind.Story)
            .ToDictionary(finding => finding.Need.Key);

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
        Assert.Equal(["无人说过的话", "也无人说过"], review.Unmatched.Select(entry => entry.Chinese));
        Assert.Contains(
            review.Findings,
            finding =>
                finding.Need.Table == "Tips" && finding.Need.Key == "1.tipsContent" && finding.Standing == Standing.Done
        );
    }

    [Fact]
    public void WritingAddsEmptyEntriesMarksWhatChangedAndKeepsTheTranslatorsOrder()
    {
        Assert.Contains("Story.yaml, removed", Write(Begun));
        var written = Written();

        var lines = Sandbox.ContentWith(written).File(StoryFile)!.Yaml.Items;
        Assert.Equal(
            [
                (Scene[1].Chinese, "Zwei", ""),
                (Scene[2].Chinese, "Drei", "Drei, sagte sie"),
                (Scene[3].Chinese, "", ""),
                (Scene[0].Chinese, "Eins", ""),
                ("无人说过的话", "Weg", ""),
            ],
            lines
                .Where(line => line["de"]!.Text.Length > 0 || line["zh"]!.Text == Scene[3].Chinese)
                .Select(line => (line["zh"]!.Text, line["de"]!.Text, line["female"]?.Text ?? ""))
        );
        var stale = lines.Single(line => line["zh"]!.Text == Scene[0].Chinese);
        Assert.Equal((Scene[0].English, "Once upon a time"), (stale["en"]!.Text, stale["was"]!["en"]!.Text));
        Assert.Equal("true", lines.Single(line => line["zh"]!.Text == "无人说过的话")["unused"]?.Text);
        Assert.DoesNotContain(lines, line => line["zh"]!.Text == "也无人说过");
        Assert.Contains(written, file => file.Text.Contains("\n  variant: female\n", StringComparison.Ordinal));

        var tip = Sandbox.ContentWith(written).File("text/de/Tips.yaml")!.Yaml["1"]!["tipsContent"]!;
        Assert.Equal(
            ("Die Toten hören besser, als sie sehen.", "僵尸的耳朵比眼睛灵。潜行，打不打就由你说了算。"),
            (tip["de"]!.Text, tip["zh"]!.Text)
        );

        Assert.Empty(Write(written));
        var again = ReviewOf(written);
        Assert.Equal(Standing.Stale, again.Findings.Single(finding => finding.Need.Key == Scene[0].Chinese).Standing);
        Assert.Empty(again.Unmatched);
    }

    List<string> Write((string Path, string Text)[] files)
    {
        using var box = new Sandbox(new() { Content = Sandbox.ContentWith(files), FailsOnMiss = false });
        return new Skeletons(folder.FullName, Review.Of("de")).Write();
    }

    (string Path, string Text)[] Written() =>
        [
            .. Directory
                .EnumerateFiles(folder.FullName, "*.yaml", SearchOption.AllDirectories)
                .Select(path =>
                    (Path.GetRelativePath(folder.FullName, path).Replace('\\', '/'), File.ReadAllText(path))
                ),
        ];
}
