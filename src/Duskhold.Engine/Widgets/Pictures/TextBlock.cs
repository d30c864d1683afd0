namespace Duskhold.Engine.Widgets;

/// <param name="MinSize">The size down to which the text shrinks to fit its box; 0 keeps the size.</param>
readonly record struct TextStyle(
    float Size,
    bool Bold,
    float MinSize,
    bool Rich = true,
    bool Wraps = true,
    bool Paged = false,
    float RowSpacing = 1,
    bool Typing = false
)
{
    /// <summary>The smallest size that can still be read in a window 720 pixels high.</summary>
    public const float Smallest = 16;
}

/// <summary>A text set in a box. It is set again only when the text, the style or the box changes.</summary>
sealed class TextBlock
{
    /// <summary>A text that does not fit is set again at this share of its size, down to its smallest.</summary>
    const float ShrinkStep = 0.94f;

    (string Text, TextStyle Style, Vector2 Room, ITextMeasurer Measurer, WordList Words, int Layout) setFor;
    readonly RichText rich = new();
    TextLayout? layout;
    string typedSoFar = "";

    public TextLayout Set(string text, TextStyle style, Vector2 room)
    {
        // A key named in the text is named again when the keyboard's layout changes.
        var wanted = (text, style, room, Typesetting.Measurer, Typesetting.Words, Keyboard.Layout);
        if (layout is not null && wanted == setFor)
            return layout;
        setFor = wanted;

        // The text is set in place of the last, so that one that changes while it is shown makes no garbage.
        if (style.Rich)
            rich.SetParsed(text, style.Size, style.Bold);
        else
            rich.SetLiteral(text, style.Bold);
        var limits = new Vector2(
            style.Wraps ? room.X : float.PositiveInfinity,
            style.Paged ? room.Y : float.PositiveInfinity
        );
        for (float size = style.Size; ; size = MathF.Max(style.MinSize, MathF.Floor(size * ShrinkStep)))
        {
            if (layout is null)
                layout = new(
                    rich,
                    size,
                    limits,
                    style.RowSpacing,
                    Typesetting.Measurer,
                    Typesetting.Words,
                    style.Typing
                );
            else
                layout.Set(rich, size, limits, style.RowSpacing, Typesetting.Measurer, Typesetting.Words, style.Typing);
            if (style.MinSize <= 0 || size <= style.MinSize || style.Paged || layout.Fits(room))
                return layout;
        }
    }

    /// <param name="page">Counted from 0.</param>
    public void Paint(
        Stroke stroke,
        List<Stroke> strokes,
        Vector2 align,
        int page = 0,
        int visible = int.MaxValue,
        SpriteSheet? sprites = null
    )
    {
        if (layout is null || layout.Pages.Count == 0)
            return;
        var shown = layout.Pages[Math.Clamp(page, 0, layout.Pages.Count - 1)];
        float top = stroke.Area.Max.Y - (stroke.Area.Height - shown.Height) * (1 - align.Y);
        for (int i = 0; i < layout.Pieces.Count; i++)
        {
            var piece = layout.Pieces[i];
            if (piece.Row < shown.FirstRow || piece.Row > shown.LastRow || piece.FirstCharacter >= visible)
                continue;
            var row = layout.Rows[piece.Row];
            float size = layout.FontSize * piece.Lettering.Scale;
            var corner = new Vector2(
                stroke.Area.Min.X + (stroke.Area.Width - row.Width) * align.X + piece.X,
                top + row.Ascender - row.Height
            );
            if (piece.Lettering.Sprite is null)
            {
                var origin = corner + new Vector2(0, row.Height * (1 - TextLayout.Baseline));
                strokes.Add(
                    stroke with
                    {
                        Area = new(origin, origin),
                        Color = piece.Lettering.Color is { } own ? own.WithAlpha(own.A * stroke.Color.A) : stroke.Color,
                        Text = Typed(piece.Text, visible - piece.FirstCharacter),
                        FontSize = size,
                        Bold = piece.Lettering.Bold,
                    }
                );
            }
            else if (Pick(sprites, piece.Lettering.Sprite) is { } sprite)
            {
                var area = new Bounds2(corner, corner + new Vector2(size * TextLayout.RowHeight));
                strokes.Add(
                    stroke with
                    {
                        Area = area,
                        Sprite = sprite,
                        Color = Color.White.WithAlpha(stroke.Color.A),
                    }
                );
            }
        }
    }

    /// <summary>A tag gives a sprite's name, or its place in the sheet.</summary>
    static Sprite? Pick(SpriteSheet? sheet, string tag) =>
        sheet?.Find(tag) ?? (int.TryParse(tag, out int place) ? sheet?.Sprites.ElementAtOrDefault(place) : null);

    string Typed(string text, int count)
    {
        if (count >= text.Length)
            return text;
        if (!text.AsSpan(0, count).SequenceEqual(typedSoFar))
            typedSoFar = text[..count];
        return typedSoFar;
    }
}
