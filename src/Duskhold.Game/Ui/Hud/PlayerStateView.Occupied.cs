namespace Duskhold.Game.Ui;

// Where the HUD lies on the screen, so that the icons over the room keep clear of it.
public sealed partial class PlayerStateView
{
    readonly List<Graphic> drawn = [];
    readonly List<Bounds2> occupied = [];

    /// <summary>For each area of <see cref="occupied"/>, the part that gives way to an icon under it, if any.</summary>
    readonly List<GivesWay?> yielding = [];

    /// <summary>How many parts an icon may step round on its way out from under the HUD.</summary>
    const int ClearingSteps = 5;

    /// <summary>
    /// The room that an icon keeps from every part, as a share of its own size, and at least in pixels. A seam of two
    /// pixels beside the need rings, with the room's floor hardly showing, made a container's icon read as one more
    /// ring, and so did a quarter of its size beside the search's gauge, the day's box and the map's buttons: one that
    /// comes as near as that, even without lying under the part, steps off to this distance.
    /// </summary>
    const float ClearingShare = 0.5f;
    const float ClearingGap = 2;

    /// <summary>What an icon that has stepped off to the gap may lie short of it by, as the screen rounds.</summary>
    const float Slack = 0.5f;

    /// <summary>
    /// How far, in its own sizes, an icon that lies beside the parts rather than under one may step to come clear. The
    /// slot between the day's box and the minimap is narrower than an icon with its gaps: the way out of a house and a
    /// red door in the hospital lay in it, on the day's box and on the map's edge, with no clear place within a size.
    /// </summary>
    const float SlotReach = 3;

    /// <summary>The parts that the HUD shows, each with what of it gives way to an icon under it, if anything.</summary>
    public IEnumerable<(Bounds2 Area, GivesWay? GivesWay)> Parts => occupied.Select((area, i) => (area, yielding[i]));

    /// <summary>Whether a place on the screen lies under something that the HUD shows.</summary>
    public bool Occupies(Bounds2 area)
    {
        foreach (var part in occupied)
            if (!part.Intersect(area).IsEmpty)
                return true;
        return false;
    }

    /// <summary>
    /// The least shift on the screen that brings an icon over the room out from under everything that the HUD shows, so
    /// that one that strays under the edge of the clock or of a label is still seen whole and can be clicked, and the
    /// part stays whole too. None when that would take it further than its own size from its place, or off the screen:
    /// it then lies well within the part, and hides under it or shows through it as <see cref="Hides"/> tells. One that lies
    /// beside the parts, boxed in by them, may step further.
    /// </summary>
    public Vector2? WayClear(Bounds2 area) =>
        StepClear(area)
        ?? (
            LiesBeside(area) ? WayOutOfASlot(area, SlotReach)
            : UnderAToast(area) ? null
            : WayOutOfASlot(area, DeepReach)
        );

    /// <summary>
    /// How far, in its own sizes, an icon that lies well under a part steps to come out from under it: the bed's icon,
    /// under the clock and the compass at the right edge, and a container's under the minimap, lay over the parts, which
    /// faded for them, and read as neither. The minimap, the widest part that an icon meets, is about four of its sizes
    /// across.
    /// </summary>
    const float DeepReach = 6;

    /// <summary>Whether an icon lies under a toast, which gives way to it while it is shown rather than send it off.</summary>
    bool UnderAToast(Bounds2 area)
    {
        for (int i = occupied.Count - toasts; i < occupied.Count; i++)
            if (!occupied[i].Intersect(area).IsEmpty)
                return true;
        return false;
    }

    /// <summary>How many of the last areas of <see cref="occupied"/> are toasts.</summary>
    int toasts;

    /// <summary>
    /// Whether an icon lies beside the parts rather than under one: it lies under none by more than a share of its size.
    /// </summary>
    bool LiesBeside(Bounds2 area)
    {
        float most = MathF.Min(area.Width, area.Height) * BesideShare;
        foreach (var part in occupied)
        {
            var under = part.Intersect(area);
            if (!under.IsEmpty && MathF.Min(under.Width, under.Height) > most)
                return false;
        }
        return true;
    }

