namespace Duskhold.Game.Ui;

/// <summary>An item in a grid whose last row may be short.</summary>
readonly record struct GridPlace(int Index, int Columns, int Count)
{
    public int Row => Index / Columns;
    int Column => Index % Columns;
    int RowLength => Math.Clamp(Count - Row * Columns, 1, Columns);
    bool InLastRow => Row >= (Count - 1) / Columns;

    /// <summary>Offers a step over the grid's edge to a neighbouring list, and says whether that took it.</summary>
    public bool LeavesFor(StickStep step, Node grid, int shownRow) =>
        step switch
        {
            StickStep.Left => Column == 0 && EventManager.FireTrySpanCol(grid, shownRow, true),
            StickStep.Right => Column == RowLength - 1 && EventManager.FireTrySpanCol(grid, shownRow, false),
            StickStep.Up => Row == 0 && EventManager.FireTrySpanRow(grid, Column, true),
            _ => InLastRow && EventManager.FireTrySpanRow(grid, Column, false),
        };

    /// <summary>Rows wrap around; above the top and below the bottom is -1.</summary>
    public int Neighbour(StickStep step) =>
        step switch
        {
            StickStep.Left => Row * Columns + (Column + RowLength - 1) % RowLength,
            StickStep.Right => Row * Columns + (Column + 1) % RowLength,
            StickStep.Up => Row == 0 ? -1 : Index - Columns,
            _ => InLastRow ? -1 : Math.Min(Index + Columns, Count - 1),
        };
}
