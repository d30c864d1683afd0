namespace Duskhold.Game.Core;

/// <summary>Rewrites logical paths for a language, and for the touch interface that the layouts are made as.</summary>
public sealed class PathTranslator(ContentLibrary library)
{
    readonly HashSet<string> translates =
    [
        .. library.Entries.Where(entry => entry.IsTranslated).Select(entry => entry.Path),
    ];

    /// <summary>Whether the asset has a variant for each language.</summary>
    public bool Translates(string path) => translates.Contains(path);

    public string Rewrite(string path, Language language)
    {
        var translated = language.Folder.Length > 0 && Translates(path) ? $"Translate/{language.Folder}/{path}" : path;
        return translated.Replace("UI/", "UIMobile/", StringComparison.Ordinal);
    }
}
