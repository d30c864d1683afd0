namespace Duskhold.Engine.Widgets;

/// <summary>Rich text in a box: wrapped, shrunk to fit, or broken into pages.</summary>
public sealed class Label : Graphic
{
    public float FontSize = 32;

    /// <summary>The size down to which it shrinks when the text is too long for its box; 0 keeps the size.</summary>
    public float MinFontSize;
    public bool Bold;

    /// <summary>Where the text gathers in its box; (0, 1) is the top left.</summary>
    public Vector2 Align = new(0.5f);
    public bool Wraps = true;
    public bool RichText = true;
    public float RowSpacing = 1;

    /// <summary>A dark edge, for text that stands over the scene.</summary>
    public bool Outlined;
    public bool Paged;

    /// <summary>
    /// The text is being typed out, and grows to its end: meanwhile its last row is not given company from the row
    /// above, which would move a word down and up again as each new word begins.
    /// </summary>
    public bool Typing;

    /// <summary>The page shown in page mode, counted from 1.</summary>
    public int Page = 1;

    /// <summary>How many characters are drawn, not counting tags.</summary>
    public int VisibleCharacters = int.MaxValue;

    /// <summary>The pictures that sprite tags name.</summary>
    public SpriteSheet? Sprites;

    /// <summary>English words that are shown in the player's language, until <see cref="Text"/> is set.</summary>
    public string? Wording;

    /// <summary>
    /// Keys whose caps are shown, as the player's keyboard prints them, until <see cref="Text"/> is set. The caps are
    /// named again whenever the keyboard's layout changes.
    /// </summary>
    public Key[]? Caps;

    string text = "";
    (Key[]? Keys, int Layout) namedFor;
    string named = "";
    readonly TextBlock block = new();

    public Label() => TakesHits = false;

    public string Text
    {
        get =>
            Caps is not null ? CapsText(Caps)
            : Wording is null ? text
            : Typesetting.Translate(Wording);
        set => (text, Wording, Caps) = (value ?? "", null, null);
    }

    string CapsText(Key[] keys)
    {
        if (namedFor != (keys, Keyboard.Layout))
            (named, namedFor) = (Keyboard.CapsOf(keys), (keys, Keyboard.Layout));
        return named;
    }

    /// <summary>Its rows and pages, always current.</summary>
    public TextLayout Layout =>
        block.Set(Text, new(FontSize, Bold, MinFontSize, RichText, Wraps, Paged, RowSpacing, Typing), Rect.Size);

    public int PageCount => Layout.Pages.Count;

    /// <summary>The room that the text takes.</summary>
    public Vector2 Extent => Layout.Extent;

    public bool Overflows => !Layout.Fits(Rect.Size);

    /// <summary>Where on the screen the text lies: its extent, placed in its box as it is aligned.</summary>
    public Bounds2 InkArea
    {
        get
        {
            var box = Rect.ScreenArea;
            var scale = Rect.Size is { X: > 0, Y: > 0 } size ? box.Size / size : Vector2.One;
            var extent = Extent * scale;
            var min = box.Min + (box.Size - extent) * Align;
            return new(min, min + extent);
        }
    }

    internal override void Paint(Stroke stroke, List<Stroke> strokes)
    {
        if (Layout.Pieces.Count > 0)
            block.Paint(stroke with { Outlined = Outlined }, strokes, Align, Page - 1, VisibleCharacters, Sprites);
    }
}
