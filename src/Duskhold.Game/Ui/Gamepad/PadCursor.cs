namespace Duskhold.Game.Ui;

/// <summary>The arrow that shows where the pointer is while a gamepad moves it.</summary>
public sealed class PadCursor : Component
{
    [Child]
    Rect arrow = null!;

    /// <summary>Puts the arrow over all views. It is made at the first call, and hides outside mouse mode.</summary>
    public static void Show() =>
        Run.State<Slot>().Cursor ??= ResManager.Instance.Instantiate("Prefabs/UI/PadCursor", UIManager.GetCanvas());

    protected override void OnLateFrame()
    {
        arrow.Node.SetActive(InputExt.mouseMode);
        arrow.ScreenPosition = InputExt.CursorPosition;
    }

    sealed class Slot
    {
        public Node? Cursor;
    }
}
