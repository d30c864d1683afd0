namespace Duskhold.Game.Tests;

/// <summary>
/// The tips of the first chapter's guides, in every language and at four shapes of the screen, leave uncovered the
/// control that they point at, the names, bars and pictures of the view that they explain and those of the HUD that
/// its window leaves in sight, stay on the screen and
/// in the window that holds their control, hold their own text, and a close button's tip hangs beside that button.
/// </summary>
public sealed class TipPlacementTests : Theatre
{
    const string Overlays = "ui/layouts/story/Overlays.yaml";

    /// <summary>The least gap, in layout units, between a tip and a text beneath it.</summary>
    const float TextRoom = 20;

    static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (1680, 720), (1280, 800)];

    static readonly int[] Languages = Enumerable.Range(Setting.LAN_ENGLISH, Setting.LAN_JAPANESE + 1).ToArray();

    /// <summary>The guides with the lines that the prologue and chapter one give them, and the way to them.</summary>
    static readonly (string Name, Func<IEnumerator> Story, Action<Sandbox> Reach)[] Guides =
    [
        ("portrait", GuideToPortrait, _ => { }),
        ("bag", GuideToBag, _ => { }),
        (
            "injury",
            () =>
                InTurn(
                    GuideToPortrait(),
                    GuideToInjury(
                        Line("点击伤病，查看治疗所需的药品。", "Click the injury to see what its treatment needs."),
                        Line("按<sprite=0>查看治疗所需的药品。", "Press <sprite=0> to see what the treatment needs.")
                    )
                ),
            box => box.Press(Key.I)
        ),
        (
            "treated",
            () =>
                InTurn(
                    GuideToPortrait(),
                    GuideToCloseSheet(
                        Line("治疗完毕，点击关闭人物界面。", "That's done. Click to close this screen."),
                        Line(
                            "治疗完毕，按<sprite=1>关闭人物界面。",
                            "That's done. Press <sprite=1> to close this screen."
                        )
                    )
                ),
            box => box.Press(Key.I)
        ),
        (
            "untreatable",
            () =>
                InTurn(
                    ReadAnInjury(),
                    GuideToCloseSheet(
                        Line(
                            "药品不足，暂时无法治疗。点击关闭。",
                            "You lack the medicine to treat it. Click to close."
                        ),
                        Line(
                            "药品不足，暂时无法治疗。按<sprite=1>关闭。",
                            "You lack the medicine to treat it. Press <sprite=1> to close."
                        )
                    )
                ),
            box =>
            {
                box.Press(Key.I);
                box.StepSeconds(1);
                box.Click(Stage.Live<GuidView>()[0].Hole.Rect.ScreenCenter);
            }
        ),
        ("injury to read", ReadAnInjury, box => box.Press(Key.I)),
        (
            "eat",
            () =>
                InTurn(
                    GuideToBag(),
                    GuideToUse(
                        Line("吃掉肉罐头，可以恢复饱食度。", "Eat the canned meat to fill your stomach."),
                        Line("长按<sprite=2>吃掉肉罐头，恢复饱食度。", "Hold <sprite=2> to eat the canned meat.")
                    )
                ),
            box => box.Press(Key.B)
        ),
        (
            "drink",
            () =>
                InTurn(
                    GuideToBag(),
                    GuideToUse(
                        Line("喝掉伏特加，可以恢复心情。", "Drink the vodka to lift your mood."),
                        Line("长按<sprite=2>喝掉伏特加，恢复心情。", "Hold <sprite=2> to drink the vodka.")
                    )
                ),
            box => box.Press(Key.B)
        ),
        ("bag closed", () => InTurn(GuideToBag(), GuideOutOf(UI_PLAYER_INFO)), box => box.Press(Key.B)),
        ("locker closed", () => InTurn(Opening(UI_LOCKER), GuideOutOf(UI_LOCKER)), _ => { }),
        ("workbench closed", () => InTurn(Opening(UI_MAKE), GuideOutOf(UI_MAKE)), _ => { }),
        ("desk closed", () => InTurn(Opening(UI_LEARN), GuideOutOf(UI_LEARN)), _ => { }),
    ];

    /// <summary>The first look at the hero's wound on coming home.</summary>
    static IEnumerator ReadAnInjury() =>
        InTurn(
            GuideToPortrait(),
            GuideToInjury(
                Line("点击伤病，查看详情。", "Click an injury to read about it."),
                Line("按<sprite=0>查看伤病详情。", "Press <sprite=0> to read about an injury.")
            )
        );

    static IEnumerator Opening(string view)
    {
        OpenUI(view);
        yield return null;
    }

    public static TheoryData<string> GuideNames => [.. Guides.Select(guide => guide.Name)];

    [Theory]
    [MemberData(nameof(GuideNames))]
    public void NoTipCoversWhatItPointsAtOrExplains(string guide)
    {
        var problems =
            from language in Languages.AsParallel()
            from screen in Screens
            from problem in Coverings(
                guide,
                new()
                {
                    Language = language,
                    Size = screen,
                    FailsOnMiss = false,
                }
            )
            select $"language {language} at {screen.Width}x{screen.Height}: {problem}";
        string report = string.Join(Environment.NewLine, problems);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// Chinese and Japanese rows may end between any two characters, but not inside the name of a thing or a term of
    /// the language's glossary: the tips at the workbench and at the locker keep the fence and the locker whole at any
    /// width.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_SCHINESE, "简易栅栏", "储物柜")]
    [InlineData(Setting.LAN_TCHINESE, "簡易柵欄", "置物櫃")]
    [InlineData(Setting.LAN_JAPANESE, "簡易柵", "ロッカー")]
    public void ATipKeepsTheNamesOfThingsWhole(int language, string fence, string locker)
    {
        Open(new() { Language = language });
        var label = new Node().Add<Label>();
        label.FontSize = 30;
        foreach (var (chinese, word) in (ReadOnlySpan<(string, string)>)[(WorkbenchTip, fence), (LockerTip, locker)])
        {
            label.Text = StoryManager.instance.GetTranslate(chinese);
            int at = label.Text.IndexOf(word, StringComparison.Ordinal);
            Assert.True(at >= 0, $"{label.Text} does not name {word}");
            for (float width = 150; width <= 600; width += 10)
            {
                label.Rect.Size = new(width, 1000);
                Assert.DoesNotContain(
                    label.Layout.Rows,
                    row => row.FirstCharacter > at && row.FirstCharacter < at + word.Length
                );
            }
        }
    }

    const string WorkbenchTip = "点击这里，花些材料和时间制作简易栅栏。";
    const string LockerTip = "点击这里，把背包里的物资一次性放进储物柜。";

    /// <summary>A tip in letters so large that it fills the screen cannot be put anywhere harmless.</summary>
    [Fact]
    public void ATipThatCannotKeepClearIsFound()
    {
        const string TipFont = "height: 600, font: 30";
        string layout = Sandbox.RealContent.File(Overlays)!.Text;
        Assert.Contains(TipFont, layout);
        var content = Sandbox.ContentWith((Overlays, layout.Replace(TipFont, "height: 600, font: 150")));

        var problems = Coverings("treated", new() { Content = content, FailsOnMiss = false }).ToList();

        Assert.Contains(problems, problem => problem.Contains("the tip covers"));
    }

    /// <summary>The faults of the playtest, each as the rectangles it was seen with on a screen of 1280 by 720.</summary>
    public static TheoryData<string, Bounds2, Bounds2, bool, string> MisplacedTips =>
        new()
        {
            // The eating tip ran past the bag's right edge.
            { "eat", Area(851, 463, 1263, 555), Area(897, 570, 1090, 622), false, "sticks out of its window" },
            // The close tip lay in the middle of the bag's grid, far from its button.
            { "bag closed", Area(723, 317, 1135, 408), Area(1095, 65, 1145, 125), true, "far from the button" },
            // The injury tip lay over the chart of the hero's strengths.
            { "injury", Area(403, 391, 815, 483), Area(838, 278, 922, 362), false, "covers Img_SixDim" },
            // The injury tip hung just under the French biography, a line's gap from it.
            {
                "injury to read",
                Area(413, 311, 826, 376),
                Area(868, 340, 936, 406),
                false,
                "covers Txt_HeroDescription"
            },
            // The desk's close tip began where the French recipe's title ended.
            { "desk closed", Area(965, 141, 1196, 182), Area(1095, 65, 1145, 125), true, "covers Txt_MakeName" },
            // The tip at the close button of the hero's sheet, above the window, lay over the HUD's clock.
            { "treated", Area(665, 25, 1080, 65), Area(1095, 65, 1145, 125), true, "covers the HUD's Txt_Time" },
            // A tip may not leave the screen, even beside a close button.
            { "closed", Area(1000, -60, 1100, 20), Area(1095, 65, 1145, 125), true, "leaves the screen" },
        };

    [Theory]
    [MemberData(nameof(MisplacedTips))]
    public void AMisplacedTipIsFound(string name, Bounds2 tip, Bounds2 hole, bool closes, string fault)
    {
        Bounds2 screen = Area(0, 0, 1280, 720),
            window = Area(120, 62, 1160, 660);
        // The hero's sheet, and the desk's recipe title, which lies elsewhere on its own screen.
        (string, Bounds2, bool)[] shown =
        [
            ("Img_SixDim", Area(544, 400, 740, 590), false),
            ("Txt_HeroName", Area(481, 140, 695, 170), true),
            ("Txt_HeroDescription", Area(481, 183, 785, 300), true),
            ("Txt_MakeName", Area(743, 163, 963, 193), true),
            ("the HUD's Txt_Time", Area(1068, 22, 1156, 58), true),
        ];

        var problems = Misplacements(name, tip, hole, closes, window, screen, 720f / 1080, shown).ToList();

        Assert.Contains(problems, problem => problem.Contains(fault));
    }

    static Bounds2 Area(float left, float top, float right, float bottom) => new(new(left, top), new(right, bottom));

    static List<string> Coverings(string name, SandboxOptions options)
    {
        var guide = Guides.Single(each => each.Name == name);
        using var staging = new Staging();
        var box = staging.Open(options);
        PlayerData.Instance.AddDisease(new(401002));
        // A bag and a locker with something in them, as they are when the first chapter teaches them.
        Household.Give(name == "drink" ? Household.Vodka : Household.CannedMeat, 1);
        Household.Give(Items.Bandage, 3);
        Household.Give(Items.Antibiotic, 1);
        Household.Give(Items.NailBat, 1, Thing.InLocker);
        staging.Start(guide.Story);
        box.Step(3);
        guide.Reach(box);
        box.StepSeconds(1.5f);
        if (Stage.Live<GuidView>() is not [var shown, ..])
            return [$"{name}: no guide is shown"];
        var control = shown.target!;
        var window = control.Parent;
        while (window is not null && window.Name != "Window")
            window = window.Parent;
        var tip = shown.Node.FindDeep("Panel_Tip")!.Rect;
        bool spills = tip.GetInChildren<Label>()!.Extent.Y > tip.Height;
        return
        [
            .. (string[])(spills ? [$"{name}: the tip's text spills out of it"] : []),
            .. Misplacements(
                name,
                box.Find("Panel_Tip").Rect.ScreenArea,
                shown.Hole.Rect.ScreenArea,
                control.Name == "Btn_Close",
                window?.Rect.ScreenArea,
                shown.Rect.ScreenArea,
                Canvas.Scale,
                [.. Explained(shown), .. HudBeside(window?.Rect.ScreenArea)]
            ),
        ];
    }

    /// <summary>
    /// What is wrong with a tip's place: it leaves the screen; it sticks out of the window of its control, or, for a
    /// close button, lies farther from it than the button is wide; or it covers what it explains.
    /// </summary>
    static IEnumerable<string> Misplacements(
        string name,
        Bounds2 tip,
        Bounds2 hole,
        bool closes,
        Bounds2? window,
        Bounds2 screen,
        float scale,
        IEnumerable<(string Name, Bounds2 Area, bool IsText)> shown
    )
    {
        if (!Within(tip, screen))
            yield return $"{name}: the tip leaves the screen";
        if (closes)
        {
            var gap = Vector2.Max(Vector2.Max(hole.Min - tip.Max, tip.Min - hole.Max), Vector2.Zero);
            if (gap.Length() > MathF.Max(hole.Width, hole.Height))
                yield return $"{name}: the tip is far from the button that it means";
        }
        else if (window is { } frame && !Within(tip, frame))
            yield return $"{name}: the tip sticks out of its window";
        foreach (var graphic in shown)
        {
            // A tip that runs up to a text, with less than a line's gap, reads as lying over it.
            var room = graphic.IsText ? TextRoom * scale : 0;
            var shared = tip.Intersect(new(graphic.Area.Min - new Vector2(room), graphic.Area.Max + new Vector2(room)));
            if (shared.Width > 1 && shared.Height > 1)
                yield return $"{name}: the tip covers {graphic.Name} ({Corners(tip)} over {Corners(graphic.Area)})";
        }
    }

    static string Corners(Bounds2 area) => $"{area.Min.X:0},{area.Min.Y:0} to {area.Max.X:0},{area.Max.Y:0}";

    static bool Within(Bounds2 inner, Bounds2 outer) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min - Vector2.One)
        && Vector2.LessThanOrEqualAll(inner.Max, outer.Max + Vector2.One);

    /// <summary>The guided control with its cap, and the texts, bars and pictures of the whole view that holds it.</summary>
    static IEnumerable<(string Name, Bounds2 Area, bool IsText)> Explained(GuidView guide)
    {
        var control = guide.target!;
        yield return (control.Name, guide.Hole.Rect.ScreenArea, false);
        var view = control.GetInParent<BaseView>()!.Node;
        while (view.Parent?.GetInParent<BaseView>() is { } outer)
            view = outer.Node;
        foreach (var graphic in Shown(view))
            yield return graphic;
    }

    /// <summary>
    /// The texts, bars and pictures of the HUD that a view's window leaves in sight round it: the clock above the hero's
    /// sheet, under a tip that had room enough in the window itself.
    /// </summary>
    static IEnumerable<(string Name, Bounds2 Area, bool IsText)> HudBeside(Bounds2? window)
    {
        if (!UIManager.Instance.IsUIActive(UIType.PlayerStateView))
            yield break;
        foreach (var (name, area, isText) in Shown(PlayerStateView.Instance.Node))
        {
            if (window is not { } frame || frame.Intersect(area) != area)
                yield return ($"the HUD's {name}", area, isText);
        }
    }

    /// <summary>The texts, bars and pictures that a view shows, leaving out the washes over the screen.</summary>
    static IEnumerable<(string Name, Bounds2 Area, bool IsText)> Shown(Node view)
    {
        foreach (var graphic in view.GetAllInChildren<Graphic>())
        {
            if (
                graphic.Alpha > 0
                && graphic
                    is Label { Text.Length: > 0 }
                        or Image { Fill: not ImageFill.Whole }
                        or Image { KeepsAspect: true, Sprite: not null }
                && !(graphic is Image picture && GuidView.IsBackdrop(picture))
            )
                yield return graphic is Label text
                    ? (graphic.Node.Name, text.InkArea, true)
                    : (graphic.Node.Name, graphic.Rect.ScreenArea, false);
        }
    }

    /// <summary>A theatre of its own for each staging, so that they can run side by side.</summary>
    sealed class Staging : Theatre
    {
        public new Sandbox Open(SandboxOptions options) => base.Open(options);

        public void Start(Func<IEnumerator> story) => Begin(story);
    }
}
