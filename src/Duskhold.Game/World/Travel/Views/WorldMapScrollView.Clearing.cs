namespace Duskhold.Game.World;

// The map is moved off the hero as little as it takes to bring the places out from under the HUD.
public sealed partial class WorldMapScrollView
{
    /// <summary>How far the map may be moved from the hero, in layout units, and in what steps.</summary>
    const int ClearingReach = 360;
    const int ClearingStep = 24;

    /// <summary>The ways that the map may be moved, the shortest first.</summary>
    static readonly Vector2[] ClearingWays =
    [
        .. from x in Enumerable.Range(-ClearingReach / ClearingStep, 2 * ClearingReach / ClearingStep + 1)
        from y in Enumerable.Range(-ClearingReach / ClearingStep, 2 * ClearingReach / ClearingStep + 1)
        let way = new Vector2(x, y) * ClearingStep
        orderby way.LengthSquared()
        select way,
    ];

    readonly List<Bounds2> shownParts = [];
    readonly List<(Bounds2 Place, Bounds2 Name)> namedPlaces = [];

    /// <summary>
    /// Centred on the hero, the map may leave a place or its name under the portrait or the clock, where it can be
    /// neither read whole nor clicked, or a place whole at the screen's edge with its name cut off. The map then moves the
    /// shortest way that brings every place, every name and the hero's token out into the open, keeping the token on the
    /// screen; failing that, the way that leaves fewest under.
    /// </summary>
    IEnumerator ClearingTheHud()
    {
        // The HUD measures what it covers once it has been placed over the map.
        yield return null;
        yield return null;
        LiftNamesOffThePin();
        if (!UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            yield break;
        var hud = PlayerStateView.Instance;
        shownParts.Clear();
        namedPlaces.Clear();
        foreach (var point in panel_SearchPoint.Children)
            if (point.ActiveInHierarchy && point.Get<SearchPoint>() is { } shown)
            {
                shown.AddShownParts(shownParts);
                if (shown.NameArea is { } name)
                    namedPlaces.Add((shown.PlaceArea, name));
            }
        var token = (player.Node.Find("Img_Pin")?.Get<Rect>() ?? player).ScreenArea;
        shownParts.Add(token);

        var view = scrollRect.Rect;
        var (range, from, origin) = (ScrollRange, scrollRect.Position * ScrollRange, view.LocalToScreen(Vector2.Zero));
        var screen = new Bounds2(Vector2.Zero, Screen.Size);
        var (best, fewest) = (from, int.MaxValue);
        foreach (var way in ClearingWays)
        {
            var to = Vector2.Clamp(from + way, Vector2.Zero, range);
            // The map's picture moves the other way from the view onto it.
            var shift = view.LocalToScreen(from - to) - origin;
            if (!Within(token.Moved(shift), screen))
                continue;
            int under = 0;
            foreach (var part in shownParts)
                under += hud.Occupies(part.Moved(shift)) ? 1 : 0;
            // A place that shows whole with the foot of its name cut off by the screen's edge is read no better.
            foreach (var (place, name) in namedPlaces)
                under += Within(place.Moved(shift), screen) && !Within(name.Moved(shift), screen) ? 1 : 0;
            if (under < fewest)
                (best, fewest) = (to, under);
            if (under == 0)
                break;
        }
        if (best != from)
            ScrollTo(best);
    }

    /// <summary>
    /// The hero's pin rises over his place and lay over the name of the place above it, which could not be read. A name
    /// that the pin covers hangs above its own place instead; so does one that would run off the screen's foot under a
    /// place that shows whole there, as the map is dragged too. Every other one hangs under it, as the layout has it.
    /// </summary>
    void LiftNamesOffThePin()
    {
        var pin = (player.Node.Find("Img_Pin")?.Get<Rect>() ?? player).ScreenArea;
        var screen = new Bounds2(Vector2.Zero, Screen.Size);
        foreach (var node in panel_SearchPoint.Children)
        {
            if (node.Get<SearchPoint>() is not { } point)
                continue;
            point.HangNameAbove(false);
            if (point.NameArea is not { } name)
                continue;
            if (node.Name != $"{curSearchAreaSpotID}" && !name.Intersect(pin).IsEmpty)
                point.HangNameAbove(true);
            else if (Within(point.PlaceArea, screen) && !Within(name, screen))
            {
                // Above, it must be whole and clear of the HUD and of the places and names round it, or it is no
                // better read there.
                point.HangNameAbove(true);
                if (
                    point.NameArea is not { } above
                    || !Within(above, screen)
                    || UnderTheHud(above)
                    || LiesOverAnotherPlace(node, above)
                )
                    point.HangNameAbove(false);
            }
        }
    }

    protected override void OnLateFrame() => LiftNamesOffThePin();

    bool LiesOverAnotherPlace(Node own, Bounds2 area)
    {
        foreach (var node in panel_SearchPoint.Children)
            if (node != own && node.ActiveInHierarchy && node.Get<SearchPoint>() is { } other)
                if (
                    !other.PlaceArea.Intersect(area).IsEmpty
                    || other.NameArea is { } name && !name.Intersect(area).IsEmpty
                )
                    return true;
        return false;
    }

    static bool UnderTheHud(Bounds2 area) =>
        UIManager.Instance.IsUIActive(UIType.PlayerStateView) && PlayerStateView.Instance.Occupies(area);

    static bool Within(Bounds2 inner, Bounds2 outer) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);
}
