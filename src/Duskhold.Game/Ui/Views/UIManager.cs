namespace Duskhold.Game.Ui;

/// <summary>Owns the screens: a stack of views that are each built once, and the overlays above them.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const float OFFSET_SCREEN = 10000;

    /// <summary>The views that are kept through a change of scene.</summary>
    public static readonly IReadOnlyList<string> RemainUITypes =
    [
        UIType.PlayerStateView,
        UIType.PlayerInfoView,
        UIType.DialogView,
        UIType.BlackScreenView,
    ];

    readonly Stack<string> uiStack = [];
    readonly Dictionary<string, Node?> uiDict = [];

    /// <summary>The view made from each template. Data sets may differ in their templates.</summary>
    readonly Dictionary<Node, Node> uiPoolDict = [];
    readonly Dictionary<string, string> templatePaths = [];
    Node canvas = null!;
    public int sortingOrder { get; private set; }

    UIManager() { }

    public void Initialize()
    {
        canvas = new Node("Canvas");
        canvas.Keep();
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
    }

    /// <summary>The holder of every view and overlay.</summary>
    public static Node GetCanvas() => Instance.canvas;

    /// <summary>The view of a name, built at its first use; null for a name without a layout.</summary>
    public Node? GetSingleUI(string uiType)
    {
        if (uiDict.GetValueOrDefault(uiType) is { } bound && bound.Exists())
            return bound;
        if (TemplateOf(uiType) is not { } template)
            return null;

        var view = uiPoolDict.GetValueOrDefault(template);
        if (!view.Exists())
            uiPoolDict[template] = view = template.Instantiate(canvas);
        view.Name = uiType;
        view.SetActive(false);
        return uiDict[uiType] = view;
    }

    /// <summary>The component of a view that is known to have a layout.</summary>
    public T GetView<T>(string uiType)
        where T : BaseView =>
        GetSingleUI(uiType)?.Get<T>()
        ?? throw new InvalidOperationException($"The layout {uiType} has no {typeof(T).Name}.");

    public bool IsUIActive(string uiType) => uiDict.GetValueOrDefault(uiType) is { Active: true } view && view.Exists();

    /// <summary>Lifts a view above all that is shown.</summary>
    public void SetCanvasSortingOrder(Node go) => go.Get<Canvas>()?.Order = sortingOrder++;

    /// <summary>Hides a view without deactivating it.</summary>
    public void OutScreen(Node go) => go.Rect.AnchoredPosition += new Vector2(OFFSET_SCREEN, 0);

    public void InScreen(Node go) => go.Rect.AnchoredPosition -= new Vector2(OFFSET_SCREEN, 0);

    public bool IsInScreen(Node go) => go.Rect.ScreenPosition.X <= Screen.Width;

    public void DestroySingleUI(string uiType)
    {
        if (!uiDict.Remove(uiType, out var view) || !view.Exists())
            return;
        if (TemplateOf(uiType) is { } template)
            uiPoolDict.Remove(template);
        view.Destroy();
    }

    public void DestroyUnusedUI()
    {
        foreach (string name in uiDict.Keys.Except(uiStack).Except(RemainUITypes).ToArray())
            DestroySingleUI(name);
    }

    /// <summary>The path of a layout's template, joined once, as toasts come out of their pool at any press of a key.</summary>
    string PathOf(string name) =>
        templatePaths.TryGetValue(name, out var path) ? path : templatePaths[name] = "Prefabs/UI/" + name;

    Node? TemplateOf(string name) => ResManager.Instance.Load<Node>(PathOf(name));

    void OnDLCIdChanged()
    {
        foreach (string name in uiDict.Keys.ToArray())
        {
            if (TemplateOf(name) is { } template)
                uiDict[name] = uiPoolDict.GetValueOrDefault(template);
        }
    }
}
