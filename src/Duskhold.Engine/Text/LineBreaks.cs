namespace Duskhold.Engine.Text;

/// <summary>
/// Where a row may end: after spaces and hyphens, and between the characters of Chinese and Japanese, though not
/// within a word in katakana, which is written for a word borrowed whole ("ウォッカ"). A sign or a dash
/// stays with the word before it ("Mood +1", "word — word", "50 %"), and an opening quote set off by a space with the
/// word after it ("« mot »"). A Russian word whose hyphen joins a particle or a short prefix to it ("что-то",
/// "кто-нибудь", "по-моему", "кое-что", "из-за") is one word, and is not broken at its hyphen. Nor is a word of the
/// Latin letters whose hyphen joins a pronoun to its verb ("contournez-le", "dites-nous", "dê-me") or a short part to
/// the rest ("rez-de-chaussée", "a-t-il"): a reader takes a row that ends on "contournez-" for a word cut short. A
/// compound of long parts ("Erste-Hilfe-Kasten") still breaks at its hyphens, and so does any word too long for a row.
/// </summary>
static class LineBreaks
{
    /// <summary>The particles that a hyphen puts after a Russian word.</summary>
    static readonly string[] RussianParticles = ["то", "либо", "нибудь", "ка", "таки", "де", "тка", "с", "кась"];

    /// <summary>The prefixes that a hyphen puts before one.</summary>
    static readonly string[] RussianPrefixes = ["кое", "кой", "по", "во", "в", "из", "без"];

    /// <summary>
    /// The pronouns longer than a short part that a hyphen puts after a verb, in French and Portuguese; the short ones
    /// ("le", "en", "lhe") are held by their length.
    /// </summary>
    static readonly string[] LatinPronouns =
    [
        "elle",
        "elles",
        "nous",
        "vous",
        "leur",
        "leurs",
        "même",
        "mêmes",
        "lhes",
    ];

    /// <summary>The most letters that a part of a hyphenated word may have and still be held to the rest.</summary>
    const int ShortPart = 3;

    const char FirstWide = '\u2e80';

    /// <summary>
    /// Closing brackets and marks, small kana, the long vowel, the repeat marks, the dot inside a name and a sign before
    /// its number: they never begin a row.
    /// </summary>
    const string NeverFirst =
        "，。、；：？！．）》」』】〕〉］｝〙〗〛｠〟”’…‥—～〜‐゠–・ー々〻ゝゞヽヾ゛゜‼⁇⁈⁉"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "｡､｣･ｰｧｨｩｪｫｬｭｮｯ％‰℃°′″,.;:?!)]%»·+-−";

    /// <summary>Opening brackets and quotes, and the dot inside a name, never end one.</summary>
    const string NeverLast = "（《「『【〔〈［｛〘〖〚｟〝“‘｢([«·";

    /// <summary>The stops, commas and closing marks after which a clause of Chinese or Japanese is over.</summary>
    const string EndOfClause = "，。、；：？！）》」』】〕〉］｝〙〗｠〟”’…｡､,.;:?!)]»";

    /// <summary>
    /// Whether a row that ended between two characters would leave a particle of Japanese at the start of the next, away
    /// from the word of kanji or katakana that it belongs to ("老人 / が").
    /// </summary>
    public static bool StrandsAParticle(char before, char after) =>
        Particles.Contains(after) && (IsKanji(before) || IsKatakana(before));

    /// <summary>
    /// Whether a phrase of Japanese written in kana begins between two characters: after a particle, where a word of
    /// kana follows it ("どこかに / ある"). Weaker than <see cref="BeginsAPhrase"/>, for where no phrase begins near.
    /// </summary>
    public static bool FollowsAParticle(char before, char after) =>
        Particles.Contains(before) && after is >= '\u3041' and <= '\u309f' && !Particles.Contains(after);

    /// <summary>Whether a kana, alone between two kanji, may hold together a word made of both ("引き換え").</summary>
    public static bool JoinsKanji(char earlier, char kana, char after) =>
        IsKanji(earlier) && kana is >= '\u3041' and <= '\u309f' && !Particles.Contains(kana) && IsKanji(after);

    /// <summary>A kanji, as a word of Japanese or Chinese is written in.</summary>
    public static bool IsKanji(char character) =>
        character is >= '\u4e00' and <= '\u9fff' or >= '\u3400' and <= '\u4dbf' or '々';

    /// <summary>A mark that closes what comes before it, such as a full stop, a closing quote or an ellipsis.</summary>
    public static bool Closes(char character) => char.IsPunctuation(character) && NeverFirst.Contains(character);

