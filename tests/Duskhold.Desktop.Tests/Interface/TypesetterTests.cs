/*
 * Checks Typesetter against HarfBuzz shaping as SkiaSharp exposes it. Shaped sets a line with
 * SKShaper and returns its width and a text blob; the first test compares these with what
 * Typesetter measures and paints, pixel for pixel. The second compares widths alone, to tell which
 * ellipsis a language gets. The language is static state in Content, so each test sets it before
 * it measures or shapes.
 */
using Duskhold.Desktop.Gpu;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Duskhold.Desktop.Tests;

public sealed class TypesetterTests : IDisposable
{
    const float Size = 40;

    readonly Run run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("en", "Wavy AVATAR, 100% office", false)]
    [InlineData("en", "23:59", true)]
    [InlineData("ru", "Съешь ещё булок？", false)]
    [InlineData("tr", "Iğdır şöförü İ", true)]
    [InlineData("zh", "别回去送命……OK？", false)]
    [InlineData("ja", "バッグを開ける 12:05", true)]
    [InlineData("en", "", false)]
    public void ALineIsMeasuredAndDrawnAsTheFontLibrarysOwnShaperSetsIt(string language, string text, bool bold)
    {
        Content.Language = language;
        using var typesetter = new Typesetter();
        var (width, reference) = Shaped(text, bold);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Ten pixels are left on either side of the line, and the baseline lies at 60 of the 80
        // pixels of height, which leaves room for descenders.
        var drawn = Raster.Draw(
            (int)width + 20,
            (int)Size * 2,
            canvas => typesetter.Draw(canvas, text, Size, bold, new(10, Size * 1.5f), paint)
        );
        var expected = Raster.Draw(
            (int)width + 20,
            (int)Size * 2,
            canvas =>
            {
                if (reference is not null)
                    canvas.DrawText(reference, 10, Size * 1.5f, paint);
            }
        );
        reference?.Dispose();

        Assert.Equal(width, typesetter.Width(text, Size, bold), 0.01f);
        Assert.Equal(width, typesetter.Width(text.AsSpan(), Size, bold), 0.01f);
        // Two blank pictures would match as well, so a text with characters must leave ink, and
        // only the empty one none.
        Assert.Equal(text.Length == 0, drawn.Pixels.All(pixel => pixel.Equals(default(Rgba))));
        Assert.True(expected.Pixels.AsSpan().SequenceEqual(drawn.Pixels), "The pictures differ.");
    }

    /// <summary>Chinese and Japanese set an ellipsis as wide as an ideograph; Latin scripts set it narrower.</summary>
    [Theory]
    [InlineData("zh", true)]
    [InlineData("zh-Hant", true)]
    [InlineData("ja", true)]
    [InlineData("en", false)]
    [InlineData("ru", false)]
    public void AnEllipsisFillsASquareInChineseAndJapanese(string language, bool square)
    {
        Content.Language = language;
        using var typesetter = new Typesetter();
        // Two of each double the difference, so a narrow ellipsis stands clear of the half pixel
        // allowed.
        float ellipsis = typesetter.Width("……", Size, false),
            ideographs = typesetter.Width("天黑", Size, false);

        Assert.True(square == (Math.Abs(ellipsis - ideographs) < 0.5f), $"…… is {ellipsis} wide, 天黑 {ideographs}");
    }

    /// <summary>Each run of characters in the face that has them, through the library's shaper.</summary>
    static (float Width, SKTextBlob? Line) Shaped(string text, bool bold)
    {
        using var builder = new SKTextBlobBuilder();
        float x = 0;
        int start = 0;
        var runes = text.EnumerateRunes().ToList();
        // Faces are chosen by rune, but at, start and end count UTF-16 units, to slice the text: a
        // surrogate pair moves them by 2. The step reads runes[i] before i grows.
        for (int i = 0, at = 0; i < runes.Count; at += runes[i].Utf16SequenceLength, i++)
        {
            var face = Typefaces.For(runes[i].Value, bold, Content.Language);
            bool last = i == runes.Count - 1;
            int end = at + runes[i].Utf16SequenceLength;
            if (!last && Typefaces.For(runes[i + 1].Value, bold, Content.Language) == face)
                continue;
            using var shaper = new SKShaper(face);
            using var font = new SKFont(face, Size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.Slight,
                Edging = SKFontEdging.Antialias,
            };
            var shaped = shaper.Shape(text[start..end], x, 0, font);
            // The points already include x, as it was passed to Shape, so each run lies in the
            // line's own coordinates.
            builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), font, shaped.Points);
            (x, start) = (x + shaped.Width, end);
        }
        // Without runes nothing was added: the width is 0 and Build gives null.
        return (x, builder.Build());
    }
}
