/*
 * Checks digits typed on a keypad against a code built from the owned clues, and leaves the
 * outcome in a property of the hero. SetPasswordID must run before digits can be typed, as it sets
 * the code and its length, which OnEnter leaves alone. Mouse and gamepad presses both end in
 * OnBtn_PasswordClick, which adds a digit or judges the entry. A right code starts CloseShortly,
 * which closes the view after a brief wait.
 */
namespace Duskhold.Game.Story;

/// <summary>The keypad. Its code is made of the digits on the clues that the hero owns.</summary>
public sealed class PasswordView : BaseView
{
    /// <summary>The hero's property that holds the outcome.</summary>
    public const string KEY_PASSWORD_OK = "PasswordOk";

    const int BTN_COL = 3;

    /// <summary>The keys are 1 to 9, then 0, then Enter.</summary>
    const int DigitKeys = 10;

    const float waitTime = 0.1f;

    [Child]
    Label txt_Password = null!;

    [Child]
    Node img_RedPoint = null!;

    [Child]
    Node img_GreenPoint = null!;

    [Child]
    Node panel_DisableInput = null!;

    [Child]
    Node panel_Btns = null!;

    int codeLength;

    /// <summary>The code; empty while too few clues are owned.</summary>
    string result = "";

    /// <summary>The key that the gamepad has selected.</summary>
    int curIndex = -1;

    public void SetPasswordID(int id)
    {
        var data = ResManager.Instance.GetData<Passwords>()?.GetPasswordData(id);
        if (data is null)
            Faults.Miss("keypad puzzle", $"{id}");
        data ??= new PasswordData();
        // Infos and item IDs are paired by index, and the first owned ones are taken in data
        // order. With a count of 3 and infos 4, 7, 1, 9, owning all but the second gives "419";
        // owning only two leaves the code empty. Each info must be a single character, since
        // typing stops at the count.
        string[] digits =
        [
            .. data
                .itemInfos.Where((_, clue) => ThingManager.HasThing(data.itemIDs[clue], allPlace: true))
                .Take(data.count),
        ];
        (codeLength, result) = (data.count, digits.Length == data.count ? string.Concat(digits) : "");
    }

    public override void OnEnter()
    {
        base.OnEnter();
        panel_DisableInput.SetActive(false);
        // The outcome outlives the view, so an earlier success is cleared at each opening.
        Player.Instance.SetBool(KEY_PASSWORD_OK, false);
        Show("", accepted: null);
    }

    public void OnBtn_PasswordClick(Node key)
    {
        if (key.SiblingIndex < DigitKeys)
        {
            AudioManager.PlaySound(AudioManager.SOUND_ID_PASSWORD_PRESS);
            if (txt_Password.Text.Length < codeLength)
                Show(txt_Password.Text + NameOfKey(key.SiblingIndex), accepted: null);
            return;
        }

        // Without the length test, Enter on an empty entry would match the empty code that too few
        // clues leave.
        bool accepted = result.Length > 0 && txt_Password.Text == result;
        AudioManager.PlaySound(accepted ? AudioManager.SOUND_ID_PASSWORD_OK : AudioManager.SOUND_ID_PASSWORD_ERROR);
        Player.Instance.SetBool(KEY_PASSWORD_OK, accepted);
        Show(accepted ? result : "", accepted);
        if (accepted)
            StartRoutine(CloseShortly());
    }

    public override void OnBtn_CloseClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.PasswordView);
    }

    public override void OnJoystickInput()
    {
        // During the wait before closing, the gamepad is ignored, so a second Enter from it cannot
        // start another CloseShortly.
        if (panel_DisableInput.Active)
            return;
        // The index is -1 until the first move selects a key, and must not reach Children then.
        if (curIndex >= 0 && InputExt.GetButtonUp(InputExt.X))
            JoystickView.OnButtonClick(panel_Btns.Children[curIndex]);
        else if (OnGridJoystickMove(panel_Btns, curIndex, BTN_COL) is >= 0 and var next && next != curIndex)
        {
            AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
            SelectBtn(next);
        }
    }

    protected override void OnEnable() =>
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);

    /// <summary>
    /// Index 0 gives 1, index 8 gives 9, and index 9 gives 10 % 10 = 0.
    /// </summary>
    static string NameOfKey(int index) => index < DigitKeys ? $"{(index + 1) % DigitKeys}" : "Enter";

    /// <summary>
    /// Selecting the same key again redraws the keys, so the lit one goes dark without a pad and
    /// returns with it.
    /// </summary>
    void OnJoystickConnected(int connected) => SelectBtn(curIndex);

    /// <summary>The keys are drawn with text on one shared picture, which is lit for the selected one.</summary>
    void SelectBtn(int index)
    {
        curIndex = index;
        for (int i = 0; i < panel_Btns.Children.Count; i++)
            panel_Btns
                .Children[i]
                .Get<Image>()!
                .LoadSprite(GameManager.hasJoystick && i == index ? "UI/Password/Keydown" : "UI/Password/Keyup");
    }

    /// <param name="accepted">Which lamp is lit; null for neither.</param>
    void Show(string digits, bool? accepted)
    {
        txt_Password.Text = digits;
        img_GreenPoint.SetActive(accepted is true);
        img_RedPoint.SetActive(accepted is false);
    }

    IEnumerator CloseShortly()
    {
        panel_DisableInput.SetActive(true);
        yield return Wait.Seconds(waitTime);
        panel_DisableInput.SetActive(false);
        OnBtn_CloseClick();
    }
}
