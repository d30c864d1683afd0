using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

/// <summary>A box that asks something, or a list that drops open, hides whatever it is laid over.</summary>
[Collection(DrawingTest.Turns)]
public sealed class CoveringTests
{
    /// <summary>The brass rim and the cut corner are drawn over the edge, and may let a little through.</summary>
    const int Rim = 14;

    [Theory]
    [InlineData(UIType.ChooseDialogView, "ChooseDialogView/Question")]
    [InlineData("DocumentView.Question", "DocumentView/PanelTip")]
    [InlineData("SettingView.Languages", "Dropdown_Language/Options/List")]
    public void NothingBeneathShowsThrough(string staging, string cover)
    {
        using var photographer = new Photographer();
        using var box = ViewStagings.Open(staging, new() { FailsOnMiss = false });
        box.StepSeconds(1.5f);
        var widget = box.Find(cover);
        var over = photographer.Take();

        // Made clear, not switched off, so that nothing is laid out again.
        foreach (var graphic in DrawnBefore(widget).SelectMany(node => node.GetAllInChildren<Graphic>()))
            graphic.Alpha = 0;
        var alone = photographer.Take();

        var area = widget.Rect.ScreenArea;
        int changed = 0;
        for (int y = (int)area.Min.Y + Rim; y < (int)area.Max.Y - Rim; y++)
        for (int x = (int)area.Min.X + Rim; x < (int)area.Max.X - Rim; x++)
        {
            int at = (over.Height - 1 - y) * over.Width + x;
            if (Differs(over.Pixels[at], alone.Pixels[at]))
                changed++;
        }
        Assert.True(changed == 0, $"{changed} pixels of {cover} change with what lies beneath it");
    }

    /// <summary>Every other view, and what its own view draws before it.</summary>
    static List<Node> DrawnBefore(Node cover)
    {
        List<Node> before = [];
        foreach (var canvas in Stage.Live<Canvas>())
            if (!cover.IsWithin(canvas.Node) && !canvas.Node.IsWithin(cover))
                before.Add(canvas.Node);
        for (var node = cover; node.Parent is { } parent; node = parent)
            before.AddRange(parent.Children.Take(node.SiblingIndex).Where(sibling => sibling.ActiveInHierarchy));
        return before;
    }

    static bool Differs(Rgba one, Rgba other) =>
        Math.Abs(one.R - other.R) > 1 || Math.Abs(one.G - other.G) > 1 || Math.Abs(one.B - other.B) > 1;
}
