/*
 * Works out where a stick push takes the selection, as a position in indexList rather than a cell
 * number. Callers run Set, which empties the list, and then fill it in ascending order, since the
 * searches for rows and neighbours rely on that order.
 */
namespace Duskhold.Game.Ui;

/// <summary>Moves a selection over a menu whose grid has gaps. A selection is a position in <see cref="indexList"/>.</summary>
public class JoystickController
{
    public int col = 1;
    public bool checkLongPress;

    /// <summary>The cells that hold an item, each as row x columns + column, ascending.</summary>
    public readonly List<int> indexList = [];

    public void Set(int col, bool checkLongPress)
    {
        (this.col, this.checkLongPress) = (col, checkLongPress);
        indexList.Clear();
    }

    /// <returns>The new position, or -1.</returns>
    public virtual int OnJoystickMove(int curIndex)
    {
        var step = ReadStep();
        if (indexList.Count == 0 || step == StickStep.None)
            return -1;
        if (curIndex < 0)
            return 0;

        var (row, column) = Math.DivRem(indexList[curIndex], col);
        int width = WidthOf(row);
        int next = step switch
        {
            StickStep.Left => indexList.IndexOf(row * col + (column + width - 1) % width),
            StickStep.Right => indexList.IndexOf(row * col + (column + 1) % width),
            StickStep.Up => Above(row, column),
            _ => Below(row, column),
        };
        // A row with a single item wraps onto itself, which counts as no move.
        return next == curIndex ? -1 : next;
    }

    private protected StickStep ReadStep() =>
        checkLongPress && Stick.Read(InputExt.GetButtonDownLongPress) is not StickStep.None and var held
            ? held
            : Stick.Read(InputExt.GetButtonDown);

    /// <summary>
    /// Reads the width off the row's last filled cell: with 4 columns and cells 0 to 5, row 1 ends
    /// at cell 5 and is 2 wide.
    /// </summary>
    int WidthOf(int row) => indexList.FindLast(cell => cell < (row + 1) * col) % col + 1;

    int CellNear(int row, int column) => row * col + Math.Min(column, WidthOf(row) - 1);

    int Above(int row, int column) =>
        row == 0 ? -1 : indexList.FindLastIndex(cell => cell <= CellNear(row - 1, column));

    /// <summary>
    /// Takes the first filled cell at or after the target, so an empty row is passed over: with 4
    /// columns and cells 0, 1 and 8, down from 0 aims at 4 and reaches 8.
    /// </summary>
    int Below(int row, int column)
    {
        if (indexList[^1] < (row + 1) * col)
            return -1;
        int target = Math.Min(CellNear(row + 1, column), indexList[^1]);
        return indexList.FindIndex(cell => cell >= target);
    }
}
