namespace Duskhold.Game.Ui;

/// <summary>The yes-or-no question. It closes before its answer runs, so an answer may open or close other views.</summary>
public sealed class ChooseDialogView : BaseView
{
    [Child]
    Label txt_Tip = null!;

    [Child]
    Image label_Continue = null!;

    Action? okAction;
    Action? cancelAction;

    /// <summary>Puts a question; one that quits the game says so on its OK button.</summary>
    public static void Ask(string question, Action ok, Action? cancel = null, bool quits = false) =>
        (UIManager.Instance.Push(UIType.ChooseDialogView) as ChooseDialogView)?.AddEvent(question, ok, cancel, quits);

    /// <summary>The OK button's own label, shown in place of its picture's word when another language speaks.</summary>
    [Child("Question/Btn_Yes/Txt_Label")]
    Label okLabel = null!;

    [Child("Question/Btn_No/Txt_Label")]
    Label cancelLabel = null!;

    /// <summary>The answers' key caps, whose key names are written in a language like the answers.</summary>
    [Child("Question/Btn_Yes/Key/Txt_Key")]
    Label okCap = null!;

    [Child("Question/Btn_No/Key/Txt_Key")]
    Label cancelCap = null!;

    /// <summary>The caps' key names as the layout gives them, to be put back for the next question.</summary>
    (string? Ok, string? Cancel) capWords;

    public void AddEvent(string tip, Action ok, Action? cancel = null, bool quits = false)
    {
        (txt_Tip.Text, okAction, cancelAction) = (tip, ok, cancel);
        cancelLabel.Wording = "Cancel";
        capWords = capWords.Ok is null ? (okCap.Wording, cancelCap.Wording) : capWords;
        (okCap.Wording, cancelCap.Wording) = capWords;
        okLabel.Node.SetActive(false);
        label_Continue.Node.SetActive(true);
        label_Continue.LoadSprite(
            tip == GameText.ASK_IF_QUIT || tip == GameText.ASK_IF_QUIT_MENU || quits
                ? "UI/Alternator/Label_Exit2"
                : "UI/Start/Label_Conitnue"
        );
    }

    /// <summary>Labels the answers in another language's words, for a question put in that language.</summary>
    public void SpeakIn(Labels words)
    {
        cancelLabel.Text = words.Translate("Cancel");
        label_Continue.Node.SetActive(false);
        okLabel.Node.SetActive(true);
        okLabel.Text = words.Translate("OK");
        if (capWords.Ok is { } ok)
            okCap.Text = words.Translate(ok);
        if (capWords.Cancel is { } cancel)
            cancelCap.Text = words.Translate(cancel);
    }

    public void OnBtn_TipOKClick() => Answer(AudioManager.SOUND_ID_CLICK, okAction);

    public void OnBtn_TipCancelClick() => Answer(AudioManager.SOUND_ID_CLOSE_UI, cancelAction);

    public override void OnBtn_CloseClick() => OnBtn_TipCancelClick();

    protected override void OnFrame()
    {
        if (InputExt.GetBackUp())
            OnBtn_TipCancelClick();
    }

    static void Answer(int soundID, Action? answer)
    {
        AudioManager.PlaySound(soundID);
        UIManager.Instance.Pop(UIType.ChooseDialogView);
        answer?.Invoke();
    }
}
