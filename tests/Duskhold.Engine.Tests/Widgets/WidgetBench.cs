/*
 * Gives each widget test a fresh run, screen and canvas, and turns gestures into input events
 * played one frame at a time.
 */
namespace Duskhold.Engine.Tests;

/// <summary>A run with a canvas on a screen of the reference size, so that layout units are pixels.</summary>
public abstract class WidgetBench : IDisposable
{
    protected static readonly Vector2 Middle = Canvas.Reference / 2;

    /// <summary>
    /// Field initializers run before the constructor's body, so the run exists by the time the
    /// screen and canvas are set up.
    /// </summary>
    protected readonly Run run = new();
    protected readonly Node canvas;

    protected WidgetBench()
    {
        Screen.Resize(1920, 1080);
        canvas = new Node("Canvas").Add<Canvas>().Node;
    }

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Square(string name, float side, Node? parent = null)
    {
        var node = new Node(name, parent ?? canvas);
        node.Add<Image>().Rect.Size = new(side);
        return node;
    }

    protected void Play(params InputEvent[] events)
    {
        // A step after each event lets it take effect before the next one is sent.
        foreach (var happened in events)
        {
            Controls.Send(happened);
            run.Step();
        }
    }

    /// <summary>
    /// A click is a drag of no length, so it too sends a move between press and release.
    /// </summary>
    protected void Click(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to) =>
        Play(new ButtonEvent(from, true), new MoveEvent(to), new ButtonEvent(to, false));
}
