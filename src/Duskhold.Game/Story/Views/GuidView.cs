namespace Duskhold.Game.Story;

/// <summary>Shades all but one control, shows a tip beside it, and passes the click on the hole on to the control.</summary>
public sealed partial class GuidView : BaseView, IClickRelay
{
    /// <summary>The backgrounds of item cells, which keep their colour.</summary>
    const string StillPictures = "ItemDefault|ItemSelected|Grid|GridSelected";

    const float PulseSeconds = 0.8f;
    const float TipGap = 24;
    const float EdgeGap = 6;

    /// <summary>
    /// The gap kept from the HUD's texts, across the window's rim from what the tip explains: a little less than from
    /// the view's own, so that a close button's tip finds room between the tabs of the hero's sheet and the clock.
    /// </summary>
    const float HudGap = 21;

    /// <summary>
    /// The widths at which a tip's text is wrapped, tried in turn until one leaves all uncovered. The narrowest fit
    /// between the tabs of the hero's sheet and the clock above it, beside the sheet's close button.
    /// </summary>
    static readonly float[] TipWidths = [620, 940, 420, 380, 340, 290];

    static readonly Vector2 TipPadding = new(28, 12);

    /// <summary>
    /// The view that a guide speaks of may open or fill in after the guide (a bag opens when the hero has taken it
    /// off), so the tip's place is checked again this often.
    /// </summary>
    const int RecheckFrames = 15;

    /// <summary>What a guide without a control points at.</summary>
    [Child]
    public Node none = null!;

    readonly List<(Image Image, Color Color)> pulsing = [];

    [Child]
    Rect top = null!;

    [Child]
    Rect right = null!;

    [Child]
    Rect bottom = null!;

    [Child]
    Rect left = null!;

    [Child]
    Rect guid = null!;

    [Child]
    Rect panel_tip = null!;

    [Child]
    Label txt_tip = null!;

    string tip = "";
    bool hasTip;

    /// <summary>What the tip must leave uncovered, in the view's own space from its lower left corner.</summary>
    readonly List<Bounds2> explained = [];

    /// <summary>The hole, the screen, the tip's size and text for which the tip was last placed.</summary>
    (Vector2, Vector2, Vector2, string) lastArranged;

    /// <summary>Frames until the tip's place is checked again against the view beneath, which may have changed.</summary>
    int untilRecheck;

    readonly List<Graphic> graphics = [];

    Vector2 tipPlace;
    Vector2 anchor;
    Vector2 offset;

    /// <summary>The key on the control's cap, where it is one that the view underneath would otherwise listen for.</summary>
    Key? shortcut;

    /// <summary>The hero's window, when the control is its close button, which the key that opened it also presses.</summary>
    PlayerInfoView? heroWindow;

    public Node? target { get; private set; }

    /// <summary>The key that closes the hero's window beneath, when the guide waits at its close button.</summary>
    public Key ClosingKey => heroWindow?.ClosingKey ?? Key.None;

    /// <summary>The hole, which takes the click.</summary>
    public Node Hole => guid.Node;

    public void SetTarget(
        Node? target,
        int joystickbutton,
        string tip,
        string joystickTip,
        Vector2 anchor,
        Vector2 offset
    )
    {
        this.target = target;
        if (target is null)
            return;
        (this.joystickbutton, this.tip, this.joystickTip, this.anchor, this.offset) = (
            joystickbutton,
            tip,
            joystickTip,
            anchor,
            offset
        );
        buttonInfo = JoystickView.GetJoystickButtonInfo(target);
        shortcut = ShortcutOf(target);
        heroWindow = target.Name == "Btn_Close" ? target.GetInParent<PlayerInfoView>() : null;
        LeaveWindowOpenToClicks(target.Name == "Btn_Close");
        hasTip = tip.Length + joystickTip.Length > 0;
        panel_tip.Node.SetActive(hasTip && !IsCovered(target));
        txt_tip.Text = tip;
        Pulse(target);
        Arrange(target);
    }

