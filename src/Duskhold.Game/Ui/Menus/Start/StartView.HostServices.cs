namespace Duskhold.Game.Ui;

// Updating, sharing and streaming. Their buttons are hidden, because a computer's host offers none of them.
public sealed partial class StartView
{
    [Child]
    Node Btn_Update = null!;

    [Child]
    Node PanelShare = null!;

    /// <summary>The answer to a version check; see <see cref="UpdateVer"/>.</summary>
    public void ShowUpdate(int kind)
    {
        if (kind != UpdateVer.Required)
            OnFinishAnimation();
        if (kind == UpdateVer.Optional)
            Btn_Update.SetActive(true);
        if (kind is UpdateVer.Required or UpdateVer.Optional)
            UIManager.Instance.Push<UpdateView>(UIType.UpdateView).SetInit(kind);
    }

    public void OnBtn_Update() => UpdateVer.Instance.GoUpdate();

    public void OnBtn_Share() => PanelShare.SetActive(!PanelShare.Active);

    public void ButtonShareF() => Share("0");

    public void ButtonShareP() => Share("1");

    public void OnBtn_ZhiBo() => SDKManager.Instance.StartZhiBo();

    void Share(string shareType)
    {
        PanelShare.SetActive(false);
        SDKManager.Instance.ShareLink(shareType);
    }
}
