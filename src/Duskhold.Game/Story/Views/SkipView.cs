namespace Duskhold.Game.Story;

/// <summary>The overlay of a section that can be skipped. A click anywhere brings up its button for a while.</summary>
public sealed class SkipView : BaseView
{
    /// <summary>The views that it stays in front of.</summary>
    const string SKIP_UI = "TimeLoadingView|BlackScreenView|WordsView|WorldMapView";

    const float ButtonSeconds = 5;

    [Child]
    Node btn_Skip = null!;

    public void OnSkipViewClick()
    {
        if (!btn_Skip.Active)
            StartRoutine(OfferButton());
    }

    public void OnBtn_SkipClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        StoryManager.instance.skip = true;
        GOPoolManager.Instance.Recycle(Node);
    }

    protected override void OnEnable() => btn_Skip.SetActive(false);

    /// <summary>Any key or click offers the button, even where another view has taken it. Coming back to the front keeps the button as it was.</summary>
    protected override void OnFrame()
    {
        if (Controls.AnyDown)
            OnSkipViewClick();
        if (
            Node.Parent?.Children[^1] == Node
            || UIManager.Instance.PeekOrNull() is not { } top
            || !SKIP_UI.Contains(top)
        )
            return;
        Node.SiblingIndex = int.MaxValue;
        UIManager.Instance.SetCanvasSortingOrder(Node);
    }

    IEnumerator OfferButton()
    {
        btn_Skip.SetActive(true);
        yield return Wait.Seconds(ButtonSeconds);
        btn_Skip.SetActive(false);
    }
}
