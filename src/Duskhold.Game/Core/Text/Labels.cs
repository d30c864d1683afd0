namespace Duskhold.Game.Core;

/// <summary>
/// The words of layouts and pictures in one language, by their English. They lie in "text/…/labels"; an empty one is
/// yet to be translated.
/// </summary>
public sealed class Labels : IAsset
{
    public const string Path = "Data/Labels";

    readonly Dictionary<string, string> words = [];

    public Labels(ContentLibrary library, string language)
    {
        foreach (var file in library.Files($"text/{language}/labels"))
        {
            foreach (var (english, translation) in file.Yaml.Entries)
                if (!translation.IsEmpty)
                    words.TryAdd(english, translation.Text);
        }
    }

    public bool Has(string english) => words.ContainsKey(english);

    /// <summary>The translation, or else the English itself.</summary>
    public string Translate(string english) => words.GetValueOrDefault(english, english);
}
