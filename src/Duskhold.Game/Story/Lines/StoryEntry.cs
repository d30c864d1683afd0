namespace Duskhold.Game.Story;

/// <summary>
/// One line of a language's story files, "text/&lt;language&gt;/story/&lt;Script&gt;.yaml": a list of lines, each
/// with its Chinese key and its English under "zh" and "en", where it is said and by whom, and the translation under
/// the language's code. A line of the script's female variants says <c>variant: female</c>; any other line may carry
/// <c>female</c>, what a heroine says in its place. <c>was</c> holds what the source said before it changed, and
/// <c>unused</c> marks a line that no script has any more.
/// </summary>
public sealed record StoryEntry(
    Yaml Source,
    string Chinese,
    string English,
    bool IsVariant,
    string Translation,
    string Female,
    Yaml? Was,
    bool Unused
)
{
    public const string Folder = "story";
    public const string AtKey = "at";
    public const string ByKey = "by";
    public const string VariantKey = "variant";
    public const string FemaleVariant = "female";
    public const string FemaleKey = "female";
    public const string UnusedKey = "unused";

    public static string FolderOf(string language) => $"text/{language}/{Folder}";

    /// <summary>The single file of an older form, with the lines under "male" and "female" by their Chinese.</summary>
    public static string OldFileOf(string language) => $"text/{language}/Story.yaml";

    /// <summary>What a language's file of the older form translates, for each sex; empty without one.</summary>
    public static (Dictionary<string, string> Male, Dictionary<string, string> Female) ReadOld(
        ContentLibrary library,
        string language
    )
    {
        var old = library.File(OldFileOf(language))?.Yaml.Only("male", "female");
        return (Pairs(old?["male"]), Pairs(old?["female"]));

        static Dictionary<string, string> Pairs(Yaml? map) =>
            map?.Entries.Where(pair => !pair.Value.IsEmpty).ToDictionary(pair => pair.Key, pair => pair.Value.Text)
            ?? [];
    }

    /// <summary>Every line of a language's story files, in the order of their paths and of the files.</summary>
    public static IEnumerable<StoryEntry> All(ContentLibrary library, string language) =>
        library.Files(FolderOf(language)).SelectMany(file => Read(file.Yaml, language));

    public static IEnumerable<StoryEntry> Read(Yaml file, string language)
    {
        foreach (var entry in file.Items)
        {
            entry.Only(
                AtKey,
                ByKey,
                Wording.ChineseKey,
                Wording.EnglishKey,
                VariantKey,
                language,
                FemaleKey,
                Wording.WasKey,
                UnusedKey
            );
            var variant = entry[VariantKey];
            if (variant is not null && variant.Text != FemaleVariant)
                throw variant.Expected(FemaleVariant);
            yield return new StoryEntry(
                entry,
                entry.Required(Wording.ChineseKey).Text,
                entry[Wording.EnglishKey]?.Text ?? "",
                variant is not null,
                entry[language]?.Text ?? "",
                entry[FemaleKey]?.Text ?? "",
                entry[Wording.WasKey],
                entry[UnusedKey]?.Bool ?? false
            );
        }
    }
}
