namespace Duskhold.Game.Ui;

/// <summary>Maps the gamepad's buttons to the controls of a layout. Every press ends as a tap.</summary>
public sealed partial class JoystickView : Component
{
    /// <summary>The seconds for which a button with a progress image must be held.</summary>
    public const float PRESS_DELAY_TIME = 0.5f;

    public List<JoystickButtonInfo> buttonInfos = [];

    /// <summary>Keeps the gamepad from the views below.</summary>
    public bool cover = true;

    /// <summary>Shown only while a gamepad is in use.</summary>
    public List<Node> buttonHints = [];

    [NotCopied]
    readonly List<JoystickButtonInfo> activeButtonInfos = [];

    /// <summary>In the order in which they were enabled.</summary>
    static List<JoystickView> joystickList => Run.State<Shared>().Enabled;

    /// <summary>Hands this frame's buttons to the views, the newest first. A host with a gamepad calls it every frame.</summary>
    public static void CheckInput()
    {
        if (InputExt.mouseMode)
        {
            PadCursor.Show();
            return;
        }
        for (int i = joystickList.Count - 1; i >= 0; i = Math.Min(i, joystickList.Count) - 1)
        {
            var view = joystickList[i];
            if (view.Poll() || view.cover)
                return;
        }
    }

    public static void OnButtonClick(Node? target)
    {
        if (target is not null)
            Pointers.Click(target);
    }

    /// <summary>Taps the next or the previous tab of a bar, and says whether either was asked for.</summary>
    public static bool OnButtonDpadDown(int addBtn, int subBtn, Node target)
    {
        int step =
            InputExt.GetButtonDownAndRepeat(addBtn) ? 1
            : InputExt.GetButtonDownAndRepeat(subBtn) ? -1
            : 0;
        int count = CountLeadingActive(target);
        if (step == 0 || count == 0)
            return false;

        int selected = 0;
        while (selected < count && target.Children[selected].Tag != Tags.Selected)
            selected++;
        OnButtonClick(target.Children[selected == count ? 0 : (selected + step + count) % count]);
        return true;
    }

    public static JoystickButtonInfo? GetJoystickButtonInfo(Node target) =>
        Enumerable
            .Reverse(joystickList)
            .SelectMany(view => view.buttonInfos)
            .FirstOrDefault(info => info.target == target);

    public void OnJoystickConnected(int value)
    {
        SwitchJoystick(joystickStyle, joystickDir);
        foreach (var hint in buttonHints)
            hint.SetActive(value != 0);
    }

    internal static int CountLeadingActive(Node panel)
    {
        int count = 0;
        while (count < panel.Children.Count && panel.Children[count].Active)
            count++;
        return count;
    }

    protected override void OnEnable()
    {
        joystickList.Add(this);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
        OnJoystickConnected(InputExt.IsPadMode ? 1 : 0);
    }

    protected override void OnDisable()
    {
        joystickList.Remove(this);
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
    }

    bool Poll()
    {
        activeButtonInfos.Clear();
        foreach (var info in buttonInfos)
        {
            if (info.target.ActiveInHierarchy)
                activeButtonInfos.Add(info);
        }

        for (int i = 0; i < activeButtonInfos.Count; i++)
        {
            var info = activeButtonInfos[i];
            if (info.Poll() && (i == activeButtonInfos.Count - 1 || activeButtonInfos[i + 1].button != info.button))
                return true;
        }
        return false;
    }

    sealed class Shared
    {
        public readonly List<JoystickView> Enabled = [];
        public int Style = JOYSTICK_STYLE_XBX;
    }
}
