namespace Duskhold.Game.Ui;

/// <summary>The world map's question whether to enter a place. The map fills it in.</summary>
public sealed class ConfirmView : BaseView
{
    [Child]
    public Button btn_Enter = null!;

    [Child]
    public Image img_Area = null!;

    [Child]
    public Label txt_Tip = null!;

    [Child]
    public Label txt_Title = null!;

    public override void OnBtn_CloseClick() => Dismiss();
}
