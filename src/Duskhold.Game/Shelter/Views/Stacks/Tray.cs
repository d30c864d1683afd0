namespace Duskhold.Game.Shelter;

/// <summary>A part of a view that shows a list of stacks in cells.</summary>
public abstract class Tray(Node node, List<Thing> things)
{
    readonly List<Thing?> shown = [];

    public Node Node { get; } = node;
    public List<Thing> Things { get; set; } = things;

    /// <summary>The cells that hold a stack or the gap of one that has left, up to the last stack.</summary>
    public int ShownCount => shown.Count;

    /// <summary>Whether a stack has left a gap that the stacks after it have not yet closed.</summary>
    public bool HasGaps => shown.Contains(null);

    /// <summary>The stack in a cell; none for an empty cell or a gap.</summary>
    public Thing? At(int index) => shown.ElementAtOrDefault(index);

    /// <summary>The cell of a stack; -1 once it has left.</summary>
    public int IndexOf(Thing stack) => shown.IndexOf(stack);

    /// <summary>
    /// Gives each stack its cell. While the pointer is over the tray, the stacks keep the cells in which the player
    /// saw them: one that has left leaves a gap, and those after it close up only once the pointer has gone. Clicks
    /// made one after another at the same place took the stack that slid into it, which the player had not seen come.
    /// A new stack comes in after the last.
    /// </summary>
    public void Arrange(bool keepPlaces)
    {
        if (!keepPlaces)
        {
            shown.Clear();
            shown.AddRange(Things);
            return;
        }
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i] is { } stack && !Things.Contains(stack))
                shown[i] = null;
        }
        foreach (var stack in Things)
        {
            if (!shown.Contains(stack))
                shown.Add(stack);
        }
        while (shown.Count > 0 && shown[^1] is null)
            shown.RemoveAt(shown.Count - 1);
    }

    /// <summary>Whether the pointer rests over the tray.</summary>
    public bool IsPointedAt => Node.ActiveInHierarchy && Node.Rect.Contains(Controls.MousePosition);

    /// <summary>Lets go of the cells that were last shown.</summary>
    public void Forget() => shown.Clear();

    /// <summary>Whether its cells show durability, freshness and the mark of an equipped weapon.</summary>
    public bool ShowsCondition { get; init; } = true;

    /// <summary>Where its stacks go when they are tapped again or dragged.</summary>
    public Tray? Target { get; set; }

    /// <summary>The trays that a gamepad reaches from it.</summary>
    public Tray? Left { get; set; }
    public Tray? Right { get; set; }
    public Tray? Above { get; set; }
    public Tray? Below { get; set; }

    /// <summary>The cell of an index, unless it is scrolled out of sight.</summary>
    public abstract Node? Cell(int index);

    public abstract void Rebuild(Action<Node, int> fill);

    /// <summary>Taps the cell at which a gamepad arrives from the side.</summary>
    public abstract bool EnterRow(int row, bool atFirstColumn);

    /// <summary>Taps the cell at which a gamepad arrives from above or below.</summary>
    public abstract bool EnterColumn(int column, bool atFirstRow);

    public abstract void OnJoystickMove(int curIndex);
}

/// <summary>A scrolling grid with a cell for each stack.</summary>
public class GridTray(GridScroller grid, List<Thing> things) : Tray(grid.Node, things)
{
    public ScrollDragHelper DragHelper { get; } = new(grid);

    protected virtual int CellCount => ShownCount;

    public override Node? Cell(int index) => grid.GetChild(index);

    public override void Rebuild(Action<Node, int> fill) => grid.Init(fill, CellCount);

    public override bool EnterRow(int row, bool atFirstColumn) => grid.SelectCol(row, atFirstColumn);

    public override bool EnterColumn(int column, bool atFirstRow) => grid.SelectRow(column, atFirstRow);

    public override void OnJoystickMove(int curIndex) => grid.OnJoystickMove(curIndex);

    public void ScrollToTop() => grid.scroller.VerticalPosition = 1;

    public void Clear()
    {
        Forget();
        grid.Clear();
    }
}

/// <summary>The bag, which shows its empty cells too, and marks those that the dog carries.</summary>
public sealed class BagTray(GridScroller grid, List<Thing> things) : GridTray(grid, things)
{
    protected override int CellCount => ThingManager.GetBagGridMax();

    public override void Rebuild(Action<Node, int> fill) =>
        base.Rebuild(
            (cell, index) =>
            {
                fill(cell, index);
                cell.Find("Img_DogClaw")?.SetActive(!Dog.dead && index >= CellCount - Dog.AddBagGrid);
            }
        );
}

/// <summary>A panel with a fixed number of slots, each holding a cell.</summary>
public sealed class SlotTray(BaseView view, Node panel, int columns, List<Thing> things) : Tray(panel, things)
{
    public int SlotCount => Node.Children.Count;

    int LastRow => (SlotCount - 1) / columns;

    public override Node? Cell(int index) => Node.Children.ElementAtOrDefault(index)?.Children[0];

    public override void Rebuild(Action<Node, int> fill)
    {
        for (var i = 0; i < SlotCount; i++)
            fill(Cell(i)!, i);
    }

    public override bool EnterRow(int row, bool atFirstColumn) =>
        Tap(Math.Min(row, LastRow) * columns + (atFirstColumn ? 0 : columns - 1));

    public override bool EnterColumn(int column, bool atFirstRow) =>
        Tap((atFirstRow ? 0 : LastRow) * columns + Math.Min(column, columns - 1));

    public override void OnJoystickMove(int curIndex)
    {
        if (view.OnGridJoystickMove(Node, curIndex, columns, SlotCount) is >= 0 and var next)
            Tap(next);
    }

    bool Tap(int index)
    {
        JoystickView.OnButtonClick(Cell(Math.Min(index, SlotCount - 1))!);
        return true;
    }
}
