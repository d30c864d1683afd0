/*
 * Turns one gamepad button, or a pair of them, into taps on a target. JoystickView polls the
 * entries whose target is active in the hierarchy; Poll chooses the input bits and the manner of
 * pressing by the button's kind, and taps go out through JoystickView. A true answer can end the
 * frame's polling, so that later entries and the views below get nothing.
 */
using static Duskhold.Game.Ui.JoystickButton;

namespace Duskhold.Game.Ui;

/// <summary>One button of the gamepad and the control that it taps.</summary>
[Authored]
public sealed class JoystickButtonInfo
{
    public JoystickButton button;
    public Node target = null!;

    /// <summary>Makes it a button that must be held, and fills meanwhile.</summary>
    public Image? img_Progress;

    /// <summary>The hold has fired.</summary>
    bool done;

    public BaseView? GetView() => target.Get<BaseView>();

    /// <summary>Fills the image while a button is held, and says so once when it is full.</summary>
    public bool HasHeld(int bit, Image progress)
    {
        progress.FillAmount = InputExt.GetButton(bit)
            ? MathF.Min(InputExt.GetTime(bit) / JoystickView.PRESS_DELAY_TIME, 1)
            : 0;
        // Fires only on the step from not full to full: with a delay of 0.5 seconds, the fill is
        // 0.5 at 0.25 seconds and fires at 0.5. Letting go empties the image and clears done,
        // which readies the next hold.
        bool wasDone = done;
        done = progress.FillAmount >= 1;
        return done && !wasDone;
    }

    /// <returns>Whether it took this frame's input.</returns>
    internal bool Poll() =>
        button switch
        {
            <= Options => OnButton(InputExt.Square << (button - Square)),
            StickX => JoystickView.OnButtonDpadDown(InputExt.STICK_RIGHT, InputExt.STICK_LEFT, target),
            StickY => JoystickView.OnButtonDpadDown(InputExt.STICK_DOWN, InputExt.STICK_UP, target),
            DpadX => JoystickView.OnButtonDpadDown(InputExt.DPAD_RIGHT, InputExt.DPAD_LEFT, target),
            DPadY => JoystickView.OnButtonDpadDown(InputExt.DPAD_DOWN, InputExt.DPAD_UP, target),
            L1R1 => JoystickView.OnButtonDpadDown(InputExt.R1, InputExt.L1, target),
            L2R2 => JoystickView.OnButtonDpadDown(InputExt.R2, InputExt.L2, target),
            >= DpadLeft and <= DpadDown => TapIf(InputExt.GetButtonDown(InputExt.DPAD_LEFT << (button - DpadLeft))),
            >= StickLeft and <= StickDown => TapIf(InputExt.GetButtonDown(InputExt.STICK_LEFT << (button - StickLeft))),
            >= RepeatDpadLeft and <= RepeatDpadDown => TapRepeating(InputExt.DPAD_LEFT << (button - RepeatDpadLeft)),
            >= RepeatStickLeft and <= RepeatStickDown => TapRepeating(
                InputExt.STICK_LEFT << (button - RepeatStickLeft)
            ),
            RepeatL1 => TapRepeating(InputExt.L1),
            RepeatR1 => TapRepeating(InputExt.R1),
            _ => LeaveToView(),
        };

    /// <summary>
    /// A visible progress image asks for a hold, a hidden one taps on the press, and without an
    /// image the tap waits for the release.
    /// </summary>
    bool OnButton(int bit)
    {
        if (img_Progress is not null)
            return img_Progress.Node.Active ? Hold(bit, img_Progress) : TapIf(InputExt.GetButtonDown(bit));
        if (!TapIf(InputExt.GetButtonUp(bit)))
            return false;
        if (bit == InputExt.Circle)
            InputExt.ResetInputAxes();
        return true;
    }

    /// <summary>
    /// Claims the input for as long as the button is down, not just when the hold fires, so the
    /// views below do not react while the image fills.
    /// </summary>
    bool Hold(int bit, Image progress)
    {
        TapIf(HasHeld(bit, progress));
        return InputExt.GetButton(bit);
    }

    bool TapRepeating(int bit) => TapIf(InputExt.GetButtonDownAndRepeat(bit));

    bool TapIf(bool pressed)
    {
        if (pressed)
            JoystickView.OnButtonClick(target);
        return pressed;
    }

    /// <summary>
    /// Answers false whatever the view did, so polling goes on to the next entry.
    /// </summary>
    bool LeaveToView()
    {
        GetView()?.OnJoystickInput();
        return false;
    }
}
