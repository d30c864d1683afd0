namespace Duskhold.Engine.Text;

/// <summary>Tells how wide words are in the font that will draw them.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of one line of text, in the unit of <paramref name="size"/>.</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold);
}
