namespace Duskhold.Game.Ui;

/// <summary>Lets a drag that starts on a cell scroll the cell's list.</summary>
public sealed class ScrollDragHelper(ScrollView scroller)
{
    public ScrollDragHelper(GridScroller grid)
        : this(grid.scroller) { }

    /// <summary>Whether a click only ends a drag, and is to be ignored.</summary>
    public static bool IsDragging(PointerEvent eventData) => eventData.Dragging;

    public void BindDragListener(Node item) =>
        PointerListener
            .On(item)
            .Set(PointerAction.BeginDrag, OnChildBeginDrag)
            .Set(PointerAction.Drag, OnChildDrag)
            .Set(PointerAction.EndDrag, OnChildEndDrag)
            .Set(PointerAction.Scroll, OnChildScroll);

    public void OnChildBeginDrag(PointerEvent eventData) => scroller.OnBeginDrag(eventData);

    public void OnChildDrag(PointerEvent eventData) => scroller.OnDrag(eventData);

    public void OnChildEndDrag(PointerEvent eventData) => scroller.OnEndDrag(eventData);

    public void OnChildScroll(PointerEvent eventData) => scroller.OnScroll(eventData);
}
