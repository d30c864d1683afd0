namespace Duskhold.Game.Ui;

/// <summary>The controls. A layout may keep a picture of them, which then follows the gamepad in use.</summary>
public sealed class HelpView : BaseView
{
    [Child]
    Image? img_Hint_Text_JoystickHelp = null;

    public override void OnBtn_CloseClick() => Close();

    protected override void OnEnable()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
        OnJoystickConnected(GameManager.hasJoystick ? 1 : 0);
    }

    protected override void OnDisable() =>
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);

    void OnJoystickConnected(int connected)
    {
        if (connected != 0)
            img_Hint_Text_JoystickHelp?.LoadSprite($"UI/{JoystickView.joystickDir}/Text_JoystickHelp");
    }
}