    /// <summary>How deep under a part, as a share of its size, an icon beside the parts may lie.</summary>
    const float BesideShare = 0.25f;

    readonly List<float> slotXs = [];
    readonly List<float> slotYs = [];

    /// <summary>
    /// The least shift within so many of its sizes that brings an icon boxed in between parts, or lying under one, clear
    /// of every one by the gap. Stepping off one part at a time only sent it to and fro between the two sides of the
    /// slot; this weighs every way along or across the parts near it, and their pairs.
    /// </summary>
    Vector2? WayOutOfASlot(Bounds2 area, float reach)
    {
        var screen = new Bounds2(default, Screen.Size);
        bool onScreen = area.Intersect(screen) == area;
        float gap = Gap(area);
        var far = area.Size * reach;
        var around = new Bounds2(area.Min - far - new Vector2(gap), area.Max + far + new Vector2(gap));
        slotXs.Clear();
        slotYs.Clear();
        slotXs.Add(0);
        slotYs.Add(0);
        foreach (var part in occupied)
        {
            if (part.Intersect(around).IsEmpty)
                continue;
            slotXs.Add(part.Min.X - area.Max.X - gap);
            slotXs.Add(part.Max.X - area.Min.X + gap);
            slotYs.Add(part.Min.Y - area.Max.Y - gap);
            slotYs.Add(part.Max.Y - area.Min.Y + gap);
        }
        Vector2? best = null;
        foreach (float x in slotXs)
        foreach (float y in slotYs)
        {
            var way = new Vector2(x, y);
            if (
                MathF.Abs(x) > far.X
                || MathF.Abs(y) > far.Y
                || way.LengthSquared() >= (best ?? new(1e9f)).LengthSquared()
            )
                continue;
            var to = area.Moved(way);
            if ((!onScreen || to.Intersect(screen) == to) && IsClear(to, gap))
                best = way;
        }
        return best;
    }

    /// <summary>An icon with the gap that it keeps from every part, short of the slack.</summary>
    public static Bounds2 WithItsGap(Bounds2 area) => Grown(area, Gap(area));

    static Bounds2 Grown(Bounds2 area, float gap) =>
        new(area.Min - new Vector2(gap - Slack), area.Max + new Vector2(gap - Slack));

    static float Gap(Bounds2 area) => MathF.Max(ClearingGap, MathF.Min(area.Width, area.Height) * ClearingShare);

    /// <summary>Whether an icon keeps the gap from every part.</summary>
    bool IsClear(Bounds2 area, float gap)
    {
        var reach = Grown(area, gap);
        foreach (var part in occupied)
            if (!part.Intersect(reach).IsEmpty)
                return false;
        return true;
    }

    /// <summary>Steps an icon off the parts that it meets, one at a time, each within its own size.</summary>
    Vector2? StepClear(Bounds2 area)
    {
        var (screen, shift) = (new Bounds2(default, Screen.Size), Vector2.Zero);
        bool onScreen = area.Intersect(screen) == area;
        float gap = Gap(area);
        for (int step = 0; step < ClearingSteps; step++)
        {
            var moved = area.Moved(shift);
            int under = -1;
            // Nearer than the gap is as good as under: it reads as a part of the HUD.
            var reach = Grown(moved, gap);
            for (int i = 0; i < occupied.Count && under < 0; i++)
                if (!occupied[i].Intersect(reach).IsEmpty)
                    under = i;
            if (under < 0)
                return shift;
            var part = occupied[under];
            Vector2? best = null;
            Consider(new(part.Min.X - moved.Max.X - gap, 0));
            Consider(new(part.Max.X - moved.Min.X + gap, 0));
            Consider(new(0, part.Min.Y - moved.Max.Y - gap));
            Consider(new(0, part.Max.Y - moved.Min.Y + gap));
            if (best is not { } way)
                return null;
            shift += way;

            void Consider(Vector2 way)
            {
                var total = shift + way;
                var to = area.Moved(total);
                bool near = MathF.Abs(total.X) <= area.Width && MathF.Abs(total.Y) <= area.Height;
                if (
                    near
                    && (!onScreen || to.Intersect(screen) == to)
                    && way.LengthSquared() < (best ?? new(1e9f)).LengthSquared()
                )
                    best = way;
            }
        }
        return null;
    }

