/*
 * Counts the active children before placing them, since the whole block's size decides where it
 * starts, then gives each the cell's size and the next place.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>Equal cells, filled row by row.</summary>
sealed class GridArranger : Arranger
{
    public Vector2 Cell = new(100);
    public int Columns = 1;

    public override void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Member(i) is null ? 0 : 1;
        var pitch = Cell + Gap;
        // Rows are rounded up: 7 children in 3 columns take (7 + 2) / 3 = 3. Max keeps an empty
        // grid from a negative height.
        var block = Vector2.Max(default, new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - Gap);
        if (Fits)
            Rect.Height = block.Y + 2 * Padding.Y;

        var origin = Origin(block);
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            child.Size = Cell;
            Put(child, origin + new Vector2(place % Columns, -(place / Columns)) * pitch);
            place++;
        }
    }
}
