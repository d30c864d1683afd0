namespace Duskhold.Game.Core;

/// <summary>
/// Offers the labels and <see cref="GText"/>. The latter's file gives each text under its name, in the order of the
/// table; a translation repeats the names, and leaves one empty that is yet to be translated.
/// </summary>
public sealed class TextImporter : IImporter
{
    public const string EnglishFile = "main/tables/GText.yaml";

    public static string FileOf(string language) => $"text/{language}/GText.yaml";

    public void List(ContentLibrary library)
    {
        library.AddTranslated(Labels.Path, language => new Labels(library, language));
        if (library.File(EnglishFile) is { } english)
            library.AddTranslated("Data/GText", language => Read(english.Yaml, library.File(FileOf(language))?.Yaml));
    }

    static GText Read(Yaml english, Yaml? translation)
    {
        translation?.Only([.. english.Entries.Select(entry => entry.Key)]);
        return new GText
        {
            texts =
            [
                .. english.Entries.Select(entry =>
                    (translation?[entry.Key] is { IsEmpty: false } own ? own : entry.Value).Text
                ),
            ],
        };
    }
}
