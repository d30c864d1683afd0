namespace Duskhold.Game.Ui;

/// <summary>A scrolling grid that keeps only the cells in view and two spare lines, and refills them as it moves.</summary>
public sealed partial class GridScroller : Widget
{
    const int SpareLines = 2;

    /// <summary>The name of the cell's layout.</summary>
    public string itemPrefab = "";
    public Vector2 cellSize;
    public Vector2 spacing;

    /// <summary>The first cell's top left corner, seen from the content's; down is negative.</summary>
    public Vector2 offset;

    [NotCopied]
    readonly Dictionary<int, Rect> transDict = [];
    Action<Node, int>? onChange;
    int transCount;
    int start;
    int end = -1;

    public ScrollView scroller => Get<ScrollView>()!;
    public int itemCount { get; private set; }
    public int col { get; private set; }
    public int row { get; private set; }
    public Vector2 ItemSize => cellSize + spacing;

    Rect Content => scroller.Content;

    /// <summary>The cells in one line across the direction of scrolling.</summary>
    int LineLength => scroller.Horizontal ? row : col;

    /// <param name="onChange">Fills a cell for an item's index.</param>
    public void Init(Action<Node, int> onChange, int itemCount)
    {
        Clear();
        InitChildren(onChange, itemCount);
    }

    /// <summary>Builds the cells, keeping the scroll position where it still fits.</summary>
    public void InitChildren(Action<Node, int> onChange, int itemCount)
    {
        (this.onChange, this.itemCount) = (onChange, itemCount);
        var fitting = (scroller.Rect.Size + spacing) / ItemSize;
        col = Math.Max(1, (int)fitting.X) + (scroller.Horizontal ? SpareLines : 0);
        row = Math.Max(1, (int)fitting.Y) + (scroller.Horizontal ? 0 : SpareLines);
        transCount = Math.Min(itemCount, row * col);
        SizeContent();

        scroller.Changed -= OnValueChanged;
        scroller.Changed += OnValueChanged;
        start = GetStartIndex();
        end = start + transCount - 1;
        for (int index = start; index <= end; index++)
        {
            var cell = GOPoolManager.Instance.Get("Prefabs/UI/" + itemPrefab)!;
            cell.SetParent(Content.Node);
            cell.Rect.Pin(Vector2.UnitY);
            Fill(cell.Rect, index);
        }
    }

    public void Clear()
    {
        (itemCount, transCount, col, row, start, end) = (0, 0, 0, 0, 0, -1);
        transDict.Clear();
        Content.Node.DestroyChildren();
    }

    /// <summary>Refills the live cells where they are.</summary>
    public void RefreshCurrent()
    {
        for (int index = start; index <= end; index++)
            onChange!(transDict[index].Node, index);
    }

    /// <summary>The live cell of an item, if it has one.</summary>
    public Node? GetChild(int index) => transDict.GetValueOrDefault(index)?.Node;

    public Vector2 IndexToPosition(int index)
    {
        var (line, place) = Math.DivRem(index, LineLength);
        return offset + ItemSize * (scroller.Horizontal ? new Vector2(line, -place) : new Vector2(place, -line));
    }

    void SizeContent()
    {
        int lines = (itemCount + LineLength - 1) / LineLength;
        var position = Content.AnchoredPosition;
        if (scroller.Horizontal)
        {
            Content.Width = offset.X + ItemSize.X * lines;
            position.X = Math.Clamp(position.X, MathF.Min(0, scroller.Rect.Width - Content.Width), 0);
        }
        else
        {
            Content.Height = ItemSize.Y * lines - offset.Y;
            position.Y = Math.Clamp(position.Y, 0, MathF.Max(0, Content.Height - scroller.Rect.Height));
        }
        Content.AnchoredPosition = position;
    }

    int GetStartIndex()
    {
        var passed = (Content.AnchoredPosition + offset) / ItemSize;
        return Math.Clamp(LineLength * (int)(scroller.Horizontal ? -passed.X : passed.Y), 0, itemCount - transCount);
    }

    /// <summary>Moves each cell that has left the live range to an index that has entered it.</summary>
    void OnValueChanged(Vector2 position)
    {
        if (itemCount == transCount)
            return;
        int first = GetStartIndex();
        int crossing = Math.Min(Math.Abs(first - start), transCount);
        int leaving = first > start ? start : end - crossing + 1;
        int entering = first > start ? first + transCount - crossing : first;
        (start, end) = (first, first + transCount - 1);
        for (int i = 0; i < crossing; i++)
        {
            transDict.Remove(leaving + i, out var cell);
            Fill(cell!, entering + i);
        }
    }

    void Fill(Rect cell, int index)
    {
        cell.AnchoredPosition = IndexToPosition(index);
        transDict[index] = cell;
        onChange!(cell.Node, index);
    }
}
