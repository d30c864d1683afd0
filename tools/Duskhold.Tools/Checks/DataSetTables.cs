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

    /// <summary>Searches each data set while it is the current one. A problem is told for the first set that has it.</summary>
    public static IEnumerable<string> ProblemsInEach(Func<IEnumerable<string>> search)
    {
        List<(string DataSet, string Text)> problems = [];
        foreach (var (number, dataSet) in ContentLibrary.DataSets.Index())
        {
            ResManager.dlcId = number;
            problems.AddRange(search().Select(text => (dataSet, text)));
        }
        ResManager.dlcId = ResManager.DLC_ID_MAIN;
        return problems.DistinctBy(problem => problem.Text).Select(problem => $"{problem.DataSet}: {problem.Text}");
    }
}
