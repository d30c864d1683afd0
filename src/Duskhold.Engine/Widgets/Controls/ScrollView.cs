namespace Duskhold.Engine.Widgets;

/// <summary>A window on a larger child, moved by dragging and by the wheel.</summary>
public class ScrollView : Widget, IPointerHandler
{
    /// <summary>Layout units to a notch of the wheel.</summary>
    const float WheelStep = 90;

    /// <summary>What is left of its speed after a frame.</summary>
    const float Glide = 0.94f;

    /// <summary>What is left of its stretch past an end after a frame.</summary>
    const float Spring = 0.75f;

    /// <summary>How much of a drag past an end the content follows.</summary>
    const float Give = 0.35f;

    /// <summary>Layout units. A speed below this stops, and a stretch below it stays, so that neither creeps on.</summary>
    const float Rest = 0.05f;

    /// <summary>The thumb's least share of the track, so that it stays big enough to grab over a long list.</summary>
    const float ShortestThumb = 0.08f;

    public Rect Content = null!;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Springs back when pulled past an end; otherwise it moves without limit.</summary>
    public bool Elastic = true;
    public bool Glides = true;

    /// <summary>Shows which part is in view, and hides when all is.</summary>
    public Rect? Thumb;

    /// <summary>Layout units a frame.</summary>
    public Vector2 Velocity;

    Vector2 grabbedAt;
    Vector2 contentAtGrab;
    Vector2 reported;

    /// <summary>Gives the normalised position, at the end of a frame in which the content moved.</summary>
    public event Action<Vector2>? Changed;

    public bool IsDragging { get; private set; }

    /// <summary>From (0, 0) with the bottom left in view to (1, 1) with the top right.</summary>
    public Vector2 Position
    {
        get
        {
            var (past, range) = (Rect.Area.Min - ContentArea.Min, Range);
            return new(range.X > 0 ? past.X / range.X : 0, range.Y > 0 ? past.Y / range.Y : 1);
        }
        set
        {
            Content.AnchoredPosition += (Rect.Area.Min - value * Range - ContentArea.Min) * Axes;
            Velocity = default;
        }
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Range => Vector2.Max(default, ContentArea.Size - Rect.Size);

    /// <summary>The content in the view's space. Content smaller than the view counts as filling it, from its pivot.</summary>
    Bounds2 ContentArea
    {
        get
        {
            var area = Content.Area.Transform(Content.ToParent);
            var missing = Vector2.Max(default, Rect.Size - area.Size);
            return new(area.Min - missing * Content.Pivot, area.Max + missing * (Vector2.One - Content.Pivot));
        }
    }

    /// <summary>The move that brings the content back within its ends.</summary>
    Vector2 Overshoot
    {
        get
        {
            var (view, content) = (Rect.Area, ContentArea);
            return Elastic
                ? (Vector2.Min(default, view.Min - content.Min) + Vector2.Max(default, view.Max - content.Max)) * Axes
                : default;
        }
    }

    public bool Handles(PointerAction action) => action >= PointerAction.BeginDrag;

    public void Handle(PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.BeginDrag:
                OnBeginDrag(pointer);
                break;
            case PointerAction.Drag:
                OnDrag(pointer);
                break;
            case PointerAction.EndDrag:
                OnEndDrag(pointer);
                break;
            case PointerAction.Scroll:
                OnScroll(pointer);
                break;
        }
    }

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (IsDragging, grabbedAt, contentAtGrab) = (
            true,
            Rect.ScreenToLocal(pointer.Position - pointer.Delta),
            Content.AnchoredPosition
        );

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        Content.AnchoredPosition = contentAtGrab + (Rect.ScreenToLocal(pointer.Position) - grabbedAt) * Axes;
        Content.AnchoredPosition += Overshoot * (1 - Give);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        Content.AnchoredPosition += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Axes * pointer.Wheel * WheelStep;
        Content.AnchoredPosition += Overshoot;
        Velocity = default;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, default);

    protected override void OnLateFrame()
    {
        if (!Content.Exists())
            return;
        if (IsDragging)
            Velocity = Glides ? Vector2.Lerp(Velocity, Content.AnchoredPosition - reported, 0.5f) : default;
        else
            Coast();
        PlaceThumb();
        if (Content.AnchoredPosition == reported)
            return;
        reported = Content.AnchoredPosition;
        Changed?.Invoke(Position);
    }

    void Coast()
    {
        var overshoot = Overshoot;
        Velocity *= overshoot == default ? Glide : Give;
        if (Velocity.Length() < Rest)
            Velocity = default;
        if (overshoot.Length() > Rest)
            Content.AnchoredPosition += overshoot * (1 - Spring);
        Content.AnchoredPosition += Velocity;
    }

    void PlaceThumb()
    {
        if (Thumb is null)
            return;
        Thumb.Node.SetActive(Vertical && Range.Y > 1);
        float share = MathF.Max(ShortestThumb, Rect.Height / (Rect.Height + Range.Y));
        float bottom = Maths.Clamp01(VerticalPosition) * (1 - share);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (new(1, bottom), new(1, bottom + share));
    }
}
