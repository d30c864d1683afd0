/*
 * Reports how far each language other than English is translated, and on request writes the
 * entries still to be filled in. Execute picks the languages, makes one Review for each, and hands
 * that same review to Lines, to Skeletons and to Summary. The open texts are listed one by one
 * only when a language is named; otherwise a language gets its summary line and the names of files
 * written.
 */
namespace Duskhold.Tools;

/// <summary>Lists what a language lacks of its texts, and writes empty entries for a translator to fill in.</summary>
sealed class TranslationsCommand : ICommand
{
    public string Name => "translations";
    public string Usage => "[--language <code>] [--write]";

    public bool Execute(Arguments arguments)
    {
        var code = arguments.Text("--language");
        // The code must match exactly, and English is dropped first, so asking for English ends in
        // the same exception as an unknown code.
        var languages = Language
            .All.Where(language => language != Language.English)
            .Where(language => code is null || language.Code == code)
            .ToList();
        if (languages.Count == 0)
            throw new UsageException($"There is no language '{code}'.");

        using var box = Sandbox.AtMenu(new SandboxOptions { FailsOnMiss = false });
        foreach (var language in languages)
        {
            var review = Review.Of(language.Code);
            if (code is not null)
                foreach (var line in Lines(review))
                    Console.WriteLine(line);
            if (arguments.Has("--write"))
            {
                // The folder is looked up only for writing, so a plain listing does not depend on
                // finding it.
                var folder = ContentLibrary.LocateFolder() ?? throw new SandboxException("There is no content folder.");
                foreach (var file in new Skeletons(folder, review).Write())
                    Console.WriteLine($"wrote text/{language.Code}/{file}");
            }
            // The review was made before the files were written, so the counts describe the state
            // before this run's changes.
            Console.WriteLine(Summary(review));
        }
        return true;
    }

    /// <summary>One line for each text that is missing or stale, and for each line that no script has.</summary>
    public static IEnumerable<string> Lines(Review review)
    {
        foreach (var finding in review.Open)
        {
            var need = finding.Need;
            var by = need.By.Length > 0 ? $" {need.By}:" : ":";
            var why = finding.Why.Length > 0 ? $" ({finding.Why})" : "";
            var variant = need.IsVariant ? " (her variant)" : "";
            yield return $"{finding.Standing.ToString().ToLowerInvariant()} {need.File} {need.At}{variant}{by} \"{need.English}\"{why}";
        }
        foreach (var entry in review.Unmatched)
            yield return $"unused {entry.Source.File}:{entry.Source.Line}: no script has \"{entry.Chinese}\"";
    }

    public static string Summary(Review review)
    {
        // Finished texts count in the total too, as in "10 story lines (2 missing, 1 stale)"; a
        // kind without findings is left out altogether.
        var parts = review
            .Findings.GroupBy(finding => finding.Need.Kind)
            .Select(kind =>
            {
                var missing = kind.Count(finding => finding.Standing == Standing.Missing);
                var stale = kind.Count(finding => finding.Standing == Standing.Stale);
                return $"{kind.Count()} {NameOf(kind.Key)} ({missing} missing, {stale} stale)";
            });
        var complete = Glossary.IsCompleteLanguage(review.Language) ? "complete" : "not yet complete";
        return $"{review.Language}: {string.Join(", ", parts)}; {review.Unmatched.Count} unused; {complete}";
    }

    /// <summary>
    /// The last arm takes whatever is not named above it, so a new TextKind would be reported as
    /// interface texts until it gets an arm here.
    /// </summary>
    static string NameOf(TextKind kind) =>
        kind switch
        {
            TextKind.Story => "story lines",
            TextKind.Table => "table texts",
            TextKind.Label => "labels",
            _ => "interface texts",
        };
}
