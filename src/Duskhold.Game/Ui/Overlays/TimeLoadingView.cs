namespace Duskhold.Game.Ui;

/// <summary>
/// The clear cover that takes all clicks while time is skipped or a script moves the characters. Nothing breaks either
/// off, but the back key pressed under it is kept: the game pauses as soon as the hero is the player's again.
/// </summary>
public sealed class TimeLoadingView : BaseView
{
    bool pausesAfter;

    public override void OnBtn_CloseClick() => pausesAfter = true;

    public override void OnExit()
    {
        base.OnExit();
        if (!pausesAfter)
            return;
        pausesAfter = false;
        if (UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            PlayerStateView.Instance.PauseOnceFree();
    }

    protected override void OnFrame()
    {
        if (InputExt.GetKeyUp(Key.Escape) || InputExt.GetButtonUp(InputExt.Options))
            OnBtn_CloseClick();
    }
}
