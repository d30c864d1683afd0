namespace Duskhold.Tools;

/// <summary>The words of layouts and pictures are translated: labels into every language, longer prose into Chinese.</summary>
public sealed class LabelCheck : IContentCheck
{
    const int LongestLabel = 40;

    public IEnumerable<string> FindProblems()
    {
        var translations = Language
            .All.Where(language => language != Language.English)
            .ToDictionary(language => language, language => new Labels(Content.Library, language.Code));
        return from shown in Words()
            let words = shown.Words
            let lacking = translations
                .Where(each => !each.Value.Has(words) && (words.Length <= LongestLabel || each.Key == Language.Chinese))
                .Select(each => each.Key.Code)
                .ToList()
            where lacking.Count > 0
            select $"{shown.Path}: \"{words}\" is missing in {string.Join(' ', lacking)}";
    }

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
