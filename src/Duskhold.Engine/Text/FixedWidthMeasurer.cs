namespace Duskhold.Engine.Text;

/// <summary>Needs no font: an ideograph is a square and every other character half of one.</summary>
sealed class FixedWidthMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        float width = 0;
        foreach (char character in text)
            width += LineBreaks.IsWide(character) ? size : size / 2;
        return width;
    }
}
