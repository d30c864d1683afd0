namespace Duskhold.Game.Ui;

/// <summary>A message that stays until its work is done.</summary>
public sealed class WaittingView : BaseView
{
    [Child]
    Label text = null!;

    [Child("Panel (1)")]
    Rect panel = null!;

    public void SetText(string context) => text.Text = context;

    public void SetContentSize(int width) => panel.Width = width;

    protected override void OnCreate() => SetText("");
}
