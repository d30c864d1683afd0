namespace Duskhold.Engine.Text;

/// <summary>
/// Where a row may end: after spaces and hyphens, and between the characters of Chinese and Japanese. A sign or a dash
/// stays with the word before it ("Mood +1", "word — word", "50 %"), and an opening quote set off by a space with the
/// word after it ("« mot »").
/// </summary>
static class LineBreaks
{
    const char FirstWide = '\u2e80';

    /// <summary>
    /// Closing brackets and marks, small kana, the long vowel, the repeat marks, the dot inside a name and a sign before
    /// its number: they never begin a row.
    /// </summary>
    const string NeverFirst =
        "，。、；：？！．）》」』】〕〉］｝〙〗｠〟”’…—～〜‐゠・ー々ゝゞヽヾ゛゜"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ｡､％,.;:?!)]%»·+-−";

    /// <summary>Opening brackets and quotes, and the dot inside a name, never end one.</summary>
    const string NeverLast = "（《「『【〔〈［｛〘〖｟〝“‘([«·";

    /// <summary>A mark that closes what comes before it, such as a full stop, a closing quote or an ellipsis.</summary>
    public static bool Closes(char character) => char.IsPunctuation(character) && NeverFirst.Contains(character);

    public static bool IsWide(char character) => character >= FirstWide && character != RichText.SpritePlace;

    /// <param name="earlier">The character before <paramref name="before"/>, or a blank at the start.</param>
    public static bool Allowed(char earlier, char before, char after)
    {
        if (after is ' ' or '\n' || char.IsLowSurrogate(after))
            return false;
        if (before == ' ')
            return earlier != '«'
                && after is not ('?' or '!' or ':' or ';' or '»' or '%' or '+' or '-' or '−' or '–' or '—');
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsWide(before) || IsWide(after) || (before is '-' or '—' && char.IsLetter(after));
    }
}
