namespace Duskhold.Game.Core;

public static partial class EngineExtensions
{
    /// <summary>Shows the sprite at a logical path; with <paramref name="autoFit"/>, at the sprite's own size.</summary>
    public static void LoadSprite(this Image image, string path, bool autoFit = false)
    {
        var sprite = ResManager.Instance.Load<Sprite>(path);
        if (sprite is null)
            Faults.Miss("sprite", path);
        if (image.Sprite == sprite)
            return;
        image.Sprite = sprite;
        if (autoFit)
            image.UseNativeSize();
    }

    /// <summary>Makes a callback the only one that code has added for a pointer action; null clears it.</summary>
    public static void AddListener(this Node node, PointerAction action, Action<PointerEvent>? callback) =>
        PointerListener.On(node).Set(action, callback);

    public static void SetClickListener(this Node node, Action<PointerEvent>? callback) =>
        node.AddListener(PointerAction.Click, callback);

    public static void SetDownListener(this Node node, Action<PointerEvent>? callback) =>
        node.AddListener(PointerAction.Down, callback);

    public static void SetUpListener(this Node node, Action<PointerEvent>? callback) =>
        node.AddListener(PointerAction.Up, callback);

    public static void SetDragListener(this Node node, Action<PointerEvent>? callback) =>
        node.AddListener(PointerAction.Drag, callback);

    public static void RemoveAllListener(this Node node) => node.Get<PointerListener>()?.Clear();

    /// <summary>Makes a callback the button's only one besides the layout's.</summary>
    public static void SetListener(this Button button, Action callback)
    {
        button.ClearListeners();
        button.Clicked += callback;
    }
}
