/*
 * Checks that a scrolling list reuses a fixed set of cells, keeps its position within its content
 * and follows the stick. Fill names each cell by its index and records it in a list that ScrollTo
 * clears first, so each result holds only that scroll's refills.
 */
namespace Duskhold.Game.Tests;

/// <summary>The list shows three rows of four cells.</summary>
public sealed class GridScrollerTests : Clinic
{
    readonly GridScroller grid;
    readonly List<int> filled = [];

    public GridScrollerTests() => grid = Views.Push("List")!.GetInChildren<GridScroller>()!;

    [Fact]
    public void ScrollingRefillsOnlyTheCellsThatCrossAnEdge()
    {
        grid.Init(Fill, 100);
        Assert.Equal(Enumerable.Range(0, 20), filled);

        Assert.Equal([20, 21, 22, 23], ScrollTo(100));
        // Twenty cells cover five rows of 100. At 2200 the window stops at the last rows, 20 to
        // 24, and shares none with rows 1 to 5, so all cells are refilled.
        Assert.Equal(Enumerable.Range(80, 20), ScrollTo(2200));
        Assert.Equal([76, 77, 78, 79], ScrollTo(1900));
        Assert.Equal(20, grid.scroller.Content.Node.Children.Count);
        Assert.Equal(
            ("77", new Vector2(100, -1900)),
            (grid.GetChild(77)!.Name, grid.GetChild(77)!.Rect.AnchoredPosition)
        );
    }

    [Fact]
    public void AListThatShrinksKeepsItsEndInView()
    {
        grid.Init(Fill, 100);
        ScrollTo(2200);

        grid.Init(Fill, 30);

        // Thirty cells make eight rows, 800 high; less the 300 in view, that leaves 500.
        Assert.Equal(500, grid.scroller.Content.AnchoredPosition.Y);
        Assert.All(Enumerable.Range(20, 10), index => Assert.NotNull(grid.GetChild(index)));
    }

    [Fact]
    public void TheStickScrollsToTheRowThatItSelects()
    {
        grid.Init(Fill, 14);
        int tapped = -1;
        grid.GetChild(13)!.SetClickListener(_ => tapped = 13);

        InputExt.Feed(InputExt.STICK_DOWN);
        grid.OnJoystickMove(11);

        // Below 11 there is no 15, so the last cell, 13, is taken; its row 3 ends at 400, hence
        // the scroll of 100.
        Assert.Equal((13, 100f), (tapped, grid.scroller.Content.AnchoredPosition.Y));
    }

    void Fill(Node cell, int index)
    {
        cell.Name = $"{index}";
        filled.Add(index);
    }

    List<int> ScrollTo(float y)
    {
        filled.Clear();
        grid.scroller.Content.AnchoredPosition = new(0, y);
        box.Step();
        return filled;
    }
}
