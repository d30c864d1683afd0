namespace Duskhold.Game.Tests;

/// <summary>Every view, staged with real content and measured in the real font.</summary>
public sealed class ViewGalleryTests
{
    /// <summary>Views that a script or a task closes, and the two at the bottom of the stack.</summary>
    static readonly string[] NotThePlayersToClose =
    [
        UIType.LoadingView,
        UIType.WaittingView,
        UIType.WordsView,
        UIType.TimeLoadingView,
        UIType.SpotSearchingView,
        UIType.PlayerStateView,
        UIType.StartView,
    ];

    [Theory]
    [InlineData(Setting.LAN_ENGLISH, 1280, 720)]
    [InlineData(Setting.LAN_GERMAN, 1024, 768)]
    [InlineData(Setting.LAN_RUSSIAN, 1680, 720)]
    [InlineData(Setting.LAN_JAPANESE, 1280, 800)]
    public void NoViewClipsOrOverlapsItsTextOrTrapsThePlayer(int language, int width, int height)
    {
        var problems = ViewStagings
            .Names.AsParallel()
            .SelectMany(name =>
            {
                using var box = ViewStagings.Open(
                    name,
                    new()
                    {
                        Language = language,
                        Size = (width, height),
                        FailsOnMiss = false,
                    }
                );
                box.StepSeconds(1.5f);
                List<string> found = [.. Overflows(), .. Overlaps(), .. OutOfReach(), .. Traps(box)];
                return found.Select(problem => $"{name}: {problem}");
            });

        string report = string.Join(Environment.NewLine, problems);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// Game time stands still while a view lies over the HUD, whatever the view: the journal, the bag, a workbench, a
    /// question. The clock runs on under the HUD alone, away from the town map. Only the night's lapse moves it on, as
    /// it is there to do.
    /// </summary>
    [Fact]
    public void EveryViewOverTheHudKeepsTheClockStill()
    {
        var moved = ViewStagings
            .Names.Where(name => name != "ChooseBedView.Raid")
            .AsParallel()
            .Select<string, (string Name, int Views, long Minutes, bool OnTheMap)>(name =>
            {
                using var box = ViewStagings.Open(name, new() { FailsOnMiss = false });
                box.StepSeconds(0.5f);
                if (!TimeManager.HasInstance)
                    return (name, 0, 0L, false);
                long before = TimeManager.instance.curTime;
                box.StepSeconds(10);
                return (
                    name,
                    UIManager.Instance.GetUICount(),
                    TimeManager.instance.curTime - before,
                    Player.InScene(LevelBuilder.SCENE_WORLDMAP)
                );
            })
            .ToList();

        Assert.Contains(moved, view => view.Views > 1 && view.Name.StartsWith(UIType.NoteView));
        Assert.Empty(moved.Where(view => view.Views > 1 && view.Minutes != 0).Select(view => view.Name));
        Assert.All(moved.Where(view => view is { Views: 1, OnTheMap: false }), view => Assert.True(view.Minutes > 0));
    }

    /// <summary>The start menu and the About box name the version alike, in every language: German once said "Build".</summary>
    [Fact]
    public void TheVersionReadsAlikeInTheMenuAndTheAboutBox()
    {
        var differing =
            from language in Enumerable.Range(Setting.LAN_ENGLISH, Setting.LAN_JAPANESE + 1)
            let shown = ((string[])[UIType.StartView, UIType.AboutView]).Select(staging =>
            {
                using var box = ViewStagings.Open(staging, new() { Language = language, FailsOnMiss = false });
                box.StepSeconds(0.5f);
                return box.Find(staging).FindDeep("Txt_Version")!.Get<Label>()!.Text;
            })
            where shown.Distinct().Count() > 1
            select $"{language}: {string.Join(" / ", shown)}";

        Assert.Empty(differing);
    }

    /// <summary>
    /// The cards of the found documents read in one size: a name or a title too long for its card shrinks those of the
    /// others with it, as the French field guide's does.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_FRENCH)]
    [InlineData(Setting.LAN_GERMAN)]
    public void TheDocumentsCardsReadInOneSize(int language)
    {
        using var box = ViewStagings.Open(UIType.FileView, new() { Language = language, FailsOnMiss = false });
        box.StepSeconds(1);
        var cards = (
            from root in Stage.Roots
            from node in root.SelfAndDescendants()
            where node is { Name: "Txt_No" or "Txt_Title", ActiveInHierarchy: true }
            group node.Get<Label>()!.Layout.FontSize by node.Name
        ).ToList();

        Assert.Equal(2, cards.Count);
        Assert.All(cards, sizes => Assert.Single(sizes.Distinct()));
    }

    /// <summary>
    /// A place's card on the town map is as tall as the rows that it shows: home's, with the way there alone, leaves the
    /// same room above its button as a card with every row, where it was once mostly empty space.
    /// </summary>
    [Fact]
    public void APlacesCardOnTheMapIsAsTallAsItsRows()
    {
        float GapAboveTheButton(string staging)
        {
            using var box = ViewStagings.Open(staging, new() { FailsOnMiss = false });
            box.StepSeconds(0.5f);
            var rows = (string[])["Row_Move", "Row_Search", "Row_Back", "Panel_MapID"];
            float lowest = rows.Where(box.Shows).Min(row => box.Find(row).Rect.ScreenArea.Min.Y);
            return lowest - box.Find("Btn_Go").Rect.ScreenArea.Max.Y;
        }

        Assert.Equal(GapAboveTheButton(UIType.SpotAskView), GapAboveTheButton("SpotAskView.Home"), 1);
    }

    /// <summary>
    /// In the smallest window that the game lets a player make, every text that a view draws over the scene is still
    /// large enough to read, in the languages whose words run longest and in one whose letters need the most room.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_GERMAN)]
    [InlineData(Setting.LAN_JAPANESE)]
    public void InTheSmallestWindowEveryTextCanBeRead(int language)
    {
        var problems = ViewStagings
            .Names.AsParallel()
            .SelectMany(name => TooSmall(name, language, Canvas.SmallestScreen));

        string report = string.Join(Environment.NewLine, problems);
        Assert.True(report == "", report);
        // The window could once be dragged down to a third of the layouts' frame, where the HUD's words are 7 pixels high.
        Assert.NotEmpty(TooSmall(UIType.PlayerStateView, language, (640, 360)));
    }

    /// <summary>The height in pixels below which a text is hard to read.</summary>
    const float ReadablePixels = 10;

    static List<string> TooSmall(string staging, int language, (int Width, int Height) size)
    {
        using var box = ViewStagings.Open(
            staging,
            new()
            {
                Language = language,
                Size = size,
                FailsOnMiss = false,
            }
        );
        box.StepSeconds(1);
        List<Stroke> strokes = [];
        Painting.Collect(strokes);
        // A text that something is drawn over, such as the shade on the survivor not yet chosen, is not there to be read.
        return
        [
            .. from each in strokes.Index()
            let stroke = each.Item
            where stroke is { Text: not (null or ""), Space: not CanvasSpace.World }
            let pixels = stroke.FontSize * new Vector2(stroke.ToScreen.M21, stroke.ToScreen.M22).Length()
            where pixels < ReadablePixels
            let middle = InkOf(stroke).Center
            where
                !strokes[(each.Index + 1)..]
                    .Any(cover => cover.Text is null && cover.Area.Transform(cover.ToScreen).Contains(middle))
            select $"{staging}: \"{stroke.Text}\" is {pixels:0.0} pixels high",
        ];
    }

    static IEnumerable<string> Overflows() =>
        from label in Stage.Live<Label>()
        where label.Text != "" && !label.Paged && label.Overflows
        select $"{label.Node.Name} overflows with \"{label.Text}\"";

    /// <summary>Two texts overlap when they are drawn in one place with nothing laid between them.</summary>
    static IEnumerable<string> Overlaps()
    {
        List<Stroke> strokes = [];
        Painting.Collect(strokes);
        var texts = strokes
            .Index()
            .Where(each => each.Item is { Text: not null, Space: CanvasSpace.Overlay })
            .Select(each => (each.Index, each.Item.Text, Ink: InkOf(each.Item)))
            .ToList();
        return from lower in texts
            from upper in texts
            let shared = lower.Ink.Intersect(upper.Ink)
            where lower.Index < upper.Index && shared.Width > 1 && shared.Height > 1
            where
                !strokes[lower.Index..upper.Index]
                    .Any(cover => cover.Text is null && cover.Area.Transform(cover.ToScreen).Contains(shared.Center))
            select $"\"{upper.Text}\" is written over \"{lower.Text}\"";
    }

    static Bounds2 InkOf(Stroke text)
    {
        const float CapitalHeight = 0.75f;
        var size = new Vector2(
            Typesetting.Measurer.Width(text.Text, text.FontSize, text.Bold),
            CapitalHeight * text.FontSize
        );
        return new Bounds2(text.Area.Min, text.Area.Min + size).Transform(text.ToScreen).Intersect(text.Clip);
    }

    static IEnumerable<string> OutOfReach() =>
        from button in UIManager.GetCanvas().GetAllInChildren<Highlight>()
        let area = button.Rect.ScreenArea
        where button.GetInParent<Mask>() is null && area.Intersect(new(default, Screen.Size)) != area
        select $"{button.Node} is not wholly on the screen";

    static IEnumerable<string> Traps(Sandbox box)
    {
        if (UIManager.Instance.TopView is not { } view || NotThePlayersToClose.Contains(box.TopView))
            yield break;
        bool showsAWayOn =
            view.GetAllInChildren<Button>().Exists(button => Pointers.CanClick(button.Node)) || view is GuidView;
        List<Label> EscapeCaps() =>
            view.GetAllInChildren<Label>().FindAll(cap => cap is { Text: "Esc", Node.ActiveInHierarchy: true });
        int Shown() => view.GetAllInChildren<Label>().Count(label => label.Node.ActiveInHierarchy);
        var promises = EscapeCaps();
        int shown = Shown();
        if (Stage.Live<Dropdown>().Any(list => list.IsOpen))
            box.Press(Key.Escape);
        box.Press(Key.Escape);
        box.Step();
        if (!showsAWayOn)
            yield return "nothing in it can be clicked";
        // Escape closes one thing at a time, so the view may stay with fewer of its parts.
        if (
            promises.Count > 0
            && UIManager.Instance.TopView == view
            && EscapeCaps().Count == promises.Count
            && Shown() == shown
        )
            yield return "it shows the Escape key, which does not close it";
    }
}
