namespace Duskhold.Game.Ui;

/// <summary>The pause menu. Like any view over the HUD, it stops the clock.</summary>
public sealed class PauseView : BaseView
{
    [Child]
    Node panel_Btns = null!;

    int curIndex;

    /// <summary>
    /// Opened while a scene waits on the player, as a guide does; such a menu is the player's own, and the scene goes
    /// on only once he has closed it.
    /// </summary>
    public bool OpenedInAScene { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        OpenedInAScene = StoryManager.IsRunning;
        SelectBtn(GameManager.hasJoystick ? 0 : -1);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
    }

    public override void OnExit()
    {
        base.OnExit();
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
    }

    public void OnBtn_GotoMainMenuClick() =>
        Confirm(
            WhatIsKept(GameText.ASK_IF_GO_TO_MAINMENU, GameText.FORMAT_ASK_IF_GO_TO_MAINMENU_SAVED),
            () =>
            {
                OnBtn_CloseClick();
                LevelBuilder.instance.GoStart();
            }
        );

    public void OnBtn_ExitClick() =>
        Confirm(
            WhatIsKept(GameText.ASK_IF_QUIT, GameText.FORMAT_ASK_IF_QUIT_SAVED),
            () =>
            {
                SDKManager.Instance.SupportLogOut();
                Run.Quit();
            },
            quits: true
        );

    /// <summary>
    /// The question's warning of what a new start loses. After the prologue the game saves only at homecomings, as the
    /// plain question says; the prologue saves at the door of each place too, and Continue takes up the last of those
    /// saves, so the question names its day, hour and place, as the death card names the moment of a retry.
    /// </summary>
    static string WhatIsKept(string plain, string namingTheSave) =>
        Player.InPrologue && DeadView.RetryMoment() is { } moment ? string.Format(null, namingTheSave, moment) : plain;

    public void OnBtn_SettingClick() => Open(UIType.SettingView);

    public void OnBtn_HelpClick() => Open(UIType.HelpView);

    public void OnBtn_AboutClick() => Open(UIType.AboutView);

    public override void OnBtn_CloseClick() => Dismiss();

    public override void OnJoystickInput()
    {
        if (InputExt.GetButtonUp(InputExt.X) && curIndex >= 0)
            JoystickView.OnButtonClick(panel_Btns.Children[curIndex]);
        else if (OnGridJoystickMove(panel_Btns, curIndex, 0, -1) is >= 0 and var next)
        {
            AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
            SelectBtn(next);
        }
    }

    void OnJoystickConnected(int connected) => SelectBtn(curIndex);

    void SelectBtn(int index)
    {
        curIndex = index;
        foreach (var button in panel_Btns.Children)
            MenuLook.Highlight(button, GameManager.hasJoystick && button.SiblingIndex == index);
    }

    static void Open(string view)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        UIManager.Instance.Push(view);
    }

    static void Confirm(string question, Action ok, bool quits = false)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        ChooseDialogView.Ask(question, ok, quits: quits);
    }
}
