namespace Duskhold.Game.Ui;

/// <summary>
/// Keeps an icon over the room whole on the screen and clear of the HUD. One that strays under a part steps out from
/// under it by the shortest way that clears every part, to be seen whole and clicked, and leaves the part whole. One
/// with no such way within its reach hides, where it could be neither seen whole nor clicked, and comes back as the
/// camera brings it out again; only a toast fades over it instead. Under the talk or a window it hides too, until the
/// view is gone.
/// </summary>
public sealed class ClearOfHud : Component
{
    Fader? fader;

    /// <summary>Where the icon stands on the screen before it steps aside, in pixels.</summary>
    public Bounds2 Home =>
        (Node.Children.Count > 0 ? Node.Children[0].Rect : Node.Rect).PlacedScreenArea.Moved(
            -(Node.Get<Canvas>()?.Shift ?? default)
        );

    /// <summary>Where the icon stands on the screen now, in pixels.</summary>
    public Bounds2 Shown => (Node.Children.Count > 0 ? Node.Children[0].Rect : Node.Rect).PlacedScreenArea;

    /// <summary>Whether it shows, and takes a click, in this frame.</summary>
    public bool Shows => Node.ActiveInHierarchy && fader is { Alpha: > 0 };

    protected override void OnLateFrame()
    {
        fader ??= Node.Get<Fader>() ?? Node.Add<Fader>();
        var canvas = Node.Get<Canvas>();
        var home = Home;
        bool under = false;
        var shift = IntoTheScreen(home, OwnerInView());
        if (UIManager.Instance.IsUIActive(UIType.PlayerStateView))
        {
            var hud = PlayerStateView.Instance;
            var way = hud.WayClear(home.Moved(shift));
            shift += way ?? Vector2.Zero;
            var at = home.Moved(shift);
            // The talk and the windows lie over the room and all that hangs over it, wherever an icon steps; the
            // HUD's parts need not fade for an icon that hides under them. One that found no way clear is as good as
            // under the parts that it comes nearer than the gap, and hides rather than stand by them as if it were
            // one more of the HUD's.
            under =
                UIManager.Instance.LiesOverTheRoom(at) || hud.Hides(way is null ? PlayerStateView.WithItsGap(at) : at);
        }
        if (canvas != null)
            canvas.Shift = shift;
        (fader.Alpha, fader.TakesHits) = under ? (0f, false) : (1f, true);
    }

    /// <summary>
    /// Whether the icon is a door's and the foot of the door is on the screen. A way out must be found and clicked
    /// where the player sees it; the icons of furniture, which crowd the top of the screen at home, come back as the
    /// camera brings them in.
    /// </summary>
    bool OwnerInView() =>
        Node.Tag == Tags.Door
        && Node.Parent is { } owner
        && Camera.Viewer?.WorldToScreen(owner.Position) is { Z: > 0 } foot
        && new Bounds2(default, Screen.Size).Contains(foot.AsVector2());

    /// <summary>
    /// The shift that brings an icon that lies partly off the screen wholly onto it, by the edge: a way out at the side
    /// of the room stood half off the screen, and a player could neither make it out nor be sure of clicking it. One
    /// that lies wholly off comes in too while what it hangs over is still in view: the icon over a door at the top of
    /// the screen went off before the door, as the hero walked away, and the clicks of a player who was making for the
    /// door he saw fell on the floor. One over something out of view stays where it is, unseen.
    /// </summary>
    static Vector2 IntoTheScreen(Bounds2 area, bool ownerInView)
    {
        var screen = new Bounds2(default, Screen.Size);
        if (area.Intersect(screen).IsEmpty && !ownerInView)
            return Vector2.Zero;
        return new(Into(area.Min.X, area.Max.X, screen.Max.X), Into(area.Min.Y, area.Max.Y, screen.Max.Y));

        static float Into(float min, float max, float end) =>
            min < 0 ? -min
            : max > end ? end - max
            : 0;
    }
}
