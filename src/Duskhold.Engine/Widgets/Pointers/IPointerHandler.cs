namespace Duskhold.Engine.Widgets;

/// <summary>A component that hears the pointer. What it does not handle bubbles on to its ancestors.</summary>
interface IPointerHandler
{
    bool Handles(PointerAction action);
    void Handle(PointerAction action, PointerEvent pointer);
}
