namespace Duskhold.Game.Ui;

/// <summary>
/// Hides an icon over the room or the map while it lies under the HUD, where it could be neither seen whole nor
/// clicked; it comes back as the camera or the map brings it out again.
/// </summary>
public sealed class ClearOfHud : Component
{
    /// <summary>The part that is measured; without one, the first child or else the icon itself.</summary>
    public string? part;

    /// <summary>A name that goes with the icon, and is hidden with it when it slips under the HUD alone.</summary>
    public string? label;

    Fader? fader;
    Node? measured;
    Node? name;

    bool hidden;

    /// <summary>Out in the open the fading is left to the icon's own, such as that of a place going off the map.</summary>
    protected override void OnLateFrame()
    {
        fader ??= Node.Get<Fader>() ?? Node.Add<Fader>();
        measured ??=
            part is not null ? Node.Find(part) ?? Node
            : Node.Children.Count > 0 ? Node.Children[0]
            : Node;
        name ??= label is null ? null : Node.Find(label);
        bool under = UIManager.Instance.IsUIActive(UIType.PlayerStateView) && (Under(measured) || LabelUnder);
        if (under)
            (fader.Alpha, fader.TakesHits) = (0f, false);
        else if (hidden)
            (fader.Alpha, fader.TakesHits) = (1f, true);
        hidden = under;
    }

    /// <summary>A name is hidden while it has nothing to say.</summary>
    bool LabelUnder => name is { ActiveInHierarchy: true } && Under(name);

    static bool Under(Node shown) => PlayerStateView.Instance.Occupies(shown.Rect.PlacedScreenArea);
}
