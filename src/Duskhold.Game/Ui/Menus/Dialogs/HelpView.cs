namespace Duskhold.Game.Ui;

/// <summary>The controls of the mouse and keyboard.</summary>
public sealed class HelpView : BaseView
{
    public override void OnBtn_CloseClick() => Dismiss();
}
