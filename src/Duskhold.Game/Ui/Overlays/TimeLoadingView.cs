namespace Duskhold.Game.Ui;

/// <summary>
/// The clear cover that takes all clicks while time is skipped or a script moves the characters. Nothing breaks either
/// off, but the back key pressed under it is kept: the game pauses as soon as the hero is the player's again. So is the
/// key of a window, which then opens, and a click on a door's or a container's icon that shows through the cover in its
/// last moments, which then sends the hero there.
/// </summary>
public sealed class TimeLoadingView : BaseView
{
    bool pausesAfter;
    Key keptKey;

    /// <summary>
    /// A second and a half: a click on an icon that long before the cover lifts was aimed at it as the scene ended,
    /// while one that came earlier in a long scene is no longer meant once it is over.
    /// </summary>
    const float KeptClickSeconds = 1.5f;

    Openable? keptIcon;
    float keptIconAt;

    /// <summary>Where the view beneath takes a click on the cover, as a list does while its work goes on.</summary>
    public Action<Vector2>? ClickTaker { get; set; }

    protected override void OnCreate() =>
        Node.Find("Cover")!.SetClickListener(pointer => OnCoverClick(pointer.Position));

    void OnCoverClick(Vector2 point)
    {
        if (ClickTaker != null)
        {
            ClickTaker(point);
            return;
        }
        foreach (var hit in Pointers.HitsAt(point))
        {
            if (hit.GetInParent<Openable>() is { } icon)
            {
                (keptIcon, keptIconAt) = (icon, Clock.RealTime);
                return;
            }
        }
    }

    public override void OnBtn_CloseClick() => pausesAfter = true;

    public override void OnExit()
    {
        base.OnExit();
        var (pauses, kept) = (pausesAfter, keptKey);
        var icon = Clock.RealTime - keptIconAt <= KeptClickSeconds ? keptIcon : null;
        (pausesAfter, keptKey, ClickTaker, keptIcon) = (false, Key.None, null, null);
        if (!UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            return;
        // The back key pressed while a window's work took its time was meant for that window, which is on top again.
        if (pauses && UIManager.Instance.TopView is not PlayerStateView && !StoryManager.IsRunning)
            PlayerStateView.Instance.BackOnceFree();
        else if (pauses)
            PlayerStateView.Instance.PauseOnceFree();
        else if (kept != Key.None)
            PlayerStateView.Instance.PressOnceFree(kept);
        else if (icon != null)
            PlayerStateView.Instance.ClickOnceFree(icon);
    }

    protected override void OnFrame()
    {
        if (InputExt.GetKeyUp(Key.Escape) || InputExt.GetButtonUp(InputExt.Options))
            OnBtn_CloseClick();
        else if (PlayerStateView.ReleasedWindowKey() is not Key.None and var key)
            keptKey = key;
    }
}
