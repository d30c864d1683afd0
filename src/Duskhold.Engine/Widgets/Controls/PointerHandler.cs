namespace Duskhold.Engine.Widgets;

/// <summary>A layout's calls for a pointer action other than a button's click.</summary>
public sealed class PointerHandler : Component, IPointerHandler
{
    public PointerAction Action;
    public Handler Handler;

    public bool Handles(PointerAction action) => action == Action;

    public void Handle(PointerAction action, PointerEvent pointer) => Handler.Call(Node, pointer);
}
