namespace Duskhold.Game.Ui;

/// <summary>What the game is, and what it is made with.</summary>
public sealed class AboutView : BaseView
{
    [Child]
    Label txt_Version = null!;

    protected override void OnCreate() => txt_Version.Text = string.Format(txt_Version.Text, GameVersion.VERSION);

    public override void OnBtn_CloseClick() => Dismiss();
}
