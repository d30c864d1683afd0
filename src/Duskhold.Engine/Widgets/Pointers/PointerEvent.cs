namespace Duskhold.Engine.Widgets;

public enum PointerAction
{
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}

/// <summary>One press from going down to coming up, or one turn of the wheel. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    public int Id { get; internal set; }
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The way since the last event of this press.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The node that hears "up" and may be clicked. A handler may hand the press on.</summary>
    public Node? Pressed { get; set; }

    /// <summary>The node that hears the drag. A handler may hand it on.</summary>
    public Node? Dragged { get; set; }

    /// <summary>Still set during the click that ends a drag, so that lists can drop that click.</summary>
    public bool Dragging { get; set; }
}
