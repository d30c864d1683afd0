namespace Duskhold.Engine.Widgets;

/// <summary>A sprite, or without one a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>The size of a caption's letters, as a share of the picture's height.</summary>
    const float CaptionShare = 0.62f;

    public Sprite? Sprite;
    public ImageFill Fill;
    public float FillAmount = 1;

    /// <summary>A radial fill starts at the top and goes this way round.</summary>
    public bool Clockwise = true;
    public Finish Finish;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect;

    /// <summary>Shows nothing while it has no sprite, as suits an icon that code fills in.</summary>
    public bool NeedsSprite;

    /// <summary>The colour of the words of a sprite that has a caption.</summary>
    public Color CaptionColor = Color.White;
    public Vector2 CaptionAlign = new(0.5f);

    readonly TextBlock caption = new();

    /// <summary>The sprite's words as they are set, if it has any.</summary>
    public TextLayout? Caption =>
        Sprite?.Caption is { } words ? caption.Set(Typesetting.Translate(words), CaptionStyle, Rect.Size) : null;

    TextStyle CaptionStyle =>
        new(MathF.Min(Rect.Height, Sprite!.Size.Y) * CaptionShare, Bold: true, MinSize: TextStyle.Smallest);

    public void UseNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    internal override void Paint(Stroke stroke, List<Stroke> strokes)
    {
        if ((Sprite is null && NeedsSprite) || (Fill != ImageFill.Whole && !(FillAmount > 0)))
            return;
        if (Finish != Finish.Plain)
            stroke = stroke with { Finish = Finish };

        var area = stroke.Area;
        if (KeepsAspect && Sprite is not null)
            area = Bounds2.Around(
                area.Center,
                Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y)
            );
        if (Sprite is not { Svg: null, Model: null })
            strokes.Add(
                stroke with
                {
                    Area = area,
                    Sprite = Sprite,
                    Fill = Fill,
                    FillAmount = Maths.Clamp01(FillAmount),
                    Clockwise = Clockwise,
                }
            );
        if (Caption is not null)
            caption.Paint(stroke with { Color = stroke.Color * CaptionColor }, strokes, CaptionAlign);
    }
}

/// <summary>Which part of an image its fill amount shows.</summary>
public enum ImageFill
{
    Whole,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Radial,
}

public enum Finish
{
    Plain,
    Grey,
    RedGlow,
    YellowGlow,
}
