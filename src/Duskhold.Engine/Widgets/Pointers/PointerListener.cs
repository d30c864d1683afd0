/*
 * Lets a node react to pointer actions through delegates: Pointers asks Handles while climbing
 * from the hit node, so an action whose slot is null passes on to an ancestor.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>Holds one replaceable listener for each pointer action of its node.</summary>
public sealed class PointerListener : Component, IPointerHandler
{
    /// <summary>
    /// Sized by Scroll, the last action, giving slots 0 to 6; an action declared after it would
    /// index out of range.
    /// </summary>
    [NotCopied]
    readonly Action<PointerEvent>?[] listeners = new Action<PointerEvent>?[(int)PointerAction.Scroll + 1];

    public static PointerListener On(Node node) => node.GetOrAdd<PointerListener>();

    public PointerListener Set(PointerAction action, Action<PointerEvent>? listener)
    {
        listeners[(int)action] = listener;
        return this;
    }

    public void Clear() => Array.Clear(listeners);

    public bool Handles(PointerAction action) => listeners[(int)action] is not null;

    public void Handle(PointerAction action, PointerEvent pointer) => listeners[(int)action]?.Invoke(pointer);
}