    /// <summary>
    /// A guide to a window's close button ends a lesson: it only says that the window may go. The player may still have
    /// more to do in it, such as a second injury to treat, so the shade lets clicks through to the window beneath it.
    /// </summary>
    void LeaveWindowOpenToClicks(bool open)
    {
        foreach (var shade in (Rect[])[top, right, bottom, left])
            shade.Node.Get<Graphic>()?.TakesHits = !open;
    }

    /// <summary>
    /// A click on the hole is a click on the control. At the hero's window's close button, whose tip asks for that click,
    /// it closes the window at once with any treatment open on it, as the tip says: a first click that only put the
    /// treatment away read as one that did nothing.
    /// </summary>
    public void OnGuidClick(PointerEvent pointer)
    {
        if (heroWindow is { HasSheetOpen: true } window)
            window.OnBtn_CloseClick();
        // Closing lets the story go on, which may point the guide elsewhere.
        var clicked = target;
        CloseGuide();
        (pointer.Pressed, pointer.Dragged, pointer.Dragging) = (clicked, clicked, false);
        Pointers.Send(clicked, PointerAction.Click, pointer);
    }

    public bool Relays(Vector2 screenPoint) => guid.Contains(screenPoint);

    public void CloseGuide()
    {
        foreach (var (image, color) in pulsing)
        {
            Tween.KillAll(image);
            image.Color = color;
        }
        pulsing.Clear();
        UIManager.Instance.Pop(UIType.GuideView);
    }

    /// <summary>
    /// The HUD hands Escape to the top view as its back key. On a guided close button it is that button's own;
    /// anywhere else it pauses, as it does in play, for a player who would quit or change a setting before he does as
    /// the guide says. The guide waits under the pause menu.
    /// </summary>
    public override void OnBtn_CloseClick()
    {
        if (shortcut == Key.Escape && !GameManager.hasJoystick && target.Exists())
            PressTargetOrWhatLiesOverIt();
        else
            PlayerStateView.Instance.OnBtn_PauseClick();
    }

    protected override void OnCreate() => guid.Node.SetClickListener(OnGuidClick);

    // The guide's key, like its tip, waits while a view such as the pause menu lies over it.
    protected override void OnFrame()
    {
        if (
            target.Exists()
            && !IsCovered(target)
            && ((Released(shortcut) && TakesItsKey(target)) || Released(heroWindow?.ClosingKey))
        )
            PressTargetOrWhatLiesOverIt();
    }

    /// <summary>
    /// The guided control's key presses it, as it does without the guide, unless a sheet of the hero's window lies open
    /// over the guided close button, such as an injury's treatment: then the key steps back out of that sheet alone, as
    /// the window's back key does, and the guide goes on waiting at the button.
    /// </summary>
    void PressTargetOrWhatLiesOverIt()
    {
        if (!StepsOutOfASheet())
            PressTarget();
    }

    /// <summary>
    /// The guide to the hero's window's close button says that the window may go, and the story goes on over the room
    /// once it has. A key pressed while a sheet lies open on the window, such as the injury's treatment that the lesson
    /// before opened, only puts the sheet away, as it does without the guide, and the window hides the button's cap
    /// meanwhile; so the guide stays at the button until the window itself goes, and the talk that follows never opens
    /// over the window.
    /// </summary>
    bool StepsOutOfASheet()
    {
        if (heroWindow is not { HasSheetOpen: true } window)
            return false;
        window.OnBtn_CloseClick();
        return true;
    }

    /// <summary>The HUD holds a key off for a moment after a line goes; the guided control does not take it either then.</summary>
    static bool TakesItsKey(Node control) => control.Get<Hotkey>() is not { Enabled: false };

