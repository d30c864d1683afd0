namespace Duskhold.Game.Ui;

/// <summary>
/// Hides an icon over the room while it lies under the HUD, where it could be neither seen whole nor clicked; it
/// comes back as the camera brings it out again. The parts of the HUD that give way fade over it instead, and it stays.
/// </summary>
public sealed class ClearOfHud : Component
{
    Fader? fader;

    protected override void OnLateFrame()
    {
        fader ??= Node.Get<Fader>() ?? Node.Add<Fader>();
        var shown = Node.Children.Count > 0 ? Node.Children[0].Rect : Node.Rect;
        bool under =
            UIManager.Instance.IsUIActive(UIType.PlayerStateView)
            && PlayerStateView.Instance.Hides(shown.PlacedScreenArea);
        (fader.Alpha, fader.TakesHits) = under ? (0f, false) : (1f, true);
    }
}
