namespace Duskhold.Engine.Widgets;

/// <summary>
/// One thing to paint: a line of text, a texture, a sprite, or with none of them a plain rectangle.
/// </summary>
public readonly record struct Stroke
{
    public CanvasSpace Space { get; init; }

    /// <summary>From the space of <see cref="Area"/> to pixels. Both have y upward; the screen's origin is its bottom left.</summary>
    public Matrix3x2 ToScreen { get; init; }

    /// <summary>The rectangle to cover. For text, its lower left corner is where the baseline starts.</summary>
    public Bounds2 Area { get; init; }

    /// <summary>The pixels that may be touched.</summary>
    public Bounds2 Clip { get; init; }

    /// <summary>Multiplies the picture. Red, green and blue exceed 1 where the pointer lights a control up.</summary>
    public Color Color { get; init; }
    public Finish Finish { get; init; }

    public Sprite? Sprite { get; init; }
    public ImageFill Fill { get; init; }
    public float FillAmount { get; init; }
    public bool Clockwise { get; init; }

    public Texture? Texture { get; init; }

    public string? Text { get; init; }
    public float FontSize { get; init; }
    public bool Bold { get; init; }
    public bool Outlined { get; init; }
}
