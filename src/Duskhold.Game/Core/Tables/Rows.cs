namespace Duskhold.Game.Core;

/// <summary>The two ways of finding a row. Both scan in stored order, and neither allocates.</summary>
public static class Rows
{
    /// <summary>The first row with this key.</summary>
    public static T? WithKey<T>(this List<T> rows, int key, Func<T, int> keyOf)
        where T : class
    {
        foreach (var row in rows)
        {
            if (keyOf(row) == key)
                return row;
        }
        return null;
    }

    /// <summary>The first row with this key and difficulty, or else the first with this key.</summary>
    public static T? WithKey<T>(this List<T> rows, int key, int difficulty, Func<T, (int Key, int Difficulty)> keyOf)
        where T : class
    {
        T? fallback = null;
        foreach (var row in rows)
        {
            var found = keyOf(row);
            if (found == (key, difficulty))
                return row;
            if (found.Key == key)
                fallback ??= row;
        }
        return fallback;
    }
}
