namespace Duskhold.Game.Ui;

/// <summary>Says that there is a newer version, which the player may have to take.</summary>
public sealed class UpdateView : BaseView
{
    [Child]
    Node PanelForceUpdate = null!;

    [Child]
    Node PanelUpdate = null!;

    public void SetInit(int type)
    {
        PanelForceUpdate.SetActive(type == UpdateVer.Required);
        PanelUpdate.SetActive(type == UpdateVer.Optional);
    }

    public void OnBtn_GoUpdate() => UpdateVer.Instance.GoUpdate();

    public void OnBtn_Close() => UIManager.Instance.Pop(UIType.UpdateView);

    public override void OnBtn_CloseClick() => OnBtn_Close();
}
