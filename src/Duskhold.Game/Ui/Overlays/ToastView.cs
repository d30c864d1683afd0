namespace Duskhold.Game.Ui;

/// <summary>A short message that a click sends away.</summary>
public sealed class ToastView : BaseView
{
    [Child]
    Label txt_Info = null!;

    public void SetText(string text, bool richText)
    {
        OnEnter();
        UIManager.Instance.SetCanvasSortingOrder(Node);
        (txt_Info.RichText, txt_Info.Text) = (richText, text);
    }

    public void OnToastViewClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        Node.SetActive(false);
    }
}
