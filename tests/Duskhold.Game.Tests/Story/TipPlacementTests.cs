namespace Duskhold.Game.Tests;

/// <summary>
/// The tips of the first chapter's guides, in every language and at four shapes of the screen, leave uncovered the
/// control that they point at and the names and bars of the view that they explain.
/// </summary>
public sealed class TipPlacementTests : Theatre
{
    const string Overlays = "ui/layouts/story/Overlays.yaml";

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
                    GuideToPortrait(),
                    GuideToInjury(
                        Line("点击伤病，查看详情。", "Click an injury to read about it."),
                        Line("按<sprite=0>查看伤病详情。", "Press <sprite=0> to read about an injury.")
                    ),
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
        ("bag closed", () => InTurn(GuideToBag(), GuideOutOf(UI_PLAYER_INFO)), box => box.Press(Key.B)),
        ("locker closed", () => InTurn(Opening(UI_LOCKER), GuideOutOf(UI_LOCKER)), _ => { }),
    ];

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

    /// <summary>A tip as large as the screen cannot be put anywhere harmless.</summary>
    [Fact]
    public void ATipThatCannotKeepClearIsFound()
    {
        string layout = Sandbox.RealContent.File(Overlays)!.Text;
        Assert.Contains("size: 620 140", layout);
        var content = Sandbox.ContentWith((Overlays, layout.Replace("size: 620 140", "size: 1900 1000")));

        var problems = Coverings("treated", new() { Content = content, FailsOnMiss = false }).ToList();

        Assert.Contains(problems, problem => problem.Contains("Txt_HeroName"));
    }

    static List<string> Coverings(string name, SandboxOptions options)
    {
        var guide = Guides.Single(each => each.Name == name);
        using var staging = new Staging();
        var box = staging.Open(options);
        PlayerData.Instance.AddDisease(new(401002));
        // A bag and a locker with something in them, as they are when the first chapter teaches them.
        Household.Give(Items.Bandage, 3);
        Household.Give(Items.Antibiotic, 1);
        Household.Give(Items.NailBat, 1, Thing.InLocker);
        staging.Start(guide.Story);
        box.Step(3);
        guide.Reach(box);
        box.StepSeconds(1.5f);
        if (Stage.Live<GuidView>() is not [var shown, ..])
            return [$"{name}: no guide is shown"];
        var tip = box.Find("Panel_Tip").Rect.ScreenArea;
        return
        [
            .. from graphic in Explained(shown)
            let shared = tip.Intersect(graphic.Area)
            where shared.Width > 1 && shared.Height > 1
            select $"{name}: the tip covers {graphic.Name}",
        ];
    }

    /// <summary>The guided control with its cap, and the texts and bars of the whole view that holds it.</summary>
    static IEnumerable<(string Name, Bounds2 Area)> Explained(GuidView guide)
    {
        var control = guide.target!;
        yield return (control.Name, guide.Hole.Rect.ScreenArea);
        var view = control.GetInParent<BaseView>()!.Node;
        while (view.Parent?.GetInParent<BaseView>() is { } outer)
            view = outer.Node;
        foreach (var graphic in view.GetAllInChildren<Graphic>())
        {
            if (graphic.Alpha > 0 && graphic is Label { Text.Length: > 0 } or Image { Fill: not ImageFill.Whole })
                yield return (graphic.Node.Name, graphic.Rect.ScreenArea);
        }
    }

    /// <summary>A theatre of its own for each staging, so that they can run side by side.</summary>
    sealed class Staging : Theatre
    {
        public new Sandbox Open(SandboxOptions options) => base.Open(options);

        public void Start(Func<IEnumerator> story) => Begin(story);
    }
}
