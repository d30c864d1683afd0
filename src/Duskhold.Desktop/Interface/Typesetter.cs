using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Duskhold.Desktop.Interface;

/// <summary>
/// Sets lines of text in the real fonts. It needs no display. One belongs to one run. A line is shaped into buffers
/// that it keeps, so that a text that changes while it is shown, such as the clock, makes no garbage.
/// </summary>
public sealed partial class Typesetter : ITextMeasurer, IDisposable
{
    /// <summary>Widths grow evenly with the size, so they are measured once at this one.</summary>
    const float MeasuredSize = 64;

    /// <summary>The widths kept of each weight. Past that all are forgotten, so that changing numbers cannot fill memory.</summary>
    const int MostRemembered = 8192;

    /// <summary>The units of the shaper's font for one unit of the font's size.</summary>
    const int ShapingScale = 512;

    readonly Dictionary<SKTypeface, Setting> settings = [];
    readonly Dictionary<string, float> regularWidths = new(MostRemembered);
    readonly Dictionary<string, float> boldWidths = new(MostRemembered);
    readonly HarfBuzzSharp.Buffer buffer = new();
    readonly SKTextBlobBuilder builder = new();
    ushort[] glyphs = new ushort[64];
    SKPoint[] points = new SKPoint[64];

    public float Width(ReadOnlySpan<char> text, float size, bool bold) => Width(text, null, size, bold);

    /// <summary>The same, for a whole string, which is then remembered without a copy.</summary>
    public float Width(string text, float size, bool bold) => Width(text, text, size, bold);

    public float Width(string text, Range part, float size, bool bold)
    {
        var (start, length) = part.GetOffsetAndLength(text.Length);
        return Width(text.AsSpan(start, length), length == text.Length ? text : null, size, bold);
    }

    float Width(ReadOnlySpan<char> text, string? whole, float size, bool bold)
    {
        var widths = bold ? boldWidths : regularWidths;
        if (!widths.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out float width))
        {
            if (widths.Count >= MostRemembered)
                widths.Clear();
            widths[whole ?? text.ToString()] = width = Set(text, MeasuredSize, bold, draw: false);
        }
        return width * size / MeasuredSize;
    }

    /// <summary>Draws a line whose baseline starts at a point; it draws nothing if the line has no glyphs.</summary>
    internal void Draw(SKCanvas canvas, string text, float size, bool bold, SKPoint start, SKPaint paint)
    {
        Set(text, size, bold, draw: true);
        nint blob = Native.Make(builder.Handle);
        if (blob == 0)
            return;
        Native.Draw(canvas.Handle, blob, start.X, start.Y, paint.Handle);
        Native.Release(blob);
    }

    public void Dispose()
    {
        foreach (var setting in settings.Values)
            setting.Dispose();
        buffer.Dispose();
        builder.Dispose();
    }

    /// <summary>Shapes a line, part by part in the face that has its characters, and adds it to the builder if asked.</summary>
    float Set(ReadOnlySpan<char> text, float size, bool bold, bool draw)
    {
        float x = 0;
        SKTypeface? current = null;
        int start = 0;
        for (int at = 0; at < text.Length; )
        {
            System.Text.Rune.DecodeFromUtf16(text[at..], out var rune, out int length);
            var face = Typefaces.For(rune.Value, bold, Content.Language);
            if (current is not null && face != current)
            {
                x = SetPart(text[start..at], current, size, x, draw);
                start = at;
            }
            current = face;
            at += length;
        }
        if (current is not null)
            x = SetPart(text[start..], current, size, x, draw);
        return x;
    }

    float SetPart(ReadOnlySpan<char> part, SKTypeface face, float size, float x, bool draw)
    {
        if (!settings.TryGetValue(face, out var setting))
            settings[face] = setting = new(face);
        buffer.ClearContents();
        buffer.AddUtf16(part);
        buffer.GuessSegmentProperties();
        setting.Shaper.Shape(buffer);
        var font = setting.At(size);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        float across = size / ShapingScale * font.ScaleX,
            down = size / ShapingScale;
        if (draw && glyphs.Length < infos.Length)
            (glyphs, points) = (new ushort[infos.Length * 2], new SKPoint[infos.Length * 2]);
        float y = 0;
        for (int i = 0; i < infos.Length; i++)
        {
            if (draw)
            {
                glyphs[i] = (ushort)infos[i].Codepoint;
                points[i] = new(x + positions[i].XOffset * across, y - positions[i].YOffset * down);
            }
            x += positions[i].XAdvance * across;
            y += positions[i].YAdvance * down;
        }
        if (draw)
            builder.AddPositionedRun(glyphs.AsSpan(0, infos.Length), font, points.AsSpan(0, infos.Length));
        return x;
    }

    /// <summary>A face's shaper, and its font at the size last asked for.</summary>
    sealed class Setting : IDisposable
    {
        readonly SKFont font;

        public Setting(SKTypeface face)
        {
            using var blob = face.OpenStream(out int index).ToHarfBuzzBlob();
            using var shaped = new Face(blob, (uint)index) { Index = index, UnitsPerEm = face.UnitsPerEm };
            Shaper = new(shaped);
            Shaper.SetScale(ShapingScale, ShapingScale);
            Shaper.SetFunctionsOpenType();
            font = new(face)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.Slight,
                Edging = SKFontEdging.Antialias,
            };
        }

        public HarfBuzzSharp.Font Shaper { get; }

        public SKFont At(float size)
        {
            if (font.Size != size)
                font.Size = size;
            return font;
        }

        public void Dispose()
        {
            Shaper.Dispose();
            font.Dispose();
        }
    }

    /// <summary>The library's own calls for a text blob, which make no wrapper object for it.</summary>
    static partial class Native
    {
        const string Library = "libSkiaSharp";

        [LibraryImport(Library, EntryPoint = "sk_textblob_builder_make")]
        public static partial nint Make(nint builder);

        [LibraryImport(Library, EntryPoint = "sk_canvas_draw_text_blob")]
        public static partial void Draw(nint canvas, nint blob, float x, float y, nint paint);

        [LibraryImport(Library, EntryPoint = "sk_textblob_unref")]
        public static partial void Release(nint blob);
    }
}