    /// <summary>A mark that ends a clause; not the dot inside a name, a dash or the long vowel, which stay inside one.</summary>
    public static bool EndsAClause(char character) => EndOfClause.Contains(character);

    /// <summary>The particles after which a phrase of Japanese begins.</summary>
    const string Particles = "をはがにでとへものや";

    /// <summary>
    /// Whether a phrase of Japanese begins between two characters: where a particle gives way to a kanji or to katakana
    /// ("作業台に / 残されていた"). Kana inside a word, such as those of "忍び足", do not end one.
    /// </summary>
    public static bool BeginsAPhrase(char before, char after) =>
        Particles.Contains(before) && (IsKanji(after) && after != '々' || IsKatakana(after) && after != 'ー');

    /// <summary>
    /// Whether a row of Japanese that ended between two characters would end inside a word: before hiragana that end it
    /// or follow it as a particle, and not where a clause or phrase begins.
    /// </summary>
    public static bool ContinuesAWord(char before, char after) =>
        after is >= '\u3041' and <= '\u309f'
        && !EndsAClause(before)
        && !IsBlank(before)
        && !BeginsAPhrase(before, after);

    /// <summary>A space, or the wide space that Chinese and Japanese set after a mark inside a line: a row never begins with one.</summary>
    public static bool IsBlank(char character) => character is ' ' or '\u3000';

    public static bool IsWide(char character) => character >= FirstWide && character != RichText.SpritePlace;

    /// <summary>Whether a row may end before the character at a place in a text.</summary>
    public static bool AllowedAt(string text, int at) =>
        Allowed(at > 1 ? text[at - 2] : ' ', text[at - 1], text[at])
        && !JoinsARussianParticle(text, at)
        && !JoinsALatinPart(text, at);

    /// <param name="earlier">The character before <paramref name="before"/>, or a blank at the start.</param>
    public static bool Allowed(char earlier, char before, char after)
    {
        if (IsBlank(after) || after == '\n' || char.IsLowSurrogate(after))
            return false;
        if (before == ' ')
            return earlier != '«'
                && after is not ('?' or '!' or ':' or ';' or '»' or '%' or '+' or '-' or '−' or '–' or '—');
        if (NeverFirst.Contains(after) || NeverLast.Contains(before) || (IsKatakana(before) && IsKatakana(after)))
            return false;
        return IsWide(before) || IsWide(after) || (before is '-' or '—' && char.IsLetter(after));
    }

    static bool JoinsARussianParticle(string text, int at)
    {
        if (text[at - 1] != '-' || !IsCyrillic(text[at]) || at < 2 || !IsCyrillic(text[at - 2]))
            return false;
        int start = at - 1;
        while (start > 0 && IsCyrillic(text[start - 1]))
            start--;
        int end = at;
        while (end < text.Length && IsCyrillic(text[end]))
            end++;
        return IsOneOf(text.AsSpan(at, end - at), RussianParticles)
            || IsOneOf(text.AsSpan(start, at - 1 - start), RussianPrefixes);
    }

    /// <summary>Whether a row that ended after a hyphen would part a short word or a pronoun from the Latin word beside it.</summary>
    static bool JoinsALatinPart(string text, int at)
    {
        if (text[at - 1] != '-' || at < 2 || !IsLatin(text[at - 2]) || !IsLatin(text[at]))
            return false;
        int start = at - 1;
        while (start > 0 && IsLatin(text[start - 1]))
            start--;
        int end = at;
        while (end < text.Length && IsLatin(text[end]))
            end++;
        return at - 1 - start <= ShortPart
            || end - at <= ShortPart
            || IsOneOf(text.AsSpan(at, end - at), LatinPronouns);
    }

    static bool IsOneOf(ReadOnlySpan<char> word, string[] words)
    {
        foreach (var each in words)
            if (word.Equals(each, StringComparison.OrdinalIgnoreCase))
                return true;
        return false;
    }

    /// <summary>A katakana letter, the long vowel or a repeat mark; not the dot between the parts of a name.</summary>
    public static bool IsKatakana(char character) =>
        character is >= '\u30a1' and <= '\u30fa' or >= '\u30fc' and <= '\u30fe';

    static bool IsCyrillic(char character) => character is >= '\u0400' and <= '\u04ff';

    /// <summary>A letter of the Latin scripts, with their accents.</summary>
    static bool IsLatin(char character) => char.IsLetter(character) && character < '\u0250';
}
