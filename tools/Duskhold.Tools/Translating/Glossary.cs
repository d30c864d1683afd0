using System.Text.RegularExpressions;

namespace Duskhold.Tools;

/// <summary>
/// A language's "Glossary.yaml": whether the language is complete, the game's terms and the people's names. Each has
/// its English and Chinese, the language's word, and may give a <c>stem</c>, a pattern that a translation must match
/// wherever the English has the term, so that an inflected word can be held to it. A language written without spaces
/// may also list under <c>words</c> common words of its own that a row keeps whole where it can. A language that sets its
/// words with one apostrophe, straight or curly, names it under <c>apostrophe</c>, and its texts are held to it.
/// </summary>
public sealed record Glossary(bool IsComplete, IReadOnlyList<GlossaryTerm> Terms, IReadOnlyList<GlossaryTerm> Names)
{
    /// <summary>The apostrophe that the language writes, or none where it has not chosen.</summary>
    public char? Apostrophe { get; init; }

    public const string FileName = "Glossary.yaml";

    public static Glossary Empty { get; } = new(false, [], []);

    /// <summary>The two apostrophes that a language may choose between.</summary>
    public const string Apostrophes = "'\u2019";

    public static string PathOf(string language) => $"text/{language}/{FileName}";

    public static Glossary Of(string language)
    {
        if (Content.Library.File(PathOf(language))?.Yaml is not { IsEmpty: false } file)
            return Empty;
        file.Only("complete", "terms", "names", "words", "apostrophe");
        return new Glossary(file["complete"]?.Bool ?? false, Read(file["terms"]), Read(file["names"]))
        {
            Apostrophe = file["apostrophe"] is { } apostrophe ? ApostropheOf(apostrophe) : null,
        };

        List<GlossaryTerm> Read(Yaml? list) =>
            [
                .. (list?.Items ?? []).Select(term =>
                {
                    term.Only(Wording.EnglishKey, Wording.ChineseKey, language, "stem");
                    return new GlossaryTerm(
                        term,
                        term.Required(Wording.EnglishKey).Text,
                        term[Wording.ChineseKey]?.Text ?? "",
                        term[language]?.Text ?? "",
                        term["stem"]?.Text ?? ""
                    );
                }),
            ];
    }

    static char ApostropheOf(Yaml apostrophe) =>
        apostrophe.Text is [var mark] && Apostrophes.Contains(mark)
            ? mark
            : throw apostrophe.Error($"the apostrophe is ' or \u2019, not \"{apostrophe.Text}\"");

    /// <summary>A language counts as complete once its glossary says so; English, the source, always is.</summary>
    public static bool IsCompleteLanguage(string language) =>
        language == Content.SourceLanguage || Of(language).IsComplete;
}

/// <summary>One term or name of a glossary.</summary>
public sealed record GlossaryTerm(Yaml Source, string English, string Chinese, string Word, string Stem)
{
    readonly Lazy<Regex> where = new(() =>
        new Regex($@"(?<!\p{{L}}){Regex.Escape(English)}(s|es)?(?!\p{{L}})", RegexOptions.IgnoreCase)
    );
    readonly Lazy<Regex> kept = new(() =>
        new Regex(Stem.Length > 0 ? Stem : Regex.Escape(Word), RegexOptions.IgnoreCase)
    );

    /// <summary>Where the English has the term as a word of its own, also in the plural.</summary>
    public bool IsIn(string english) => where.Value.IsMatch(english);

    /// <summary>Whether a translation keeps the term; a term without a word yet holds nothing.</summary>
    public bool IsKeptIn(string translation) => Word.Length == 0 || kept.Value.IsMatch(translation);
}
