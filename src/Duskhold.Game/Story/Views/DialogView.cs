namespace Duskhold.Game.Story;

/// <summary>The dialogue box. It is opened and closed for each line and each talk menu, and polled meanwhile.</summary>
public sealed partial class DialogView : BaseView
{
    public const int LEFT = 0;
    public const int RIGHT = 1;

    const float SecondsALetter = 0.025f;
    const float SecondsAChineseCharacter = 0.05f;

    /// <summary>
    /// How long a person takes to see that a line has stopped typing, whether it typed itself out or a press completed
    /// it. A press that comes sooner was meant to complete the line, and so does no more than has been done already; it
    /// neither ends the line nor turns its page. So a quick second press never throws away a line unread.
    /// </summary>
    const float ReactionSeconds = 0.4f;

    // Scripts stress words in pure red, which cannot be read on the dark box.
    const string ScriptRed = "<color=#ff0000>";
    const string LegibleRed = "<color=#ff7060>";

    static readonly Color speakerColor = Color.White;
    static readonly Color listenerColor = Color.FromBytes(174, 174, 174);

    [Child]
    Image img_Head0 = null!;

    [Child]
    Image img_Head1 = null!;

    [Child]
    Node panel_Arrow = null!;

    [Child]
    Label txt_Context = null!;

    [Child]
    Label txt_SpeakerName = null!;

    Typewriter typing = new("");
    float speed;
    float timer;

    /// <summary>Seconds since the text stopped typing by itself.</summary>
    float stillFor;

    /// <summary>The portraits last shown, which stay as listeners when the next line follows at once.</summary>
    string head0 = "";
    string head1 = "";
    int exitFrameCount = -1;

    bool HasLaterPage => txt_Context.Page < txt_Context.PageCount;

    public override void OnEnter()
    {
        base.OnEnter();
        (typing, timer, txt_Context.Text, txt_Context.Page) = (new(""), 0, "", 1);
        panel_Arrow.SetActive(false);
        img_Choose.SetActive(false);
        panel_Box.Height = lineBoxHeight;
        if (Clock.Frame != exitFrameCount)
            head0 = head1 = "";
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_DIALOG_VISIBLE, 1);
        speed = Setting.Instance.language is Setting.LAN_SCHINESE or Setting.LAN_TCHINESE
            ? SecondsAChineseCharacter
            : SecondsALetter;
    }

    public override void OnExit()
    {
        base.OnExit();
        exitFrameCount = Clock.Frame;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_DIALOG_VISIBLE, 0);
    }

    public void BeginDialog(
        string leftName,
        string leftHead,
        string rightName,
        string rightHead,
        int position,
        string text
    )
    {
        txt_Context.Node.SetActive(true);
        (typing, head0, head1, stillFor) = (new(text.Replace(ScriptRed, LegibleRed)), leftHead, rightHead, 0);
        ShowSpeakers(position == LEFT ? leftName : rightName, leftHead, rightHead, position);
    }

    /// <summary>A line of one speaker. On the other side stays who was there; on the left, failing that, the hero.</summary>
    public void BeginDialog(string name, string head, int position, string text)
    {
        if (position == LEFT)
            BeginDialog(name, head, "", head1, LEFT, text);
        else
            BeginDialog("", head0.Length > 0 ? head0 : PlayerData.Instance.GetHead(), name, head, RIGHT, text);
    }

    /// <summary>Types on for one frame, and says whether the player has dismissed the line.</summary>
    public bool IsDialogFinish()
    {
        NoteEarlyChoice();
        if (typing.IsDone || HasLaterPage)
        {
            panel_Arrow.SetActive(txt_Context.Node.Active);
            stillFor += Clock.Delta;
        }
        else if ((timer += Clock.Delta) >= speed)
        {
            (timer, stillFor) = (0, 0);
            (txt_Context.Text, txt_Context.Typing) = (typing.TypeNext(), !typing.IsDone);
            txt_Context.Page = Maths.Clamp(txt_Context.Page, 1, Math.Max(txt_Context.PageCount, 1));
        }
        return !txt_Context.Node.Active;
    }

    /// <summary>
    /// Whether a press would act now: there is no menu to choose from, and the moment given to see what was last shown
    /// has passed.
    /// </summary>
    public bool TakesPress =>
        !img_Choose.Active && !((typing.IsDone || panel_Arrow.Active) && stillFor < ReactionSeconds);

    /// <summary>Completes the text, turns the page or dismisses the line, whichever is next.</summary>
    public void OnDialogViewClick()
    {
        if (!TakesPress)
            return;
        // What this press shows is new to the player, who is given the same moment to see it.
        stillFor = 0;
        if (HasLaterPage && (typing.IsDone || panel_Arrow.Active))
        {
            txt_Context.Page++;
            panel_Arrow.SetActive(typing.IsDone);
        }
        else if (typing.IsDone)
        {
            (txt_Context.Text, txt_Context.Page) = ("", 1);
            txt_Context.Node.SetActive(false);
            panel_Arrow.SetActive(false);
        }
        else
        {
            (txt_Context.Text, txt_Context.Typing) = (typing.TypeAll(), false);
            panel_Arrow.SetActive(true);
        }
    }

    static void ShowPortrait(Image image, string head, bool speaks)
    {
        image.Node.SetActive(head.Length > 0);
        if (head.Length == 0)
            return;
        image.LoadSprite($"UI/Head_Big/{head}", autoFit: true);
        image.Color = speaks ? speakerColor : listenerColor;
    }

    void ShowSpeakers(string name, string leftHead, string rightHead, int position)
    {
        txt_SpeakerName.Text = name;
        ShowPortrait(img_Head0, leftHead, position == LEFT);
        ShowPortrait(img_Head1, rightHead, position == RIGHT);
    }
}
