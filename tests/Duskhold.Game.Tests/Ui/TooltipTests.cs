namespace Duskhold.Game.Tests;

/// <summary>
/// The words that a click on an icon brings up beside it: a medal's, a survival state's and a buff's. Each stays whole
/// on the screen, wherever its icon lies, in every language and on every shape of window that layouts are made for.
/// </summary>
public sealed class TooltipTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryTooltipStaysWholeOnTheScreen(int width, int height)
    {
        var problems = Enumerable
            .Range(Setting.LAN_ENGLISH, Setting.LAN_JAPANESE + 1)
            .AsParallel()
            .SelectMany(language =>
            {
                SandboxOptions options = new()
                {
                    FailsOnMiss = false,
                    Language = language,
                    Size = (width, height),
                };
                return Medals(options).Concat(States(options));
            });

        string report = string.Join(Environment.NewLine, problems.Distinct());
        Assert.True(report == "", report);
    }

    /// <summary>Each medal in sight, from the left column to the right and the top row to the bottom.</summary>
    static List<string> Medals(SandboxOptions options)
    {
        using var box = ViewStagings.Open(nameof(AchievementView), options);
        box.StepSeconds(0.5f);
        var view = box.Find(nameof(AchievementView));
        var viewport = box.Find("ScrollView_Achievement").Rect.ScreenArea;
        var cells = view.FindDeep("Content")!
            .Children.Where(cell =>
                cell.ActiveInHierarchy && viewport.Contains(cell.Rect.ScreenCenter) && cell.Get<Button>() is not null
            )
            .ToList();
        List<string> found =
            cells.Count < 12 ? [$"{Setting.Instance.language}: only {cells.Count} medals in sight"] : [];
        foreach (var cell in cells)
        {
            if (box.Shows("Panel_Info"))
                box.Click("Panel_Info");
            box.Click(cell.Rect.ScreenCenter);
            box.Step(2);
            found.AddRange(Problems(box.Find("Panel_Info/Anchor/Bubble"), $"medal {cell.SiblingIndex}"));
        }
        return found;
    }

    /// <summary>Each survival state's ring on the HUD, and each buff's icon beside them.</summary>
    static List<string> States(SandboxOptions options)
    {
        using var box = ViewStagings.Open(UIType.PlayerStateView, options);
        box.StepSeconds(0.5f);
        List<string> found = [];
        foreach (string panel in (string[])["Panel_States", "Panel_Buffs"])
        {
            var icons = box.Find(panel).Children.Where(icon => icon.ActiveInHierarchy).ToList();
            if (icons.Count == 0)
                found.Add($"{Setting.Instance.language}: nothing shows in {panel}");
            foreach (var icon in icons)
            {
                if (box.Shows("Panel_Info"))
                    box.Click("Panel_Info");
                box.Click(icon.Rect.ScreenCenter);
                box.Step(2);
                string popup = panel == "Panel_States" ? "Panel_StateInfo" : "Panel_BuffInfo";
                found.AddRange(Problems(box.Find(popup), $"{panel} {icon.SiblingIndex}"));
            }
        }
        return found;
    }

    static IEnumerable<string> Problems(Node tip, string what)
    {
        string where = $"{Setting.Instance.language} {Screen.Width}x{Screen.Height} {what}";
        var screen = new Bounds2(Vector2.Zero, Screen.Size);
        if (!tip.ActiveInHierarchy)
            yield return $"{where} shows no tip";
        // A tip's parts may stand out of its plate, as a button under it does.
        foreach (var graphic in tip.GetAllInChildren<Graphic>())
        {
            var area = graphic.Rect.ScreenArea;
            if (graphic.Node.ActiveInHierarchy && !area.IsEmpty && area.Intersect(screen) != area)
                yield return $"{where} runs off the screen at {graphic.Node.Name}: {area} on {screen}";
        }
        foreach (var label in tip.GetAllInChildren<Label>())
            if (label.Node.ActiveInHierarchy && label.Overflows)
                yield return $"{where} cuts its words \"{label.Text}\"";
    }
}
