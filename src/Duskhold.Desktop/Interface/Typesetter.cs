using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Duskhold.Desktop.Interface;

/// <summary>Sets lines of text in the real fonts. It needs no display. One belongs to one run.</summary>
public sealed class Typesetter : ITextMeasurer
{
    /// <summary>Widths grow evenly with the size, so they are measured once at this one.</summary>
    const float MeasuredSize = 64;

    /// <summary>The widths kept of each weight. Past that all are forgotten, so that changing numbers cannot fill memory.</summary>
    const int MostRemembered = 20_000;

    readonly Dictionary<SKTypeface, SKShaper> shapers = [];
    readonly Dictionary<string, float> regularWidths = [];
    readonly Dictionary<string, float> boldWidths = [];

    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        var widths = bold ? boldWidths : regularWidths;
        if (!widths.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out float width))
        {
            if (widths.Count >= MostRemembered)
                widths.Clear();
            string line = text.ToString();
            widths[line] = width = Set(line, MeasuredSize, bold, null);
        }
        return width * size / MeasuredSize;
    }

    /// <summary>A line whose baseline starts at the origin; null if it has no glyphs.</summary>
    internal SKTextBlob? Shape(string text, float size, bool bold)
    {
        using var builder = new SKTextBlobBuilder();
        Set(text, size, bold, builder);
        return builder.Build();
    }

    float Set(string text, float size, bool bold, SKTextBlobBuilder? builder)
    {
        float x = 0;
        foreach (var (part, face) in SplitByFace(text, bold))
        {
            if (!shapers.TryGetValue(face, out var shaper))
                shapers[face] = shaper = new(face);
            using var font = new SKFont(face, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.Slight,
                Edging = SKFontEdging.Antialias,
            };
            var shaped = shaper.Shape(part, x, 0, font);
            builder?.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), font, shaped.Points);
            x += shaped.Width;
        }
        return x;
    }

    static IEnumerable<(string Part, SKTypeface Face)> SplitByFace(string text, bool bold)
    {
        var (start, end) = (0, 0);
        SKTypeface? current = null;
        foreach (var character in text.EnumerateRunes())
        {
            var face = Typefaces.For(character.Value, bold, Content.Language);
            if (current is not null && face != current)
            {
                yield return (text[start..end], current);
                start = end;
            }
            (current, end) = (face, end + character.Utf16SequenceLength);
        }
        if (current is not null)
            yield return (text[start..], current);
    }
}
