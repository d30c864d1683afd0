namespace Duskhold.Game.Story;

/// <summary>
/// Makes each language's story table: the English of the scripts, with "text/&lt;language&gt;/Story.yaml" laid over it.
/// Chinese, in either script, needs no English and keeps the keys.
/// </summary>
sealed class StoryTranslatorImporter : IImporter
{
    public void List(ContentLibrary library)
    {
        foreach (string suffix in (string[])["", ResManager.DLC_BB_SUBFFIX])
            library.AddTranslated($"Data/Story{suffix}Translator", language => Import(library, language));
    }

    static StoryTranslator Import(ContentLibrary library, string language)
    {
        var own = library.File($"text/{language}/Story.yaml")?.Yaml.Only("male", "female");
        var male = Pairs(own?["male"]);
        var female = Pairs(own?["female"]);
        if (!language.StartsWith(Language.Chinese.Code, StringComparison.Ordinal))
        {
            // A line that the language has is not overridden by the English of its female variant.
            var translated = male.Keys.ToHashSet();
            foreach (var line in GatheredLines.All.Where(line => !translated.Contains(line.Chinese)))
                (line.IsFemale ? female : male).TryAdd(line.Chinese, line.English);
        }
        return new StoryTranslator { maleTranslates = Rows(male), femaleTranslates = Rows(female) };
    }

    static Dictionary<string, string> Pairs(Yaml? map) =>
        map?.Entries.ToDictionary(pair => pair.Key, pair => pair.Value.Text) ?? [];

    static List<DialogTranslate> Rows(Dictionary<string, string> pairs) =>
        [.. pairs.Select(pair => new DialogTranslate { src = pair.Key, dst = pair.Value })];
}
