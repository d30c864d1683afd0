namespace Duskhold.Game.Ui;

/// <summary>A short message that a click sends away.</summary>
public sealed class ToastView : BaseView
{
    /// <summary>The toast's place below an open window: under its rim, clear of its tabs, names and buttons.</summary>
    const float BelowWindows = 10;

    /// <summary>The room under a window that a toast of one line needs: a window of the usual height leaves it.</summary>
    const float ToastRoom = 88;

    /// <summary>The height of a window's header, under which a toast hangs when there is no room below the window.</summary>
    const float WindowHeader = 88;

    [Child]
    Label txt_Info = null!;

    [Child]
    Rect plate = null!;

    /// <summary>Where the layout hangs the toast: its anchor, pivot and place.</summary>
    (Vector2 Anchor, Vector2 Pivot, Vector2 Place)? usual;

    /// <summary>Whether the toast hangs at the foot, clear of a window.</summary>
    bool? belowWindows;

    /// <summary>Where the top of the dialogue box stood when the toast was last hung, if one was shown.</summary>
    float? dialogueTop;

    /// <summary>The tick of the run's clock at which the toast goes back to its pool.</summary>
    long backAt;

    /// <summary>What waits for that tick, while the toast is out of its pool.</summary>
    Routine? goingBack;

    /// <summary>The steps of that wait, kept with the routine, so that a toast that comes out again makes nothing new.</summary>
    GoingBack? goingBackSteps;

    /// <summary>The window whose working the toast tells of: it goes when that window closes. None for any other toast.</summary>
    public string? BelongsTo { get; set; }

    /// <summary>It is out of its pool, shown or clicked away, and will go back by itself.</summary>
    public bool IsOut => goingBack is { IsDone: false };

    /// <summary>Sends the toast back to its pool so many seconds from now, however long it had left.</summary>
    public void GoBackAfter(float seconds)
    {
        backAt = Clock.TickAfter(seconds);
        if (!IsOut && GameManager.instance.Exists())
            goingBack = GameManager.instance.StartRoutine(goingBackSteps ??= new(this), goingBack);
    }

    sealed class GoingBack(ToastView toast) : IEnumerator
    {
        object? IEnumerator.Current => null;

        public bool MoveNext()
        {
            if (!Clock.HasReached(toast.backAt))
                return true;
            GOPoolManager.Instance.Recycle(toast.Node);
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    public void SetText(string text, bool richText)
    {
        OnEnter();
        UIManager.Instance.SetCanvasSortingOrder(Node);
        (txt_Info.RichText, txt_Info.Text) = (richText, text);
    }

    /// <summary>
    /// Hangs the toast at the foot of the screen while a window is open or the start menu's title fills the top, and
    /// where the layout has it otherwise.
    /// </summary>
    public void KeepClearOfWindows()
    {
        usual ??= (plate.AnchorMin, plate.Pivot, plate.AnchoredPosition);
        usualLetters ??= (txt_Info.FontSize, plate.Node.Get<TextFitter>()?.MaxWidth ?? 0);
        var (anchor, pivot, place) = usual.Value;
        belowWindows = IsTopTaken();
        FitUnderWindows(belowWindows == true);
        if (belowWindows == true)
            (anchor.Y, pivot.Y, place.Y) =
                InHeader() is { } header ? (1, 0.5f, -header)
                : UnderHeader() is { } fromTop ? (1, 1, -fromTop)
                : (0, 0, BelowWindows);
        // A toast that hangs low rises above a dialogue box rather than lie on its lines.
        dialogueTop = DialogueTop();
        if (dialogueTop is { } top && anchor.Y == 0 && place.Y < top + BelowWindows)
            (pivot.Y, place.Y) = (0, top + BelowWindows);
        (plate.AnchorMin, plate.AnchorMax, plate.Pivot, plate.AnchoredPosition) = (anchor, anchor, pivot, place);
        stepped = 0;
    }

    /// <summary>
    /// A window that opens or closes while the toast shows moves it too. A dialogue box or a guide that opens after it,
    /// as the story's often do in the same moment, is drawn under it, so that what the toast says is seen. This waits
    /// for the frame's scenes to have run, so that a box which a line opens in it is cleared before it is drawn.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (BelongsTo is { } window && !UIManager.Instance.IsOpen(window))
        {
            BelongsTo = null;
            Node.SetActive(false);
            return;
        }
        if (belowWindows is { } below && (below != IsTopTaken() || dialogueTop != DialogueTop()))
            KeepClearOfWindows();
        if (Node.Get<Canvas>() is { } canvas && UIManager.Instance.StoryOverlayOver(canvas.Order) is not null)
            UIManager.Instance.SetCanvasSortingOrder(Node);
        StepClearOfIcons();
    }

