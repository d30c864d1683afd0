namespace Duskhold.Game.Ui;

// The view stack. Game time stands still while it holds more than one view.
public sealed partial class UIManager
{
    public string? PeekOrNull() => uiStack.TryPeek(out string? top) ? top : null;

    public int GetUICount() => uiStack.Count;

    /// <summary>Pushes a name without any hook or other effect.</summary>
    public void StackPush(string nextUI) => uiStack.Push(nextUI);

    public void StackPop() => uiStack.TryPop(out _);

    /// <summary>Opens a view. Nothing changes when it is the top one already, or when it has no layout.</summary>
    public BaseView? Push(string nextUI)
    {
        if (PeekOrNull() == nextUI)
            return ViewOf(nextUI);
        if ((PeekOrNull() is { } top && GetSingleUI(top) is null) || GetSingleUI(nextUI) is not { } next)
            return null;

        ViewOf(PeekOrNull())?.OnPause();
        if (!StoryOverlays.Contains(nextUI))
            HideCaps(PeekOrNull());
        uiStack.Push(nextUI);
        var view = next.Get<BaseView>();
        view?.OnEnter();
        SetCanvasSortingOrder(next);
        if (uiStack.Count > 1)
            TimeManager.Pause();
        return view;
    }

    /// <summary>Opens a view that is known to have a layout.</summary>
    public T Push<T>(string nextUI)
        where T : BaseView => Push(nextUI) as T ?? GetView<T>(nextUI);

    public void Pop()
    {
        if (uiStack.TryPop(out string? top))
        {
            ShowCaps(top);
            ViewOf(top)?.OnExit();
        }
        ShowCaps(PeekOrNull());
        ViewOf(PeekOrNull())?.OnResume();
        if (LetsTimeRun)
            TimeManager.Resume();
    }

    /// <summary>Closes a view wherever it stands. Those above it keep their places, and keep time still.</summary>
    public void Pop(string top)
    {
        if (PeekOrNull() == top)
            Pop();
        else if (uiStack.TryPop(out string? above))
        {
            bool wasPaused = TimeManager.isPaused;
            Pop(top);
            ViewOf(PeekOrNull())?.OnPause();
            HideCaps(PeekOrNull());
            uiStack.Push(above);
            if (wasPaused)
                TimeManager.Pause();
        }
    }

    /// <summary>
    /// A window that another lies over keeps its key caps out of sight: its keys do nothing until it is on top again,
    /// and a cap that shows through the shade of the one above, such as a second back key, would promise otherwise. The
    /// HUD keeps its own, as a guide may point at them.
    /// </summary>
    void HideCaps(string? name)
    {
        if (name is null or UIType.PlayerStateView || ViewOf(name) is not { } view || hiddenCaps.ContainsKey(name))
            return;
        List<Node> caps = [.. view.Node.SelfAndDescendants().Where(node => node is { Name: "Key", Active: true })];
        caps.ForEach(cap => cap.SetActive(false));
        hiddenCaps[name] = caps;
    }

    void ShowCaps(string? name)
    {
        if (name is null || !hiddenCaps.Remove(name, out var caps))
            return;
        foreach (var cap in caps)
            if (cap.Exists())
                cap.SetActive(true);
    }

    /// <summary>The caps that each covered view has put out of sight.</summary>
    readonly Dictionary<string, List<Node>> hiddenCaps = [];

    /// <summary>Closes all but the bottom view.</summary>
    public void PopAll()
    {
        while (uiStack.Count > 1)
            Pop();
    }

    /// <summary>Whether a view that has a window, such as a workbench or the bag, is open.</summary>
    public bool HasOpenWindow() => OpenWindowsArea() is not null;

    /// <summary>What the open windows cover of the screen, in pixels; null while none is open.</summary>
    public Bounds2? OpenWindowsArea()
    {
        Bounds2? area = null;
        foreach (string name in uiStack)
            if (ViewOf(name)?.Node.Find("Window") is { ActiveInHierarchy: true } window)
                area = area is { } other
                    ? new(
                        Vector2.Min(other.Min, window.Rect.ScreenArea.Min),
                        Vector2.Max(other.Max, window.Rect.ScreenArea.Max)
                    )
                    : window.Rect.ScreenArea;
        return area;
    }

    /// <summary>The dialogue box, or the guide, when it is shown and drawn over what has this drawing order.</summary>
    public Node? StoryOverlayOver(int order)
    {
        foreach (string name in StoryOverlays)
            if (IsUIActive(name) && uiDict[name] is { } view && view.Get<Canvas>()?.Order > order)
                return view;
        return null;
    }

    /// <summary>The story's views that open over play without stopping what the player was told just before.</summary>
    static readonly string[] StoryOverlays = [UIType.DialogView, UIType.GuideView];

    /// <summary>Whether the view is on the stack, on top or under others.</summary>
    public bool IsOpen(string name) => uiStack.Contains(name);

    /// <summary>The top view, if there is one.</summary>
    public BaseView? TopView => ViewOf(PeekOrNull());

    bool LetsTimeRun =>
        uiStack.Count <= 1
        && !StoryManager.IsRunning
        && !Player.InScene(LevelBuilder.SCENE_WORLDMAP)
        && !Player.InScene(LevelBuilder.SCENE_START);

    BaseView? ViewOf(string? name) => name is null ? null : GetSingleUI(name)?.Get<BaseView>();
}
