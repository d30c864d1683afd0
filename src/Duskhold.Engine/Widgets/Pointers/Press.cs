namespace Duskhold.Engine.Widgets;

/// <summary>
/// Turns one pointer's going down, moving and coming up into events. Once it is over it may begin again, for another
/// press, as keys are pressed all through a fight.
/// </summary>
sealed class Press
{
    /// <summary>Pixels that a pointer may slip before it drags.</summary>
    const float DragThreshold = 10;

    bool mayClick;

    public PointerEvent Event { get; } = new();
    public bool OnWidget { get; private set; }
    public bool IsOver { get; private set; }

    /// <param name="seen">Where the controls in the world were a moment ago, for a pointer that the player aims.</param>
    /// <param name="worldTakes">Whether the world under a point has something there that takes the press itself.</param>
    public Press Begin(int id, Vector2 position, Glimpses? seen = null, Func<Vector2, bool>? worldTakes = null)
    {
        var hit = Pointers.TopHit(position);
        // Aimed at a control in the world as it was seen, which has slid on since: the press is meant for it, unless
        // it lands on something in the world that the player sees there now and that a click goes for.
        if (
            seen != null
            && Pointers.IsOpen(hit, position)
            && seen.WasAt(position) is { } slid
            && worldTakes?.Invoke(position) != true
        )
            hit = slid;
        (OnWidget, IsOver, mayClick) = (hit is not null, false, true);
        (Event.Id, Event.Position, Event.PressPosition, Event.Delta, Event.Wheel) = (
            id,
            position,
            position,
            default,
            0
        );
        // On a card that has only just come up the press was meant for what lay there before: it reaches nothing.
        bool early = PressGuard.Holds(hit);
        (Event.Pressed, Event.Dragged, Event.Dragging) = (
            early ? null : Pointers.PressTarget(hit),
            early ? null : Pointers.HandlerOf(hit, PointerAction.Drag),
            false
        );
        Pointers.Send(Event.Pressed, PointerAction.Down, Event);
        return this;
    }

    public void MoveTo(Vector2 position)
    {
        if (position == Event.Position)
            return;
        (Event.Delta, Event.Position) = (position - Event.Position, position);
        if (!Event.Dragged.Exists())
            return;
        if (!Event.Dragging && Vector2.Distance(position, Event.PressPosition) > DragThreshold)
        {
            Pointers.Send(Event.Dragged, PointerAction.BeginDrag, Event);
            Event.Dragging = true;
            // A button inside a list that starts to scroll is let go.
            mayClick = Event.Pressed == Event.Dragged;
        }
        if (Event.Dragging)
            Pointers.Send(Event.Dragged, PointerAction.Drag, Event);
    }

    public void Release(bool clicks = true)
    {
        IsOver = true;
        var under = Pointers.TopHit(Event.Position);
        var below = Pointers.PressTarget(under);
        // A control in the world slides with the camera: a pointer that stayed put, over nothing else that could be
        // pressed or over a cover that hands clicks on, still clicks it.
        bool stayedPut =
            (below is null || Pointers.Relays(under, Event.Position))
            && Event.Pressed.Exists()
            && Event.Pressed.ActiveInHierarchy
            && Vector2.Distance(Event.Position, Event.PressPosition) <= DragThreshold;
        var clicked =
            below == Event.Pressed ? Pointers.HandlerOf(under, PointerAction.Click)
            : stayedPut ? Pointers.HandlerOf(Event.Pressed, PointerAction.Click)
            : null;
        Pointers.Send(Event.Pressed, PointerAction.Up, Event);
        if (clicks && mayClick)
            Pointers.Send(clicked, PointerAction.Click, Event);
        if (Event.Dragging)
            Pointers.Send(Event.Dragged, PointerAction.EndDrag, Event);
    }
}
