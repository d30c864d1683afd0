/*
 * Splits the text at | into choices and each choice at * into a colour and a shade. Malformed
 * numbers and digits fail in the constructor, but a name is looked up only in Pick, against the
 * palette given there. Errors are raised through the stored line.
 */
using System.Globalization;

namespace Duskhold.Engine.Modelling;

/// <summary>A colour as content names it: <c>wood</c>, <c>wood*.7</c>, <c>$8c6540</c>, or a choice such as <c>red|blue*.8</c>.</summary>
public sealed class Swatch
{
    /// <summary>
    /// A null Name means that Literal holds the colour; otherwise Literal is left at its default
    /// and ignored.
    /// </summary>
    readonly (string? Name, Color Literal, float Shade)[] choices;

    public Swatch(string text, Phrase line)
    {
        choices = [.. text.Split('|').Select(choice => Parse(choice, line))];
        Line = line;
    }

    /// <summary>Where the colour was named.</summary>
    public Phrase Line { get; }

    public IEnumerable<string> Names => choices.Select(choice => choice.Name).OfType<string>();

    public Color Pick(Palette palette, Dice dice)
    {
        var (name, literal, shade) = dice.Pick(choices);
        return (name is null ? literal : palette.Find(name) ?? throw Line.Error($"unknown colour '{name}'")).Shade(
            shade
        );
    }

    static (string?, Color, float) Parse(string choice, Phrase line)
    {
        var parts = choice.Split('*');
        var shade = 1f;
        // The invariant culture keeps the point as the decimal mark on every machine.
        if (parts.Length > 1 && !float.TryParse(parts[1], CultureInfo.InvariantCulture, out shade))
            throw line.Error($"expected a number after * in '{choice}'");
        if (!parts[0].StartsWith('$'))
            return (parts[0], default, shade);
        // Seven characters are the $ and six digits.
        if (parts[0].Length != 7 || !parts[0][1..].All(char.IsAsciiHexDigit))
            throw line.Error($"expected six hexadecimal digits in '{choice}'");
        return (null, Color.Parse("#" + parts[0][1..]), shade);
    }
}
