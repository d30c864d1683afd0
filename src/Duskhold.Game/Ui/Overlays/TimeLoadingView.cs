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

    /// <summary>Where the view beneath takes a click on the cover, as a list does while its work goes on.</summary>
    public Action<Vector2>? ClickTaker { get; set; }

    protected override void OnCreate() =>
        Node.Find("Cover")!.SetClickListener(pointer => ClickTaker?.Invoke(pointer.Position));

    public override void OnBtn_CloseClick() => pausesAfter = true;

    public override void OnExit()
    {
        base.OnExit();
        var (pauses, kept) = (pausesAfter, keptKey);
        (pausesAfter, keptKey, ClickTaker) = (false, Key.None, null);
        if (!UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            return;
        // The back key pressed while a window's work took its time was meant for that window, which is on top again.
        if (pauses && UIManager.Instance.TopView is not PlayerStateView && !StoryManager.IsRunning)
            PlayerStateView.Instance.BackOnceFree();
        else if (pauses)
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
