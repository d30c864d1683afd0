namespace Duskhold.Engine.Text;

/// <summary>Tells how wide words are in the font that will draw them.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of one line of text, in the unit of <paramref name="size"/>.</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold);

    /// <summary>The same for a part of a string; a measurer that remembers widths may keep the string itself.</summary>
    float Width(string text, Range part, float size, bool bold) => Width(text.AsSpan(part), size, bold);
}