    /// <summary>
    /// Whether an icon over the room must hide, lying under something that the HUD shows, with no way out within its
    /// reach: the clock and the minimap faded for one once, and the player saw neither whole. Only a toast, which comes
    /// and goes, is told so and fades for it; it stays whole for an icon that hides anyway.
    /// </summary>
    public bool Hides(Bounds2 area)
    {
        for (int i = 0; i < occupied.Count - toasts; i++)
        {
            if (!occupied[i].Intersect(area).IsEmpty)
                return true;
        }
        for (int i = occupied.Count - toasts; i < occupied.Count; i++)
        {
            if (yielding[i] is null && !occupied[i].Intersect(area).IsEmpty)
                return true;
        }
        for (int i = occupied.Count - toasts; i < occupied.Count; i++)
        {
            if (yielding[i] is { } part && !occupied[i].Intersect(area).IsEmpty)
                part.Yield(area);
        }
        return false;
    }

    /// <summary>The HUD's shown pictures, texts and controls, leaving out the washes that lie over the whole screen.</summary>
    void FindOccupied()
    {
        occupied.Clear();
        yielding.Clear();
        toasts = 0;
        if (!Node.ActiveInHierarchy)
            return;
        drawn.Clear();
        Node.CollectInChildren(drawn);
        // Read as last placed: placing the HUD's parts here, before their own time, would change where they go.
        var screen = Rect.PlacedScreenArea;
        foreach (var graphic in drawn)
        {
            // The move pad shows nothing but its keys, and hands a tap on it to the world below.
            if (graphic.Node == btn_Move.Node)
                continue;
            var area = Unmasked(graphic);
            if (graphic.Alpha > 0 && !area.IsEmpty && area.Width * area.Height < screen.Width * screen.Height / 4)
            {
                occupied.Add(area);
                yielding.Add(TakesClicks(graphic.Node) ? null : graphic.Node.GetInParent<GivesWay>());
            }
        }
        // The button that skips a scene's watch stands in the HUD's top row, and takes the click over the room as its
        // buttons do: the desk's icon at home lay under it while the camera watched the supply drop.
        foreach (var overlay in UIManager.GetCanvas().Children)
            if (
                overlay.ActiveInHierarchy
                && overlay.Get<Story.SkipView>() is not null
                && overlay.Find("Btn_Skip") is { ActiveInHierarchy: true } skip
            )
            {
                occupied.Add(skip.Rect.PlacedScreenArea);
                yielding.Add(null);
            }
        // A toast hangs over the room too, and gives way to an icon under it as the HUD's parts do, so that a word at
        // nightfall does not hide the drop crate that the player must click.
        foreach (string toast in Toasts)
            if (
                UIManager.GetCanvas().Find(toast)?.Find("Plate") is { ActiveInHierarchy: true } plate
                && plate.Get<GivesWay>() is { } part
            )
            {
                occupied.Add(plate.Rect.PlacedScreenArea);
                yielding.Add(part);
                toasts++;
            }
    }

    static readonly string[] Toasts = ["Toast", "Toast2"];

    /// <summary>
    /// Whether a click on the graphic goes to a button of the HUD, as on a need ring or the map's button. Such a part
    /// never gives way: an icon under it would take the click that the button shows it takes, or lose it to the button.
    /// </summary>
    bool TakesClicks(Node graphic) =>
        Pointers.HandlerOf(graphic, PointerAction.Click) is { } handler && handler != Node && handler.IsWithin(Node);

    /// <summary>What is seen of a graphic: a strip that slides behind a mask, as the heart trace does, shows only in it.</summary>
    Bounds2 Unmasked(Graphic graphic)
    {
        var area = graphic.Rect.PlacedScreenArea;
        for (var node = graphic.Node; node != null && node != Node; node = node.Parent)
            if (node.Get<Mask>() is { Enabled: true } && node.Get<Rect>() is { } clip)
                area = area.Intersect(clip.PlacedScreenArea);
        return area;
    }

    protected override void OnLateFrame() => FindOccupied();
}