    // The window may be resized, and the target may still be settling into its place.
    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        Arrange(target);
        panel_tip.Node.SetActive(hasTip && !IsCovered(target));
    }

    /// <summary>
    /// A view opened over the guide, such as the pause menu, covers its tip with all else beneath it; only the view
    /// that holds the guided control, opening after the guide, leaves the tip over it.
    /// </summary>
    bool IsCovered(Node control) => UIManager.Instance.TopView is { } top && top != this && !control.IsWithin(top.Node);

    static bool Released(Key? key) => key is { } pressed and not Key.None && InputExt.GetKeyUp(pressed);

    /// <summary>The key that the control's cap shows, which works on the guided control as it does without the guide.</summary>
    static Key? ShortcutOf(Node control) =>
        control.Get<Hotkey>() is { Keys: [var first, ..] } ? first
        : control.Find("Key")?.GetInChildren<Label>() is { } cap && (cap.Wording ?? cap.Text) == "Esc" ? Key.Escape
        : null;

    static void Cover(Rect panel, Vector2 min, Vector2 max)
    {
        panel.AnchorMin = panel.AnchorMax = Vector2.Zero;
        panel.SetOffsets(min, Vector2.Max(min, max));
    }

    void PressTarget()
    {
        var pressed = target;
        CloseGuide();
        JoystickView.OnButtonClick(pressed);
    }

    void Pulse(Node control)
    {
        if (control.Parent?.Get<Image>()?.Sprite?.Name.StartsWith("Btn_", StringComparison.Ordinal) is true)
            control = control.Parent;
        foreach (var image in control.GetAllInChildren<Image>())
        {
            if (image.Sprite is null || StillPictures.Contains(image.Sprite.Name))
                continue;
            pulsing.Add((image, image.Color));
            image.ColorTo((image.Color * 0.5f).WithAlpha(1), PulseSeconds).BackAndForth();
        }
    }

    void Arrange(Node control)
    {
        var size = Rect.Size;
        var area = control.Rect.ScreenArea;
        // The key's cap hangs off the control's edge, and is left in the light with it.
        if (control.Find("Key") is { Active: true } cap)
            area = new(Vector2.Min(area.Min, cap.Rect.ScreenArea.Min), Vector2.Max(area.Max, cap.Rect.ScreenArea.Max));
        var min = Rect.ScreenToLocal(area.Min) + size * Rect.Pivot;
        var max = Rect.ScreenToLocal(area.Max) + size * Rect.Pivot;
        Cover(guid, min, max);
        Cover(bottom, Vector2.Zero, new(size.X, min.Y));
        Cover(top, new(0, max.Y), size);
        Cover(left, new(0, min.Y), new(min.X, max.Y));
        Cover(right, new(max.X, min.Y), new(size.X, max.Y));

        var arranged = (min, max, size, tip);
        if (arranged != lastArranged || --untilRecheck <= 0)
        {
            untilRecheck = RecheckFrames;
            lastArranged = arranged;
            Place(control, new(min, max));
        }
        panel_tip.LocalPosition = tipPlace - size * Rect.Pivot;
    }

    /// <summary>
    /// Tries the tip's shapes in turn, and keeps the first that finds a place where it covers nothing, or else the one
    /// that covers least.
    /// </summary>
    void Place(Node control, Bounds2 hole)
    {
        FindExplained(control, hole);
        var (bestPlace, bestCover, bestWidth) = (Vector2.Zero, float.MaxValue, TipWidths[0]);
        foreach (float width in TipWidths)
        {
            Shape(width);
            var (place, cover) = Uncovering(control, Asked(hole), hole);
            if (cover < bestCover)
                (bestPlace, bestCover, bestWidth) = (place, cover, width);
            if (cover == 0)
                break;
        }
        Shape(bestWidth);
        tipPlace = bestPlace;
    }

    /// <summary>Fits the tip to its text, wrapped at most at the given width.</summary>
    void Shape(float width)
    {
        panel_tip.Width = width;
        var extent = txt_tip.Extent;
        panel_tip.Width = MathF.Ceiling(extent.X) + 1 + 2 * TipPadding.X;
        panel_tip.Height = MathF.Ceiling(extent.Y) + 2 * TipPadding.Y;
    }

    /// <summary>Where the scene asks for the tip: from the hole's centre, kept on the screen and off the hole.</summary>
    Vector2 Asked(Bounds2 hole)
    {
        var (size, (min, max)) = (Rect.Size, hole);
        var half = panel_tip.Size / 2;
        var place =
            (min + max) / 2 + offset + (anchor - new Vector2(0.5f)) * (panel_tip.Size + new Vector2(0, max.Y - min.Y));
        var inset = half + new Vector2(TipGap);
        place = Vector2.Clamp(place, inset, Vector2.Max(size - inset, inset));
        if (Vector2.LessThanAll(place - half, max) && Vector2.GreaterThanAll(place + half, min))
            place.Y = min.Y > size.Y - max.Y ? min.Y - half.Y - TipGap : max.Y + half.Y + TipGap;
        return place;
    }

    /// <summary>
    /// The place nearest to the one asked for where the tip covers neither the hole nor the texts, bars, pictures and
    /// controls of the view beneath, which are what it explains; failing that, where it covers least, and how much. It
    /// stays within the window that holds the control, if any. A close button's tip stays beside the button, and may
    /// hang over the window's rim to do so.
    /// </summary>
    (Vector2 Place, float Cover) Uncovering(Node control, Vector2 asked, Bounds2 hole)
    {
        const float Step = 16;
        var size = Rect.Size;
        var half = panel_tip.Size / 2;
        bool closes = control.Name == "Btn_Close";
        // Against the screen's edge a tip needs only a hair of room, against a window's rim the usual gap.
        var (frame, margin) = closes ? (new Bounds2(Vector2.Zero, size), EdgeGap) : (FrameOf(control), TipGap);
        var (low, high) = (frame.Min + half + new Vector2(margin), frame.Max - half - new Vector2(margin));
        high = Vector2.Max(low, high);
        // Farther than the button is wide, a tip no longer reads as the button's.
        float reach = MathF.Max(hole.Width, hole.Height);
        asked = Vector2.Clamp(asked, low, high);
        var (best, bestCover, bestDistance) = (asked, Cover(asked), 0f);
        if (bestCover == 0 && Beside(asked))
            return (best, 0);
        if (!Beside(asked))
            (bestCover, bestDistance) = (float.MaxValue, float.MaxValue);
        xs.Clear();
        ys.Clear();
        for (float x = low.X; x <= high.X; x += Step)
            xs.Add(x);
        for (float y = low.Y; y <= high.Y; y += Step)
            ys.Add(y);
        // Beside a close button the room may be a slot narrower than a step, between the window's tabs and the clock
        // above it: there the tip is also tried up against the edge of each thing that it keeps off.
        if (closes)
        {
            foreach (var area in explained)
            {
                AddWithin(xs, area.Min.X - half.X, low.X, high.X);
                AddWithin(xs, area.Max.X + half.X, low.X, high.X);
                AddWithin(ys, area.Min.Y - half.Y, low.Y, high.Y);
                AddWithin(ys, area.Max.Y + half.Y, low.Y, high.Y);
            }
        }
        foreach (float x in xs)
        {
            foreach (float y in ys)
            {
                var place = new Vector2(x, y);
                if (!Beside(place))
                    continue;
                float cover = Cover(place);
                float distance = Vector2.Distance(place, asked);
                if (cover < bestCover || (cover == bestCover && distance < bestDistance))
                    (best, bestCover, bestDistance) = (place, cover, distance);
            }
        }
        return (best, bestCover);

        static void AddWithin(List<float> values, float value, float low, float high)
        {
            if (value >= low && value <= high)
                values.Add(value);
        }

        bool Beside(Vector2 place)
        {
            if (!closes)
                return true;
            var tipArea = Bounds2.Around(place, panel_tip.Size);
            var gap = Vector2.Max(Vector2.Max(hole.Min - tipArea.Max, tipArea.Min - hole.Max), Vector2.Zero);
            return gap.Length() <= reach;
        }

        float Cover(Vector2 place)
        {
            var tipArea = Bounds2.Around(place, panel_tip.Size);
            float covered = 0;
            foreach (var area in explained)
            {
                var shared = tipArea.Intersect(area);
                if (!shared.IsEmpty)
                    covered += shared.Width * shared.Height;
            }
            return covered;
        }

        Bounds2 FrameOf(Node node)
        {
            for (var each = node.Parent; each != null; each = each.Parent)
            {
                if (each.Name == "Window" && each.Get<Rect>() is { } window)
                    return ToLocal(window.ScreenArea);
            }
            return new(Vector2.Zero, size);
        }
    }

    readonly List<float> xs = [];
    readonly List<float> ys = [];

    /// <summary>The hole, and every text, bar, picture and control shown in the view that holds the guided control.</summary>
    void FindExplained(Node control, Bounds2 hole)
    {
        explained.Clear();
        explained.Add(new(hole.Min - new Vector2(TipGap), hole.Max + new Vector2(TipGap)));
        var view = control.GetInParent<BaseView>();
        while (view?.Node.Parent?.GetInParent<BaseView>() is { } outer && outer is not PlayerStateView)
            view = outer;
        if (view is null || view is GuidView)
            return;
        AddShown(view.Node, window: null, TipGap);
        // The HUD's parts that a view's window leaves in sight round it, such as the clock above the hero's sheet: a tip
        // at its close button lay over the clock, which the player reads while the sheet is open.
        if (view is not PlayerStateView && UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            AddShown(PlayerStateView.Instance.Node, WindowOf(control), HudGap);
    }

    /// <summary>The texts, bars, pictures and controls that a view shows, but for those that lie wholly in a window.</summary>
    void AddShown(Node view, Bounds2? window, float textGap)
    {
        var screen = Rect.Size.X * Rect.Size.Y;
        graphics.Clear();
        view.CollectInChildren(graphics);
        foreach (var graphic in graphics)
        {
            if (!graphic.Node.ActiveInHierarchy || graphic.Alpha <= 0)
                continue;
            bool explains = graphic switch
            {
                Label label => label.Text.Length > 0,
                Image image => image.Fill != ImageFill.Whole
                    || image is { KeepsAspect: true, Sprite: not null } && !IsBackdrop(image)
                    || graphic.Node.Get<Highlight>() is not null,
                _ => false,
            };
            var shown = graphic is Label text ? text.InkArea : graphic.Rect.ScreenArea;
            if (window is { } frame && frame.Intersect(shown) == shown)
                continue;
            var area = ToLocal(shown);
            if (!explains || area.Width * area.Height >= screen / 4)
                continue;
            // A tip that ends where a text begins reads as lying over it, so texts keep a gap about them.
            explained.Add(
                graphic is Label ? new(area.Min - new Vector2(textGap), area.Max + new Vector2(textGap)) : area
            );
        }
    }

    static Bounds2? WindowOf(Node control)
    {
        for (var each = control.Parent; each != null; each = each.Parent)
        {
            if (each.Name == "Window" && each.Get<Rect>() is { } frame)
                return frame.ScreenArea;
        }
        return null;
    }

    /// <summary>A panel's backdrop, such as the hero's portrait behind the sheet, on which a tip may lie.</summary>
    public static bool IsBackdrop(Image image) => image.Node.Name.StartsWith("Img_Bg", StringComparison.Ordinal);

    Bounds2 ToLocal(Bounds2 screenArea)
    {
        var offset = Rect.Size * Rect.Pivot;
        return new(Rect.ScreenToLocal(screenArea.Min) + offset, Rect.ScreenToLocal(screenArea.Max) + offset);
    }
}
