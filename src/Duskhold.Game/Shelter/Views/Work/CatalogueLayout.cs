namespace Duskhold.Game.Shelter;

/// <summary>Where the cells of a catalogue lie: in rows, and in groups that each start a new row under a title.</summary>
public static class CatalogueLayout
{
    public const float Pitch = 126;

    /// <summary>From the top of a group's last row to the top of the next group's first.</summary>
    const float GroupSpacing = 189;

    public static Vector2 Origin => new(12, -42);

    /// <summary>Places entries by their group ids. A leading group of id 0 has no title.</summary>
    public static IEnumerable<Place> Arrange(IEnumerable<int> groups, int columns)
    {
        var (row, column, drop, previous) = (0, 0, 0f, 0);
        foreach (var group in groups)
        {
            var startsGroup = group != previous;
            if (column == columns || (startsGroup && column > 0))
            {
                drop += startsGroup ? GroupSpacing : Pitch;
                (row, column) = (row + 1, 0);
            }
            yield return new Place(row, column, Origin + new Vector2(column * Pitch, -drop), startsGroup);
            (column, previous) = (column + 1, group);
        }
    }

    /// <summary>The position is that of the cell's top left corner.</summary>
    public readonly record struct Place(int Row, int Column, Vector2 Position, bool StartsGroup);
}
