namespace Duskhold.Game.Ui;

/// <summary>
/// The clear cover that takes all clicks while time is skipped or a script moves the characters. Nothing breaks either
/// off, but the back key pressed under it is kept: the game pauses as soon as the hero is the player's again. So is the
/// key of a window, which then opens.
/// </summary>
public sealed class TimeLoadingView : BaseView
{
    bool pausesAfter;
    Key keptKey;

    public override void OnBtn_CloseClick() => pausesAfter = true;

    public override void OnExit()
    {
        base.OnExit();
        var (pauses, kept) = (pausesAfter, keptKey);
        (pausesAfter, keptKey) = (false, Key.None);
        if (!UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            return;
        if (pauses)
            PlayerStateView.Instance.PauseOnceFree();
        else if (kept != Key.None)
            PlayerStateView.Instance.PressOnceFree(kept);
    }

    protected override void OnFrame()
    {
        if (InputExt.GetKeyUp(Key.Escape) || InputExt.GetButtonUp(InputExt.Options))
            OnBtn_CloseClick();
        else if (PlayerStateView.ReleasedWindowKey() is not Key.None and var key)
            keptKey = key;
    }
}
