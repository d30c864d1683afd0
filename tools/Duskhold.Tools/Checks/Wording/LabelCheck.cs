namespace Duskhold.Tools;

/// <summary>
/// The words of layouts and pictures are translated: labels into every language, longer prose into Chinese. Labels are
/// found by their English alone, so no two files of a language may translate one English differently: the first file
/// read would win, and one of the two places would show the other's word.
/// </summary>
public sealed class LabelCheck : IContentCheck
{
    const int LongestLabel = 40;

    public IEnumerable<string> FindProblems()
    {
        var translations = Language
            .All.Where(language => language != Language.English)
            .ToDictionary(language => language, language => new Labels(Content.Library, language.Code));
        return Clashes().Concat(Lacking(translations));
    }

    /// <summary>Each English that two label files of one language give different translations.</summary>
    static IEnumerable<string> Clashes() =>
        from language in Language.All
        from english in (
            from file in Content.Library.Files($"text/{language.Code}/labels")
            from entry in file.Yaml.Entries
            where !entry.Value.IsEmpty
            select (File: file.Path, English: entry.Key, Translation: entry.Value.Text)
        ).GroupBy(each => each.English)
        where english.Select(each => each.Translation).Distinct().Count() > 1
        select $"{language.Code}: \"{english.Key}\" is translated differently in "
            + string.Join(", ", english.Select(each => $"{each.File} (\"{each.Translation}\")"));

    static IEnumerable<string> Lacking(Dictionary<Language, Labels> translations) =>
        from shown in Words()
        let words = shown.Words
        let lacking = translations
            .Where(each => !each.Value.Has(words) && (words.Length <= LongestLabel || each.Key == Language.Chinese))
            .Select(each => each.Key.Code)
            .ToList()
        where lacking.Count > 0
        select $"{shown.Path}: \"{words}\" is missing in {string.Join(' ', lacking)}";

    /// <summary>Every text of a layout or a picture that is a word or more, with the path of what shows it.</summary>
    public static IEnumerable<(string Path, string Words)> Words() =>
        from entry in Content.Library.Entries
        where entry.Path.Contains("UI/", StringComparison.Ordinal)
        from words in WordsOf(Content.Load(entry, Content.SourceLanguage)).OfType<string>().Distinct()
        where words.Count(char.IsLetter) > 1
        select (entry.Path, words);

    static IEnumerable<string?> WordsOf(object asset) =>
        asset switch
        {
            Sprite sprite => [sprite.Caption],
            Node layout =>
            [
                .. layout.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Wording),
                .. layout.GetAllInChildren<Dropdown>(includeInactive: true).SelectMany(dropdown => dropdown.Options),
            ],
            _ => [],
        };
}
