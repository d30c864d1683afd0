namespace Duskhold.Tools;

/// <summary>
/// A language that its glossary calls complete has every text, and none stale. In every language, what has been
/// translated keeps the tags and placeholders of its English and the glossary's words; and no language keeps a story
/// line that no script has, unless it is marked unused.
/// </summary>
public sealed class TranslationCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        Language
            .All.Where(language => language != Language.English)
            .SelectMany(language => ProblemsIn(Review.Of(language.Code)));

    public static IEnumerable<string> ProblemsIn(Review review)
    {
        var code = review.Language;
        var glossary = Glossary.Of(code);
        if (glossary.IsComplete)
            foreach (var finding in review.Open)
                yield return $"{code}: {Describe(finding)} is {finding.Standing.ToString().ToLowerInvariant()}: \"{finding.Need.English}\"{Why(finding)}";
        foreach (var entry in review.Unmatched)
            yield return entry.Source.Error($"no script has the line \"{entry.Chinese}\"").Message;
        var terms = glossary.Terms.Concat(glossary.Names).Where(term => term.Word.Length > 0).ToList();
        foreach (var (finding, translation) in Translations(review))
        {
            if (StoryLineCheck.Marks(translation) != StoryLineCheck.Marks(finding.Need.English))
                yield return $"{code}: {Describe(finding)} has other tags or placeholders than the English: \"{translation}\"";
            foreach (var term in terms.Where(term => term.IsIn(finding.Need.English) && !term.IsKeptIn(translation)))
                yield return $"{code}: {Describe(finding)} does not say \"{term.Word}\" for \"{term.English}\": \"{translation}\"";
        }
    }

    /// <summary>Every translation that a language has for its texts: a story line's, and its heroine's wording.</summary>
    public static IEnumerable<(Finding Finding, string Translation)> Translations(Review review)
    {
        foreach (var finding in review.Findings.Where(finding => finding.Standing != Standing.Missing))
        {
            var texts = finding switch
            {
                { Story: { } line } => [line.Translation, line.Female],
                { Table: { } wording } => [wording.Translation],
                { Carried: var (translation, female) } => [translation, female],
                _ => (string[])[],
            };
            foreach (var text in texts.Where(text => text.Length > 0))
                yield return (finding, text);
        }
    }

    static string Describe(Finding finding) => $"{finding.Need.File}: {finding.Need.At}";

    static string Why(Finding finding) => finding.Why.Length > 0 ? $" ({finding.Why})" : "";
}
