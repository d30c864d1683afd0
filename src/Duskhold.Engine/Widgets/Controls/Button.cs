namespace Duskhold.Engine.Widgets;

public sealed class Button : Widget, IPointerHandler
{
    public bool Interactable = true;

    /// <summary>The layout's listener, kept apart from those that code adds.</summary>
    public Handler? Handler;

    public event Action? Clicked;

    /// <summary>Its own image, if it has one.</summary>
    public Image? Image => Get<Image>();

    /// <summary>Removes the listeners that code added.</summary>
    public void ClearListeners() => Clicked = null;

    public bool Handles(PointerAction action) => action is PointerAction.Down or PointerAction.Click;

    public void Handle(PointerAction action, PointerEvent pointer)
    {
        if (action != PointerAction.Click || !Interactable)
            return;
        Handler?.Call(Node, pointer);
        Clicked?.Invoke();
    }
}
