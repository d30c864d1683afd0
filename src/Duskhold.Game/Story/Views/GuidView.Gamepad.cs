/*
 * Lets a gamepad press the guided control. OnJoystickInput tests the button that SetTarget stored,
 * and a hit goes through PressTarget, which closes the guide before it clicks the control. The
 * tip's wording changes as a pad is connected or removed.
 */
namespace Duskhold.Game.Story;

// With a gamepad, the guided button stands in for the click on the hole.
public sealed partial class GuidView
{
    int joystickbutton;
    string joystickTip = "";
    JoystickButtonInfo? buttonInfo;

    public override void OnJoystickInput()
    {
        if (!IsGuidedButtonUsed())
            return;
        PressTarget();
        if (joystickbutton == InputExt.Circle)
            InputExt.ResetInputAxes();
    }

    protected override void OnEnable() =>
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);

    bool IsGuidedButtonUsed()
    {
        // A control whose progress picture is showing wants the button held. Otherwise a stick
        // answers as it is pushed, and a button as it is let go.
        if (buttonInfo?.img_Progress is { Node.Active: true } progress)
            return buttonInfo.HasHeld(joystickbutton, progress);
        return (joystickbutton & InputExt.STICK) != 0
            ? InputExt.GetButtonDown(joystickbutton)
            : InputExt.GetButtonUp(joystickbutton);
    }

    void OnJoystickConnected(int connected)
    {
        txt_tip.Text = connected == 0 ? tip : joystickTip;
        if (connected != 0)
            txt_tip.Sprites = Get<JoystickView>()?.ButtonSprites;
    }
}
