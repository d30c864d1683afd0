namespace Duskhold.Game.Ui;

/// <summary>A menu whose items are the children of a scrolling list. It taps the item it reaches and brings it into view.</summary>
public sealed class JoystickScrollController(ScrollView scrollView, Vector2 cellSize) : JoystickController
{
    Vector2 offset;

    public void Set(int col, Vector2 offset, bool checkLongPress)
    {
        Set(col, checkLongPress);
        this.offset = offset;
    }

    public override int OnJoystickMove(int curIndex)
    {
        int next = base.OnJoystickMove(curIndex);
        if (next < 0)
            return next;

        bool vertical = ReadStep() is StickStep.Up or StickStep.Down;
        if (checkLongPress)
            InputExt.ResetLongPress();
        var items = scrollView.Content.Node.Children;
        JoystickView.OnButtonClick(items[next]);
        if (vertical)
            Stick.ScrollTo(
                scrollView,
                items[next].Rect.AnchoredPosition.Y,
                cellSize.Y,
                offset.Y,
                items[indexList.Count - 1].Rect.AnchoredPosition.Y
            );
        return next;
    }
}
