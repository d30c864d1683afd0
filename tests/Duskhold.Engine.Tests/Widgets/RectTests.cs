/*
 * Checks how rectangles turn anchors, parents and the window's size into positions, and in which
 * order the canvases hand over their strokes. The tests change the screen or the node tree and
 * then read back sizes and areas, in canvas units or in pixels.
 */
namespace Duskhold.Engine.Tests;

public sealed class RectTests : WidgetBench
{
    /// <summary>
    /// The smaller of the two window ratios sets the scale, and the other axis grows: 1024 / 1920
    /// is 0.533, below 768 / 1080, so the height becomes 768 / 0.533 = 1440 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void TheReferenceFrameFitsAnyWindowAndCornersFollowIt(int width, int height, float across, float up)
    {
        var corner = Square("Corner", 100).Rect;
        corner.Pin(Vector2.One);

        Screen.Resize(width, height);
        run.Step();

        Assert.True(Vector2.Distance(new(across, up), canvas.Rect.Size) < 0.01f);
        Assert.True(Vector2.Distance(new(width, height), corner.Node.Position.AsVector2()) < 0.01f);
        Assert.True(corner.Contains(new(width - 5, height - 5)));
    }

    [Fact]
    public void MovingTheNodeMovesTheAnchoredPositionAndReparentingKeepsIt()
    {
        var child = Square("Child", 10, Square("Small", 200)).Rect;
        child.Pin(Vector2.Zero);
        child.Node.LocalPosition = new(-90, -80, 0);
        // The parent's lower left corner is at (-100, -100), so (-90, -80) is (10, 20) from it.
        // Under the larger parent the corner is at (-200, -200), and the same offset gives (-190,
        // -180).
        Assert.Equal(new(10, 20), child.AnchoredPosition);

        child.Node.SetParent(Square("Large", 400));
        Assert.Equal(new(-190, -180), child.LocalPosition);
    }

    [Fact]
    public void ACanvasPutInsideAnotherGivesUpTheScreensScale()
    {
        Screen.Resize(960, 540);
        var panel = new Node("Panel").Add<Canvas>().Rect;
        (panel.AnchorMin, panel.AnchorMax) = (Vector2.Zero, Vector2.One);
        panel.SetOffsets(default, default);

        panel.Node.SetParent(Square("Frame", 400));

        // The window is half the reference size and that half must count only once: 400 units
        // become 200 pixels.
        Assert.Equal(Bounds2.Around(new(480, 270), new(200)), panel.ScreenArea);
    }

    [Fact]
    public void StrokesFollowCanvasOrderThenSiblingOrderAndCostNoGarbage()
    {
        // Each square's side serves as its name in the result. The lifted one is made first but
        // comes last by its order, followed by its own label.
        var lifted = Square("Lifted", 1);
        lifted.Add<Canvas>().Order = 5;
        Square("Inside", 3, Square("Plain", 2));
        Square("Hidden", 4).SetActive(false);
        Square("Far", 5).Rect.AnchoredPosition = new(10000, 0);
        new Node("Words", lifted).Add<Label>().Text = "a";
        List<Stroke> strokes = [];
        Painting.Collect(strokes);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The first call has already grown the list. This one must replace the strokes, not append
        // to them, or eight would be found below.
        Painting.Collect(strokes);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["2", "3", "1", "a"], strokes.Select(stroke => stroke.Text ?? $"{stroke.Area.Width}"));
    }
}
