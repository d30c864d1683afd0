namespace Duskhold.Game.Tests;

/// <summary>One ✕ shows at a time, and it closes what lies on top.</summary>
public sealed class CloseControlTests
{
    static readonly SandboxOptions Quiet = new() { FailsOnMiss = false };

    /// <summary>
    /// A document read over the survivor's window showed two ✕ at once, its own on the sheet and the window's beside
    /// it. Wherever something lies over a window, only one close control is to be seen.
    /// </summary>
    [Fact]
    public void NoViewShowsTwoCloseControls()
    {
        var doubled = ViewStagings
            .Names.AsParallel()
            .Select(staging =>
            {
                using var box = ViewStagings.Open(staging, Quiet);
                box.StepSeconds(0.5f);
                return (staging, shown: ShownCloses().Select(KeyCapTests.PathOf).ToList());
            })
            .Where(found => found.shown.Count > 1)
            .Select(found => $"{found.staging}: {string.Join(", ", found.shown)}");
        Assert.Empty(doubled);
    }

    /// <summary>The ✕ that shows over a document closes the document and leaves the window open; then the window's shows.</summary>
    [Theory]
    [InlineData(UIType.FileInfoView, "FileInfoView")]
    [InlineData("HeroView.Treatment", "Panel_Treat")]
    public void TheCloseThatShowsClosesTheSheetFirst(string staging, string sheet)
    {
        using var box = ViewStagings.Open(staging, Quiet);
        box.StepSeconds(0.5f);
        Assert.True(box.Shows(sheet), $"{sheet} is not open");

        var close = Assert.Single(ShownCloses());
        box.Click(close.Rect.ScreenCenter);
        box.StepSeconds(0.5f);

        Assert.False(box.Shows(sheet), $"{sheet} stayed open");
        Assert.Equal(UIType.PlayerInfoView, box.TopView);
        Assert.Equal("Window", Assert.Single(ShownCloses()).Parent!.Name);
    }

    /// <summary>The close controls drawn now, outside the HUD: a round button with the ✕ on it.</summary>
    static IEnumerable<Node> ShownCloses() =>
        from root in Stage.Roots
        from node in root.SelfAndDescendants()
        where node.ActiveInHierarchy && node.Get<Button>() is not null
        where node.Find("Img_Icon")?.Get<Image>()?.Sprite?.Name.EndsWith("Close", StringComparison.Ordinal) == true
        where HudTests.Seen(node) > 0 && node.GetInParent<PlayerStateView>() is null
        select node;
}
