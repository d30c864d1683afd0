namespace Duskhold.Engine.Text;

/// <summary>Where a row may end: after spaces and hyphens, and between the characters of Chinese and Japanese.</summary>
static class LineBreaks
{
    const char FirstWide = '\u2e80';
    const string NeverFirst = "，。、；：？！）》」』】〕”’…—～・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.;:?!)]%»";
    const string NeverLast = "（《「『【〔“‘([«";

    public static bool IsWide(char character) => character >= FirstWide && character != RichText.SpritePlace;

    public static bool Allowed(char before, char after)
    {
        if (after is ' ' or '\n' || char.IsLowSurrogate(after))
            return false;
        if (before == ' ')
            return after is not ('?' or '!' or ':' or ';' or '»');
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsWide(before) || IsWide(after) || (before is '-' or '—' && char.IsLetter(after));
    }
}