    /// <summary>How far the toast stands, in the layout's units, above or below where it hangs, to leave an icon free.</summary>
    float stepped;

    /// <summary>The icons in the toast's column in this frame, in pixels.</summary>
    readonly List<Bounds2> icons = [];

    /// <summary>Whether the toast, moved up by so many pixels, would lie over an icon or off the screen.</summary>
    bool Blocked(float way)
    {
        if (plate.Node.Parent?.Rect is not { } screen)
            return false;
        float scale = screen.Height > 0 ? screen.ScreenArea.Height / screen.Height : 1;
        var at = plate.ScreenArea.Moved(new(0, way - stepped * scale));
        var whole = screen.ScreenArea;
        if (at.Min.Y < whole.Min.Y || at.Max.Y > whole.Max.Y)
            return true;
        // Nor does it step down onto the lines of a talk.
        if (dialogueTop is { } top && way < 0 && at.Min.Y < whole.Min.Y + (top + BelowWindows) * scale)
            return true;
        foreach (var icon in icons)
            if (icon.Intersect(at) is { Width: > 1, Height: > 1 })
                return true;
        return false;
    }

    /// <summary>
    /// The hero and the living enemies in the toast's column are kept clear of it as the icons are: a word that lay over
    /// a zombie coming at the hero hid it until it struck. Where no place clears them all, the toast fades over them as
    /// the HUD's parts do, and lets the clicks through.
    /// </summary>
    void AddFigures(Bounds2 hung)
    {
        if (!Player.HasInstance || !LevelBuilder.HasInstance || Camera.Viewer is not { } camera)
            return;
        if (Player.Instance.Node.ActiveInHierarchy)
            AddFigure(Player.Instance.pos);
        foreach (var role in LevelBuilder.roles)
            if (role is Enemy { Alive: true, Node.ActiveInHierarchy: true } enemy)
                AddFigure(enemy.pos);

        void AddFigure(Vector3 standing)
        {
            if (GivesWay.Figure(camera, standing) is { } area && area.Min.X < hung.Max.X && area.Max.X > hung.Min.X)
                icons.Add(area);
        }
    }

    /// <summary>The gap in pixels that a toast that steps aside keeps from the icon.</summary>
    const float IconGap = 8;

    /// <summary>
    /// The icon of a door, a container or a building that lies under the toast is what the player is about to click: a
    /// passing word steps up or down off it, the shorter way that keeps it on the screen, rather than lie over it. The
    /// steps are worked out afresh from where the toast hangs, so that it comes back once the icon has gone.
    /// </summary>
    void StepClearOfIcons()
    {
        if (plate.Node.Parent?.Rect is not { } screen || screen.Height <= 0)
            return;
        float scale = screen.ScreenArea.Height / screen.Height;
        var hung = plate.ScreenArea.Moved(new(0, -stepped * scale));
        icons.Clear();
        foreach (var icon in Stage.Live<ClearOfHud>())
        {
            // Where it stands and where it would stand, for it may have stepped aside from the toast itself.
            var area = icon.Shown.Union(icon.Home);
            if (icon.Shows && area.Min.X < hung.Max.X && area.Max.X > hung.Min.X)
                icons.Add(area);
        }
        AddFigures(hung);
        float shift = 0;
        if (Blocked(0))
        {
            float? best = null;
            foreach (var icon in icons)
            {
                Consider(icon.Min.Y - IconGap - hung.Max.Y);
                Consider(icon.Max.Y + IconGap - hung.Min.Y);
            }
            shift = best ?? 0;

            void Consider(float way)
            {
                if (!Blocked(way) && MathF.Abs(way) < MathF.Abs(best ?? float.MaxValue))
                    best = way;
            }
        }
        float next = shift / scale;
        if (next == stepped)
            return;
        plate.AnchoredPosition += new Vector2(0, next - stepped);
        stepped = next;
    }

    /// <summary>The top of the dialogue box while it shows, in the layout's units from the foot of the screen.</summary>
    float? DialogueTop()
    {
        if (
            !UIManager.Instance.IsUIActive(UIType.DialogView)
            || UIManager.Instance.GetSingleUI(UIType.DialogView)?.Find("Panel_Box")
                is not { ActiveInHierarchy: true } box
            || plate.Node.Parent?.Rect is not { } screen
        )
            return null;
        float scale = screen.Height > 0 ? screen.ScreenArea.Height / screen.Height : 1;
        return (box.Rect.ScreenArea.Max.Y - screen.ScreenArea.Min.Y) / scale;
    }

