using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>
/// A language that its glossary calls complete has every text, and none stale. In every language, what has been
/// translated keeps the tags and placeholders of its English and the glossary's words; and no language keeps a story
/// line that no script has, unless it is marked unused. No ending is joined to a key's cap. A language whose glossary
/// names its apostrophe writes no other. The English names the two parts of the city as places.
/// </summary>
public sealed class TranslationCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        Language
            .All.Where(language => language != Language.English)
            .SelectMany(language => ProblemsIn(Review.Of(language.Code)))
            .Concat(EnglishProblems());

    /// <summary>The two parts of the walled city, which every language but two names as places of their own.</summary>
    static readonly string[] CityParts = ["North City", "South City"];

    /// <summary>An English text that writes a part of the city without its capitals.</summary>
    static IEnumerable<string> EnglishProblems()
    {
        // Every language but Chinese needs every English text; Chinese is translated from, not into.
        var needs = Needs.Of(Language.All.First(each => each != Language.English && each != Language.Chinese).Code);
        foreach (var need in needs)
        foreach (var part in CityParts)
            if (need.English.Contains(part, StringComparison.OrdinalIgnoreCase) && !need.English.Contains(part))
                yield return $"en: {need.File}: {need.At} writes \"{part}\" without its capitals: \"{need.English}\"";
    }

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
        foreach (var (where, text) in Written(review).Where(each => SuffixedCap.IsMatch(each.Text)))
            yield return $"{code}: {where} joins an ending to a key, whose cap is the player's keyboard's: \"{text}\"";
        if (glossary.Apostrophe is not { } apostrophe)
            yield break;
        char other = Glossary.Apostrophes.Single(mark => mark != apostrophe);
        foreach (var (where, text) in Written(review).Where(each => each.Text.Contains(other)))
            yield return $"{code}: {where} writes {other} for the apostrophe {apostrophe}: \"{text}\"";
    }

    /// <summary>
    /// A key's cap followed by an apostrophe and an ending. The cap shows what the player's keyboard prints there, so an
    /// ending fitted to the letter of the common layout is wrong on any other.
    /// </summary>
    static readonly Regex SuffixedCap = new(@"<key=[^>]*>['\u2019]\p{L}");

    /// <summary>Everything that a language writes: its translations, the words of its labels and its interface texts.</summary>
    static IEnumerable<(string Where, string Text)> Written(Review review)
    {
        var code = review.Language;
        var files = Content
            .Library.Files($"text/{code}/labels")
            .Append(Content.Library.File(TextImporter.FileOf(code)))
            .OfType<ContentFile>();
        return Translations(review)
            .Select(each => (Describe(each.Finding), each.Translation))
            .Concat(
                files.SelectMany(file =>
                    file.Yaml.Entries.Select(entry => (file.Path + ": " + entry.Key, entry.Value.Text))
                )
            );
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
