namespace Duskhold.Game.Core;

/// <summary>Where a worded text stands in a table: a row's key, its field, and for a list of texts the index.</summary>
public sealed record WordingPlace(string Key, string Field, int? Index = null)
{
    public override string ToString() => Index is { } index ? $"{Key}.{Field}.{index}" : $"{Key}.{Field}";
}

/// <summary>A worded text of a table as it is written, as it is shown in a language, and the wording that gave it.</summary>
public sealed record WordedText(WordingPlace Place, string English, string Shown, Wording? Given);

/// <summary>
/// A translation as a translator keeps it: the text, and the English and the Chinese that it was made from. A plain
/// text is a translation alone. <c>was</c> holds what the source said before it changed, until the translation has
/// been looked at again.
/// </summary>
public sealed record Wording(Yaml Source, string Translation, string? English, string? Chinese, Yaml? Was)
{
    public const string EnglishKey = "en";
    public const string ChineseKey = "zh";
    public const string WasKey = "was";

    public static Wording Read(Yaml given, string language)
    {
        if (!given.IsMap)
            return new Wording(given, given.Text, null, null, null);
        given.Only(EnglishKey, ChineseKey, language, WasKey);
        return new Wording(
            given,
            given[language]?.Text ?? "",
            given[EnglishKey]?.Text,
            given[ChineseKey]?.Text,
            given[WasKey]
        );
    }
}