    /// <summary>
    /// Where the toast hangs from the top when a window is too high to leave it room below, as the trade's is: just
    /// under the window's header, where it covers neither the title nor the buttons at the window's foot.
    /// </summary>
    float? UnderHeader()
    {
        if (RoomBelowWindows() is not { } room || room >= MathF.Max(ToastRoom, plate.Height + BelowWindows))
            return null;
        var whole = plate.Node.Parent!.Rect;
        float scale = whole.Height > 0 ? whole.ScreenArea.Height / whole.Height : 1;
        return (whole.ScreenArea.Max.Y - UIManager.Instance.OpenWindowsArea()!.Value.Max.Y) / scale
            + WindowHeader
            + BelowWindows;
    }

    /// <summary>
    /// Where the toast hangs from the top, in the header of a window that is too high to leave it room below, as the
    /// trade's is: in smaller letters between the window's title and its ✕, over neither, and over nothing
    /// that the player works with. None when it fits there in no way.
    /// </summary>
    float? InHeader()
    {
        if (
            RoomBelowWindows() is not { } room
            || room >= plate.Height + 2 * BelowWindows
            || usualLetters is not var (font, maxWidth)
            || plate.Node.Get<TextFitter>() is not { } fitter
            || UIManager.Instance.TopView?.Node.Find("Window") is not { ActiveInHierarchy: true } window
            || plate.Node.Parent?.Rect is not { } screen
        )
            return null;
        var whole = screen.ScreenArea;
        float scale = screen.Height > 0 ? whole.Height / screen.Height : 1;
        var header = window.Rect.ScreenArea;
        float left = window.Find("Txt_WindowTitle")?.Get<Label>() is { Node.ActiveInHierarchy: true } title
            ? title.InkArea.Max.X
            : header.Min.X;
        float right = window.Find("Btn_Close") is { ActiveInHierarchy: true } close
            ? close.Rect.ScreenArea.Min.X
            : header.Max.X;
        float middle = whole.Center.X;
        float width = 2 * (MathF.Min(middle - left, right - middle) / scale - SideMargin);
        fitter.MaxWidth = MathF.Min(maxWidth, width);
        for (float size = font; size >= SmallestLetters && !Fits(); size -= 2)
        {
            txt_Info.FontSize = size;
            fitter.Fit();
        }
        if (Fits())
            return (whole.Max.Y - header.Max.Y) / scale + WindowHeader / 2;
        (txt_Info.FontSize, fitter.MaxWidth) = (font, maxWidth);
        fitter.Fit();
        return null;

        bool Fits() => plate.Width <= width && plate.Height <= WindowHeader;
    }

    /// <summary>The height between the foot of the screen and that of the open windows, in the layout's units.</summary>
    float? RoomBelowWindows()
    {
        if (UIManager.Instance.OpenWindowsArea() is not { } window || plate.Node.Parent?.Rect is not { } screen)
            return null;
        var whole = screen.ScreenArea;
        float scale = screen.Height > 0 ? whole.Height / screen.Height : 1;
        return (window.Min.Y - whole.Min.Y) / scale;
    }

    /// <summary>The size of the toast's letters and the width at which its words wrap, as the layout has them.</summary>
    (float FontSize, float MaxWidth)? usualLetters;

    /// <summary>The pixels that a toast at the foot of the screen keeps from its sides, and the smallest letters it takes.</summary>
    const float SideMargin = 40;
    const float SmallestLetters = 20;

    /// <summary>
    /// Under a window the toast has only the strip between the window and the foot of the screen: a message of two rows
    /// would reach up over the window. It takes the strip's whole width to keep to one row, and smaller letters if need
    /// be, so that the window the player works in stays whole. A message that fits even so in no way hangs under the
    /// window's header, as <see cref="UnderHeader"/> says.
    /// </summary>
    void FitUnderWindows(bool underWindows)
    {
        if (usualLetters is not var (font, maxWidth) || plate.Node.Get<TextFitter>() is not { } fitter)
            return;
        (txt_Info.FontSize, fitter.MaxWidth) = (font, maxWidth);
        fitter.Fit();
        if (!underWindows || RoomBelowWindows() is not { } room || Fits())
            return;
        fitter.MaxWidth = MathF.Max(maxWidth, (plate.Node.Parent?.Rect.Width ?? 0) - 2 * SideMargin);
        for (float size = font; size >= SmallestLetters && !Fits(); size -= 2)
        {
            txt_Info.FontSize = size;
            fitter.Fit();
        }
        if (!Fits())
        {
            (txt_Info.FontSize, fitter.MaxWidth) = (font, maxWidth);
            fitter.Fit();
        }

        bool Fits() => plate.Height + 2 * BelowWindows <= room;
    }

    static bool IsTopTaken() => UIManager.Instance.HasOpenWindow() || Player.InScene(LevelBuilder.SCENE_START);

    public void OnToastViewClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        Node.SetActive(false);
    }
}
