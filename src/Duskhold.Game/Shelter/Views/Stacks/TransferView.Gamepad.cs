/*
 * Lets a gamepad do what taps and drags do in a transfer view. OnJoystickInput tries the d-pad,
 * then the confirm button, then movement inside the tray, and acts on the first that applies.
 * OnTrySpanCol and OnTrySpanRow, registered with EventManager from OnEnter until OnExit, carry the
 * selection over a tray's edge.
 */
namespace Duskhold.Game.Shelter;

// The gamepad: the d-pad changes trays, the confirm button moves an item, and holding it moves the stack.
public abstract partial class TransferView
{
    [Child]
    Label txt_Hint = null!;

    public override void OnJoystickInput()
    {
        OnScrollRectMove(panel_ItemInfo.Description);
        if (curSelect is null)
            return;
        if (TrayOnDpad(curSelect) is { } neighbour)
            neighbour.EnterRow(0, atFirstColumn: true);
        else if (InputExt.GetButtonUp(InputExt.X, excludeLongPress: true))
            MoveSelected(all: false);
        else if (InputExt.GetButtonDownLongPress(InputExt.X))
            MoveSelected(all: true);
        else
            base.OnJoystickInput();
    }

    /// <summary>What the confirm button does with the stacks of a tray.</summary>
    protected abstract string HintFor(Tray tray);

    protected override void ShowSelected() =>
        txt_Hint.Text = InputExt.IsPadMode && curSelect is not null ? HintFor(curSelect) : "";

    static Tray? TrayOnDpad(Tray tray) =>
        InputExt.GetButtonUp(InputExt.DPAD_LEFT) ? tray.Left
        : InputExt.GetButtonUp(InputExt.DPAD_RIGHT) ? tray.Right
        : InputExt.GetButtonUp(InputExt.DPAD_UP) ? tray.Above
        : InputExt.GetButtonUp(InputExt.DPAD_DOWN) ? tray.Below
        : null;

    /// <summary>
    /// With no tray on the left the right one is entered, whichever way the step went, so two trays
    /// side by side wrap round: a step left out of the left tray lands in the last column of the
    /// right one.
    /// </summary>
    bool OnTrySpanCol(Node source, int row, bool leftward) =>
        source == curSelect?.Node && (curSelect.Left ?? curSelect.Right)?.EnterRow(row, !leftward) == true;

    bool OnTrySpanRow(Node source, int column, bool upward) =>
        source == curSelect?.Node && (curSelect.Above ?? curSelect.Below)?.EnterColumn(column, !upward) == true;
}
