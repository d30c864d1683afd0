namespace Duskhold.Game.Ui;

// The gamepad's moves. Each ends in a tap on a cell, so the owning view's click handler does the work.
public sealed partial class GridScroller
{
    int FirstVisibleRow => Maths.RoundToInt((Content.AnchoredPosition.Y + offset.Y) / ItemSize.Y);

    int LastVisibleRow =>
        Maths.RoundToInt((Content.AnchoredPosition.Y + offset.Y + scroller.Rect.Height) / ItemSize.Y) - 1;

    /// <returns>Whether the stick was taken.</returns>
    public bool OnJoystickMove(int curIndex)
    {
        var step = Stick.Read(InputExt.GetButtonDownAndRepeat);
        if (step == StickStep.None)
            return false;
        if (itemCount == 0)
            return EventManager.FireTrySpanCol(Node, 0, step is StickStep.Left or StickStep.Up);

        var place = new GridPlace(curIndex, col, itemCount);
        if (curIndex < 0)
            Select(0);
        else if (place.LeavesFor(step, Node, Math.Max(place.Row - FirstVisibleRow, 0)))
            return true;
        else if (place.Neighbour(step) is >= 0 and var next)
            Select(next);
        else if (step == StickStep.Up)
            ScrollToRow(0);
        return true;
    }

    /// <summary>Takes the focus from the side, in the i-th visible row.</summary>
    public bool SelectCol(int i, bool leftOrRight) =>
        TapNear(Math.Min(LastVisibleRow, FirstVisibleRow + i), leftOrRight ? 0 : col - 1);

    /// <summary>Takes the focus from above or below, in a column.</summary>
    public bool SelectRow(int j, bool upOrDown) =>
        TapNear(upOrDown ? FirstVisibleRow : LastVisibleRow, Math.Min(j, col - 1));

    bool TapNear(int line, int column)
    {
        JoystickView.OnButtonClick(GetChild(Math.Min(line * col + column, itemCount - 1)) ?? GetChild(0));
        return itemCount > 0;
    }

    void Select(int index)
    {
        ScrollToRow(index / col);
        JoystickView.OnButtonClick(GetChild(index));
    }

    void ScrollToRow(int line)
    {
        float lastTop = offset.Y - ItemSize.Y * ((itemCount - 1) / col);
        Stick.ScrollTo(scroller, offset.Y - ItemSize.Y * line, ItemSize.Y, offset.Y, lastTop);
        OnValueChanged(scroller.Position);
    }
}
