/*
 * Checks the interface texts against the English file, which supplies the names to look for.
 * Misplaced compares it with what the GameText properties return, and ProblemsIn then goes through
 * each language, English included, for gaps, changed placeholders and broken format rules.
 */
using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>The fixed interface texts stand where code looks for them, in every language, and keep what code reads of them.</summary>
public sealed class GameTextCheck : IContentCheck
{
    /// <summary>
    /// Captures the index alone, so "{0}" and "{0:D2}" count as the same placeholder.
    /// </summary>
    static readonly Regex Placeholder = new(@"\{(\d+)[^}]*\}");

    public IEnumerable<string> FindProblems()
    {
        var english = Content.Library.File(TextImporter.EnglishFile)!.Yaml;
        return Misplaced(english).Concat(Language.All.SelectMany(language => ProblemsIn(language, english)));
    }

    static IEnumerable<string> Misplaced(Yaml english) =>
        from property in typeof(GameText).GetProperties()
        where english[property.Name]?.Text != (string?)property.GetValue(null)
        select $"{english.File}: {property.Name} is not at the position from which it is read";

    static IEnumerable<string> ProblemsIn(Language language, Yaml english)
    {
        // Stays null if the language has no file, and then each English text with a letter in it
        // is reported as lacking.
        var own =
            language == Language.English ? english : Content.Library.File(TextImporter.FileOf(language.Code))?.Yaml;
        foreach (var (name, source) in english.Entries)
        {
            // A text without letters, such as "{0}/{1}", needs no translation, since TextOf falls
            // back to the English.
            if (own?[name] is null && source.Text.Any(char.IsLetter))
                yield return $"{language.Code}: GText lacks {name}";
            // Compared as sets, so a translation may reorder or repeat placeholders. A missing one
            // is compared with itself and adds no second problem.
            if (!Placeholders(TextOf(name)).SetEquals(Placeholders(source.Text)))
                yield return $"{language.Code}: {name} has other placeholders than in English";
        }
        foreach (var rule in BrokenRules(TextOf))
            yield return $"{language.Code}: {rule}";

        string TextOf(string name) => (own?[name] ?? english[name])?.Text ?? "";
    }

    static IEnumerable<string> BrokenRules(Func<string, string> textOf)
    {
        var stateChange = textOf(nameof(GameText.FORMAT_SHOW_STATE_CHANGED));
        if (!stateChange.StartsWith("{0}", StringComparison.Ordinal))
            yield return "FORMAT_SHOW_STATE_CHANGED must begin with {0}";
        // Split leaves an empty entry for a leading, trailing or doubled space, which Contains
        // finds.
        if (textOf(nameof(GameText.DIGIT)).Split(' ') is var numerals && (numerals.Length < 2 || numerals.Contains("")))
            yield return "DIGIT must be numerals with single spaces between them";
        var mark = textOf(nameof(GameText.NOTE_DAY_TITLE));
        // Every text starts with an empty string, so an empty mark needs its own test.
        if (mark == "" || !textOf(nameof(GameText.FORMAT_NOTE_DAY_TITLE)).StartsWith(mark, StringComparison.Ordinal))
            yield return "FORMAT_NOTE_DAY_TITLE must begin with NOTE_DAY_TITLE";
    }

    static HashSet<string> Placeholders(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];
}
