namespace Duskhold.Engine.Widgets;

/// <summary>Finds the widgets under a point and hands them pointer events.</summary>
public static class Pointers
{
    /// <summary>Whether a pointer that is down went down on a widget, or else whether the mouse is over one.</summary>
    public static bool IsOverWidget(int pointerId = -1) =>
        Run.State<PointerDispatcher>().BeganOnWidget(pointerId) ?? TopHit(Controls.MousePosition) is not null;

    /// <summary>The control that a click where the mouse rests would press.</summary>
    public static Node? Hovered => Run.State<PointerDispatcher>().Hovered;

    /// <summary>
    /// Whether a point of the screen shows something in the world that a click there goes for by itself, such as a body
    /// that can be clicked. A press on it is meant for it, and not for a control in the world that lay there a moment ago
    /// and has slid on since.
    /// </summary>
    public static Func<Vector2, bool>? WorldTakes
    {
        get => Run.State<PointerDispatcher>().WorldTakes;
        set => Run.State<PointerDispatcher>().WorldTakes = value;
    }

    public static Node? TopHit(Vector2 screenPoint)
    {
        var graphics = Run.State<WidgetWalk>().InDrawOrder();
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            if (IsHit(graphics[i], screenPoint))
                return graphics[i].Graphic.Node;
        }
        return null;
    }

    /// <summary>Every node under a point, the topmost first.</summary>
    public static List<Node> HitsAt(Vector2 screenPoint) =>
        [
            .. Run.State<WidgetWalk>()
                .InDrawOrder()
                .Where(placed => IsHit(placed, screenPoint))
                .Select(placed => placed.Graphic.Node)
                .Reverse(),
        ];

    /// <summary>The nearest node at or above this one that handles an action.</summary>
    public static Node? HandlerOf(Node? node, PointerAction action)
    {
        for (; node.Exists(); node = node.Parent)
        {
            for (int i = 0; i < node.Components.Length; i++)
            {
                if (Hearing(node.Components[i], action) is not null)
                    return node;
            }
        }
        return null;
    }

    /// <summary>Whether a click on the middle of a widget would reach it now, directly or through a cover that relays it.</summary>
    public static bool CanClick(Node node)
    {
        if (!node.ActiveInHierarchy || node.Get<Button>() is { Interactable: false } || PressGuard.Holds(node))
            return false;
        var point = node.Rect.ScreenCenter;
        var graphics = Run.State<WidgetWalk>().InDrawOrder();
        for (int i = graphics.Count - 1; i >= 0; i--)
        {
            if (!IsHit(graphics[i], point))
                continue;
            var hit = graphics[i].Graphic.Node;
            if (PressTarget(hit) == node)
                return true;
            if (hit.GetInParent<IClickRelay>()?.Relays(point) != true)
                return false;
        }
        return false;
    }

    /// <summary>Gives an event to the handlers of one node, without bubbling.</summary>
    public static void Send(Node? node, PointerAction action, PointerEvent pointer)
    {
        for (int i = 0; node.Exists() && i < node.Components.Length; i++)
        {
            try
            {
                Hearing(node.Components[i], action)?.Handle(action, pointer);
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }
    }

    /// <summary>Clicks a node, or its nearest ancestor that can be clicked, whatever covers it.</summary>
    public static void Click(Node node)
    {
        var point = node.Get<Rect>()?.ScreenCenter ?? default;
        var target = HandlerOf(node, PointerAction.Click);
        Send(
            target,
            PointerAction.Click,
            new()
            {
                Position = point,
                PressPosition = point,
                Pressed = target,
            }
        );
    }

    /// <summary>Whether a point shows nothing to press but the world: no widget, or a cover that hands it on.</summary>
    internal static bool IsOpen(Node? hit, Vector2 point) => hit is null || Relays(hit, point);

    internal static bool Relays(Node? hit, Vector2 point) => hit?.GetInParent<IClickRelay>()?.Relays(point) == true;

    internal static Node? PressTarget(Node? hit) =>
        HandlerOf(hit, PointerAction.Down) ?? HandlerOf(hit, PointerAction.Click);

    static IPointerHandler? Hearing(Component component, PointerAction action) =>
        component is IPointerHandler handler && component.IsRunning && handler.Handles(action) ? handler : null;

    static bool IsHit(Placed placed, Vector2 point) =>
        placed.TakesHits
        && placed.Stroke.Clip.Contains(point)
        && placed.Stroke.Area.Contains(Rect.Undo(placed.Stroke.ToScreen, point));
}
