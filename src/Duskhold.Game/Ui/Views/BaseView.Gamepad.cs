namespace Duskhold.Game.Ui;

// What every view does with a gamepad: stepping over a grid of children, and scrolling with the right stick.
public partial class BaseView
{
    /// <summary>The share of a list that the right stick scrolls in a frame.</summary>
    const float StickScrollSpeed = 0.05f;

    /// <summary>One step of the stick over a grid of children.</summary>
    /// <param name="col">0 for a single row.</param>
    /// <param name="itemCount">Negative to count the leading active children.</param>
    /// <returns>The index to select, or -1 for no change.</returns>
    public int OnGridJoystickMove(Node panel, int curIndex, int col, int itemCount = -1)
    {
        int count = itemCount < 0 ? JoystickView.CountLeadingActive(panel) : itemCount;
        var step = count == 0 ? StickStep.None : Stick.Read(InputExt.GetButtonDownAndRepeat);
        if (step == StickStep.None)
            return -1;
        if (curIndex < 0)
            return 0;

        var place = new GridPlace(curIndex, col == 0 ? count : col, count);
        if (place.LeavesFor(step, panel, place.Row))
            return -1;
        int next =
            place.Columns == 1 && step is StickStep.Up or StickStep.Down
                ? (curIndex + count + (step == StickStep.Up ? -1 : 1)) % count
                : place.Neighbour(step);
        return next == curIndex ? -1 : next;
    }

    public void OnScrollRectMove(ScrollView scrollView)
    {
        if (InputExt.RightStick.Y != 0)
            scrollView.VerticalPosition = Maths.Clamp01(
                scrollView.VerticalPosition + InputExt.RightStick.Y * StickScrollSpeed
            );
    }
}
