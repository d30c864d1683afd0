namespace Duskhold.Game.Core;

// For a host that delivers part of the content after the start and reports its progress.
public sealed partial class GameManager
{
    const float PackComplete = 100;

    /// <summary>From here on the host says that the pack was there all along.</summary>
    const float PackInstalled = 200;
    const int OverlayWidth = 800;
    const float LoadingPollSeconds = 10;

    /// <summary>Complete until a host says otherwise, because only the host can close the overlay that waits for it.</summary>
    public float packPercent { get; private set; } = PackComplete;

    string PackProgress => FormattableString.Invariant($"Downloading resources...{packPercent}%");

    public void OnDownloadPack(string percent)
    {
        var views = UIManager.Instance;
        packPercent = Utils.ParseFloat(percent);
        if (packPercent < PackComplete)
        {
            views.GetSingleUI(UIType.WaittingView1)?.Get<WaittingView>()?.SetText(PackProgress);
            return;
        }
        views.Pop(UIType.WaittingView1);
        if (packPercent >= PackInstalled)
            return;
        var menuWasShowing = views.IsUIActive(UIType.StartView);
        if (menuWasShowing)
        {
            views.PopAll();
            views.Pop(UIType.StartView);
        }
        StartRoutine(ShowStartView(menuWasShowing));
    }

    /// <summary>Covers the game while the pack is incomplete and the player has got far enough to need it.</summary>
    /// <param name="isF">Covers it however far the player has got.</param>
    public bool showDownloadPackUI(bool isF)
    {
        if (packPercent >= PackComplete || !(isF || GameHistory.HasFinishPrologue || CanDLC()))
            return false;
        var overlay = UIManager.Instance.Push(UIType.WaittingView1) as WaittingView;
        overlay?.SetContentSize(OverlayWidth);
        overlay?.SetText(PackProgress);
        return true;
    }

    /// <summary>Whether the DLC chapter has any saves.</summary>
    public bool CanDLC() => SaveFiles.List().Exists(name => name.Contains("DLC" + ResManager.DLC_BB_SUBFFIX));

    static IEnumerator ShowStartView(bool menuWasShowing)
    {
        var views = UIManager.Instance;
        yield return null;
        while (views.IsUIActive(UIType.LoadingView))
            yield return Wait.Seconds(LoadingPollSeconds);
        views.Pop(UIType.LoadingView);
        views.DestroySingleUI(UIType.LoadingView);
        views.DestroySingleUI(UIType.StartView);
        ResManager.Instance.Reload();
        if (menuWasShowing)
            views.Push(UIType.StartView);
    }
}
