namespace Duskhold.Tools;

/// <summary>Reads a table as each data set sees it.</summary>
public static class DataSetTables
{
    public static T? In<T>(string dataSet, string path)
        where T : class =>
        Content.Library.Find(path, typeof(T), dataSet) is { } entry
            ? (T)Content.Load(entry, Content.SourceLanguage)
            : null;

    /// <summary>The table, or an empty one.</summary>
    public static T In<T>(string dataSet)
        where T : class, new() => In<T>(dataSet, $"Data/{typeof(T).Name}") ?? new();
}
