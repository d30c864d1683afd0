namespace Duskhold.Tools;

// The mouse and the keys, as a player uses them.
public sealed partial class Sandbox
{
    /// <summary>The name of the view on top of the stack.</summary>
    public string? TopView => UIManager.Instance.PeekOrNull();

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        Send(new KeyEvent(key, IsDown: true));
        Send(new KeyEvent(key, IsDown: false));
    }

    /// <summary>Clicks at a point of the screen, in pixels with y up.</summary>
    public void Click(Vector2 point)
    {
        Send(new ButtonEvent(point, IsDown: true));
        Send(new ButtonEvent(point, IsDown: false));
    }

    /// <summary>Clicks the middle of a widget, and fails if something else would get that click.</summary>
    public void Click(Node widget)
    {
        if (!Pointers.CanClick(widget))
            throw Failure($"{widget} cannot be clicked; the pointer finds {Pointers.TopHit(widget.Rect.ScreenCenter)}");
        Click(widget.Rect.ScreenCenter);
    }

    /// <summary>Clicks the widget that can be clicked of those with a name, or at a path that begins with such a name.</summary>
    public void Click(string path)
    {
        Step();
        Click(Shown(path).FirstOrDefault(Pointers.CanClick) ?? Find(path));
    }

    /// <summary>The first shown widget with a name, or at a path that begins with such a name.</summary>
    public Node Find(string path) => Shown(path).FirstOrDefault() ?? throw Failure($"No {path} is shown");

    public bool Shows(string path) => Shown(path).Any();

    /// <summary>The text of a shown label, or of the first label in a shown widget.</summary>
    public string TextOf(string path) =>
        Find(path).GetInChildren<Label>()?.Text ?? throw Failure($"{path} has no text");

    static IEnumerable<Node> Shown(string path)
    {
        var names = path.Split('/', 2);
        return Stage
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.Name == names[0])
            .Select(node => names is [_, var rest] ? node.Find(rest) : node)
            .OfType<Node>()
            .Where(node => node.ActiveInHierarchy);
    }

    public void Send(InputEvent happened)
    {
        Controls.Send(happened);
        Step();
    }
}
