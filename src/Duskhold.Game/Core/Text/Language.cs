namespace Duskhold.Game.Core;

/// <summary>One of the game's languages.</summary>
/// <param name="Code">Its folder under "content/text".</param>
/// <param name="Folder">Its part of a translated logical path; empty for the one that plain paths serve.</param>
public sealed record Language(string Code, string Folder)
{
    public static Language English { get; } = new(Content.SourceLanguage, "EN");

    /// <summary>Chinese and Japanese put no spaces between words: a row may end between any two characters.</summary>
    public bool WritesWithoutSpaces => Code is "zh" or "zh-Hant" or "ja";

    /// <summary>The story's lines are keyed by it, so the game takes it for the untranslated base.</summary>
    public static Language Chinese { get; } = new("zh", "");

    /// <summary>By the settings' language number.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        English,
        Chinese,
        new("zh-Hant", "TChinese"),
        new("pt", "Portuguese"),
        new("es", "Spanish"),
        new("ru", "Russian"),
        new("tr", "Turkish"),
        new("fr", "French"),
        new("de", "German"),
        new("ja", "Japanese"),
    ];
}
