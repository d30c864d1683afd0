namespace Duskhold.Engine.Widgets;

/// <summary>Feeds the frame's touches, keys and wheel to the widgets.</summary>
sealed class PointerDispatcher : IFrameSystem
{
    /// <summary>A key's press has this id plus the key's number, which no touch has.</summary>
    const int FirstKeyId = 1000;

    /// <summary>Views come and go under a resting mouse, so what it is over is looked up now and then.</summary>
    const int HoverFrames = 10;

    readonly List<Press> presses = [];
    readonly Stack<Press> over = [];
    readonly Glimpses glimpses = new();
    Vector2 hoveredAt;

    public FramePhase Phase => FramePhase.Pointer;

    /// <summary>The control that a click would press.</summary>
    public Node? Hovered { get; private set; }

    public Func<Vector2, bool>? WorldTakes;

    public bool? BeganOnWidget(int id) => Find(id)?.OnWidget;

    public bool IsPressed(Node node)
    {
        foreach (var press in presses)
        {
            if (press.Event.Pressed == node && !press.IsOver && !press.Event.Dragging)
                return true;
        }
        return false;
    }

    public void Advance()
    {
        int kept = 0;
        for (int i = 0; i < presses.Count; i++)
            if (presses[i].IsOver)
                over.Push(presses[i]);
            else
                presses[kept++] = presses[i];
        presses.RemoveRange(kept, presses.Count - kept);
        for (int i = 0; i < presses.Count; i++)
            Follow(presses[i]);
        glimpses.Take();
        for (int i = 0; i < Controls.Touches.Count; i++)
        {
            if (Controls.Touches[i] is { Phase: TouchPhase.Began } touch)
                Begin(touch.Id, touch.Position, glimpses);
        }
        if (Controls.AnyDown)
            PressHotkeys();
        if (Controls.Wheel != 0)
            Scroll();
        if (Controls.MousePosition != hoveredAt || (hoveredAt != default && Clock.Frame % HoverFrames == 0))
        {
            hoveredAt = Controls.MousePosition;
            Hovered = Pointers.PressTarget(Pointers.TopHit(hoveredAt));
        }
    }

    static void Follow(Press press)
    {
        if (press.Event.Id >= FirstKeyId)
        {
            // The release belongs to the widget that took the press, and is hidden from whatever lies beneath it.
            var key = (Key)(press.Event.Id - FirstKeyId);
            if (!Controls.IsHeld(key))
            {
                Controls.ConsumeRelease(key);
                press.Release();
            }
            return;
        }

        for (int i = 0; i < Controls.Touches.Count; i++)
        {
            var touch = Controls.Touches[i];
            if (touch.Id != press.Event.Id || touch.Phase == TouchPhase.Began)
                continue;
            press.MoveTo(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
                press.Release();
            return;
        }
        press.Release(clicks: false);
    }

    static void Scroll()
    {
        var target = Pointers.HandlerOf(Pointers.TopHit(Controls.MousePosition), PointerAction.Scroll);
        Pointers.Send(
            target,
            PointerAction.Scroll,
            new() { Position = Controls.MousePosition, Wheel = Controls.Wheel }
        );
    }

    void PressHotkeys()
    {
        var hotkeys = Stage.Live<Hotkey>();
        for (int i = 0; i < hotkeys.Count; i++)
        {
            var hotkey = hotkeys[i];
            foreach (var key in hotkey.Keys)
            {
                if (Controls.WasPressed(key) && Pointers.CanClick(hotkey.Node) && Controls.ConsumePress(key))
                    Begin(FirstKeyId + (int)key, hotkey.Rect.ScreenCenter);
            }
        }
    }

    /// <summary>A new press, in one that is over if there is one.</summary>
    void Begin(int id, Vector2 position, Glimpses? seen = null)
    {
        var press = over.TryPop(out var ended) ? ended : new Press();
        presses.Add(press.Begin(id, position, seen, WorldTakes));
    }

    Press? Find(int id)
    {
        foreach (var press in presses)
        {
            if (press.Event.Id == id)
                return press;
        }
        return null;
    }
}
