namespace Duskhold.Tools;

// Finding and clicking what is on the screen.
public sealed partial class Pilot
{
    static Vector2 ScreenCentre => new Vector2(Screen.Width, Screen.Height) / 2;

    /// <summary>A view's own node, whether or not it is on top.</summary>
    public static Node View(string name) =>
        UIManager.Instance.GetSingleUI(name) ?? throw Stuck($"find the view {name}");

    /// <summary>The widgets that are shown in the top view, or in a named one.</summary>
    public static IEnumerable<Node> Widgets(string? view = null) =>
        View(view ?? TopView!).GetAllInChildren<Rect>().Select(rect => rect.Node);

    /// <summary>Clicks the widget of a name in the top view, as soon as a click would reach one.</summary>
    public void Click(string name)
    {
        Until(() => Clickable(name) != null, $"click {name}");
        Click(Clickable(name)!);
    }

    /// <summary>Clicks a widget, after scrolling it into view if need be.</summary>
    public void Click(Node widget)
    {
        Until(() => Pointers.CanClick(widget), $"click {widget.Name}", meanwhile: () => ScrollToward(widget));
        Hands.Click(widget.Rect.ScreenCenter);
    }

    /// <summary>Closes the top view by its button, or else by the key.</summary>
    public void CloseView()
    {
        string? view = TopView;
        Until(
            () => TopView != view,
            $"close {view}",
            meanwhile: () =>
            {
                if (Clickable("Btn_Close") is { } button)
                    Click(button);
                else
                    Hands.Press(Key.Escape);
            }
        );
    }

    public void AwaitView(string view) => Until(() => TopView == view, $"open {view}");

    static Node? Clickable(string name) =>
        TopView == null ? null : Widgets().FirstOrDefault(widget => widget.Name == name && Pointers.CanClick(widget));

    void ScrollToward(Node widget)
    {
        if (widget.GetInParent<ScrollView>() is not { } list || !widget.ActiveInHierarchy)
            return;
        var centre = list.Rect.ScreenCenter;
        var way = centre - widget.Rect.ScreenCenter;
        if (list.Horizontal)
            Hands.Drag(centre, centre + Vector2.Clamp(way, -ScreenCentre / 2, ScreenCentre / 2));
        else
            Hands.Wheel(centre, -MathF.Sign(way.Y));
    }
}
