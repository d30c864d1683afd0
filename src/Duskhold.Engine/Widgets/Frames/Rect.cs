namespace Duskhold.Engine.Widgets;

/// <summary>
/// A widget's rectangle, tied to its parent's by anchors, with y upward. Scale and z rotation are the node's own. The node's
/// local position is the pivot: it follows the anchors, and moving the node by hand moves the anchored position.
/// </summary>
public sealed partial class Rect : Component
{
    Vector2 anchorMin = new(0.5f);
    Vector2 anchorMax = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 anchoredPosition;
    Vector2 extraSize = new(100);
    Bounds2 area;
    Vector2 placedAt;

    /// <summary>It has been the root of a screen canvas, whose node's pose is not the layout's to keep.</summary>
    bool hasFilledScreen;

    [NotCopied]
    Node? placedUnder;

    /// <summary>The lower left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point it is placed, scaled and turned by, as a share of its own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot lies, seen from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Settle().anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>Its size beyond the span of the anchors; with both anchors in one place, simply its size.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - (Parent?.Size ?? default) * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = new(value, Height);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new(Width, value);
    }

    /// <summary>The lower left corner, seen from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, seen from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + extraSize * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the pivot lies, seen from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Settle().placedAt;
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>Its corners, seen from its own pivot.</summary>
    public Bounds2 Area => Settle().area;

    public Rect? Parent => Node.Parent?.Get<Rect>();

    /// <summary>Puts both anchors and the pivot at one share of the parent, such as (0, 1) for the top left.</summary>
    public void Pin(Vector2 corner) => AnchorMin = AnchorMax = Pivot = corner;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    /// <summary>Brings the node's pose up to date at once, which otherwise happens at the end of the frame.</summary>
    public Rect Settle()
    {
        Place(Parent?.Settle());
        return this;
    }

    protected override void OnEnable() => Settle();

    protected override void OnLateFrame()
    {
        if (placedUnder != Node.Parent || NodePosition != placedAt)
            Settle();
    }

    Vector2 NodePosition => Node.LocalPosition.AsVector2();

    void Change(ref Vector2 field, Vector2 value)
    {
        Settle();
        if (field == value)
            return;
        field = value;
        Place(Parent);
    }

    void Place(Rect? parent)
    {
        placedUnder = Node.Parent;
        var size =
            parent is null && Get<Canvas>() is { Space: not CanvasSpace.World }
                ? FillScreen()
                : FollowAnchors(parent?.area ?? default);
        if (NodePosition != placedAt)
            Node.LocalPosition = new(placedAt, Node.LocalPosition.Z);

        var placed = new Bounds2(-size * pivot, size * (Vector2.One - pivot));
        if (placed == area)
            return;
        area = placed;
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<Rect>()?.Place(this);
    }

    Vector2 FollowAnchors(Bounds2 around)
    {
        var anchor = around.At(anchorMin + (anchorMax - anchorMin) * pivot);
        if (hasFilledScreen && Node.LocalScale != Vector3.One)
            Node.LocalScale = Vector3.One;
        if (!hasFilledScreen && NodePosition != placedAt)
            anchoredPosition = NodePosition - anchor;
        hasFilledScreen = false;
        placedAt = anchor + anchoredPosition;
        return around.Size * (anchorMax - anchorMin) + extraSize;
    }

    /// <summary>The root of a screen canvas is scaled and placed so that the world space under it is pixels.</summary>
    Vector2 FillScreen()
    {
        hasFilledScreen = true;
        var scale = new Vector3(Canvas.Scale);
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
        placedAt = Screen.Size * pivot + anchoredPosition * Canvas.Scale;
        return Screen.Size / Canvas.Scale;
    }
}
