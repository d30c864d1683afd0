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

    public static void Ask(string question, Action ok, Action? cancel = null) =>
        (UIManager.Instance.Push(UIType.ChooseDialogView) as ChooseDialogView)?.AddEvent(question, ok, cancel);

    public void AddEvent(string tip, Action ok, Action? cancel = null)
    {
        (txt_Tip.Text, okAction, cancelAction) = (tip, ok, cancel);
        label_Continue.LoadSprite(
            tip == GameText.ASK_IF_QUIT || tip == GameText.ASK_IF_QUIT_MENU
                ? "UI/Alternator/Label_Exit2"
                : "UI/Start/Label_Conitnue"
        );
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
