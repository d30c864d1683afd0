namespace Duskhold.Game.Story;

// Talk menus. The options fill the panel's slots from its last child backwards.
public sealed partial class DialogView
{
    /// <summary>What the box needs for the speaker's name above the options and for its margin below them.</summary>
    const float MenuSurround = 106;

    [Child]
    Node img_Choose = null!;

    [Child]
    Rect panel_Box = null!;

    /// <summary>The height of the box round a spoken line; a long menu makes it taller.</summary>
    float lineBoxHeight;

    /// <summary>The size of an option's words as laid out, before a long one shrinks.</summary>
    float optionFontSize;

    List<Dialog> talk = [];
    Func<IEnumerator>? optionCallback;

    /// <summary>The option that the gamepad has selected; -1 for none.</summary>
    int curIndex = -1;

    /// <summary>
    /// How long before a menu opens its number may already have been pressed: a player who knows the menu presses it
    /// as the line before it is let go, or in the same breath, and the menu is laid out only once the line is gone.
    /// </summary>
    const float EarlyChoiceSeconds = 0.3f;

    /// <summary>An option's number pressed while a line stood, and the frame in which it went down; -1 for none.</summary>
    (int Option, int Frame) earlyChoice = (-1, -1);

    /// <summary>The options on show; none while there is no menu.</summary>
    public IReadOnlyList<Dialog> Options => img_Choose.ActiveInHierarchy ? talk : [];

    public void BeginTalk(string name, string head, int position, List<Dialog> options)
    {
        (optionCallback, talk) = (null, [.. options.Take(img_Choose.Children.Count)]);
        ShowSpeakers(name, position == LEFT ? head : "", position == RIGHT ? head : "", position);
        img_Choose.SetActive(true);
        for (int i = 0; i < img_Choose.Children.Count; i++)
        {
            SlotOf(i).SetActive(i < talk.Count);
            if (i < talk.Count)
                OptionLabel(i).Text = talk[i].text;
        }
        FitBoxToMenu();
        EvenOptionSizes();
        SelectChoose(-1);
        var (early, pressedAt) = earlyChoice;
        earlyChoice = (-1, -1);
        if (early >= 0 && early < talk.Count && Clock.Frame - pressedAt <= EarlyChoiceSeconds * Clock.FramesPerSecond)
            OnBtn_OptionClick(SlotOf(early));
    }

    /// <summary>Notes an option's number that went down while a line stood, when no button took it.</summary>
    void NoteEarlyChoice()
    {
        if (!Controls.AnyDown)
            return;
        for (int option = 0; option < img_Choose.Children.Count; option++)
        {
            if (Controls.WasPressed(Key.D1 + option))
                earlyChoice = (option, Clock.Frame);
        }
    }

    public Func<IEnumerator>? GetSelectedCallback() => optionCallback;

    /// <summary>The slot that shows an option.</summary>
    public Node SlotOf(int option) => img_Choose.Children[^(option + 1)];

    public void OnBtn_OptionClick(Node slot)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        optionCallback = talk[img_Choose.Children.Count - 1 - slot.SiblingIndex].callback;
        img_Choose.SetActive(false);
    }

    public override void OnJoystickInput()
    {
        if (!img_Choose.Active)
        {
            if (InputExt.GetButtonUp(InputExt.X))
                OnDialogViewClick();
        }
        else if (InputExt.GetButtonDownAndRepeat(InputExt.DPAD_UP | InputExt.STICK_UP))
            MoveSelection(-1);
        else if (InputExt.GetButtonDownAndRepeat(InputExt.DPAD_DOWN | InputExt.STICK_DOWN))
            MoveSelection(1);
        else if (curIndex >= 0 && InputExt.GetButtonUp(InputExt.X))
            JoystickView.OnButtonClick(SlotOf(curIndex));
    }

    protected override void OnCreate()
    {
        lineBoxHeight = panel_Box.Height;
        optionFontSize = OptionLabel(0).FontSize;
    }

    Label OptionLabel(int option) => SlotOf(option).FindDeep("Txt_Option")!.Get<Label>()!;

    /// <summary>An option too long for its slot shrinks, and the others of the menu with it, so that one choice reads in one size.</summary>
    void EvenOptionSizes()
    {
        float size = optionFontSize;
        for (int i = 0; i < talk.Count; i++)
        {
            var label = OptionLabel(i);
            label.FontSize = optionFontSize;
            size = MathF.Min(size, label.Layout.FontSize);
        }
        for (int i = 0; i < talk.Count; i++)
            OptionLabel(i).FontSize = size;
    }

    protected override void OnEnable() =>
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);

    protected override void OnDisable() =>
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);

    void FitBoxToMenu()
    {
        var menu = img_Choose.Get<Arranger>()!;
        menu.Arrange();
        panel_Box.Height = MathF.Max(lineBoxHeight, menu.Rect.Height + MenuSurround);
    }

    void OnJoystickConnected(int connected) => SelectChoose(curIndex);

    void MoveSelection(int step)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
        SelectChoose(curIndex < 0 ? 0 : (curIndex + talk.Count + step) % talk.Count);
    }

    void SelectChoose(int index)
    {
        curIndex = index;
        for (int i = 0; i < talk.Count; i++)
            SlotOf(i).Children[0].SetActive(GameManager.hasJoystick && i == index);
    }
}
