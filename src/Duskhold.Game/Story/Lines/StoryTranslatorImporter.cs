namespace Duskhold.Game.Story;

/// <summary>
/// Makes each language's story table: the English of the scripts, with the language's story files (see
/// <see cref="StoryEntry"/>), and then a file of the older form, laid over it. Chinese, in either script, needs no
/// English and keeps the keys.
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
        Dictionary<string, string> male = [];
        Dictionary<string, string> female = [];
        foreach (var entry in StoryEntry.All(library, language).Where(entry => !entry.Unused))
        {
            if (entry.IsVariant)
                Put(female, entry.Chinese, entry.Translation);
            else
            {
                Put(male, entry.Chinese, entry.Translation);
                Put(female, entry.Chinese, entry.Female);
            }
        }
        var (oldMale, oldFemale) = StoryEntry.ReadOld(library, language);
        foreach (var (chinese, translation) in oldMale)
            Put(male, chinese, translation);
        foreach (var (chinese, translation) in oldFemale)
            Put(female, chinese, translation);
        if (!language.StartsWith(Language.Chinese.Code, StringComparison.Ordinal))
        {
            // A line that the language has is not overridden by the English of its female variant.
            var translated = male.Keys.ToHashSet();
            foreach (var line in GatheredLines.All.Where(line => !translated.Contains(line.Chinese)))
                (line.IsFemale ? female : male).TryAdd(line.Chinese, line.English);
        }
        return new StoryTranslator { maleTranslates = Rows(male), femaleTranslates = Rows(female) };
    }

    static void Put(Dictionary<string, string> pairs, string chinese, string translation)
    {
        if (translation.Length > 0)
            pairs.TryAdd(chinese, translation);
    }

    static List<DialogTranslate> Rows(Dictionary<string, string> pairs) =>
        [.. pairs.Select(pair => new DialogTranslate { src = pair.Key, dst = pair.Value })];
}
