namespace Duskhold.Game.Ui;

enum StickStep
{
    None,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>The left stick as menus use it.</summary>
static class Stick
{
    /// <summary>The first direction whose button passes a test.</summary>
    public static StickStep Read(Func<int, bool> isPushed) =>
        isPushed(InputExt.STICK_LEFT) ? StickStep.Left
        : isPushed(InputExt.STICK_RIGHT) ? StickStep.Right
        : isPushed(InputExt.STICK_UP) ? StickStep.Up
        : isPushed(InputExt.STICK_DOWN) ? StickStep.Down
        : StickStep.None;

    /// <summary>Scrolls no further than it takes to show a row. All heights are seen from the content's top.</summary>
    public static void ScrollTo(ScrollView list, float top, float height, float firstTop, float lastTop)
    {
        float range = list.Content.Height - list.Rect.Height;
        float shownAt = top + list.Content.AnchoredPosition.Y;
        if (range > 0 && (shownAt > 0 || shownAt - height < -list.Rect.Height))
            list.VerticalPosition = 1 - Maths.Clamp01(((shownAt > 0 ? firstTop : range + lastTop) - top) / range);
    }
}
