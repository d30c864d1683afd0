namespace Duskhold.Tools;

/// <summary>A lookup finds only the first row with a key, so a second one can never take effect.</summary>
public sealed class RepeatedRowCheck : IContentCheck
{
    /// <summary>The tables that are read whole, or whose rows are told apart by more than their key.</summary>
    static readonly Type[] MayRepeat = [typeof(TypeIcon), typeof(Beginning), typeof(ShopLibrary)];

    public IEnumerable<string> FindProblems() =>
        from source in TableImporter.Sources(Content.Library)
        where !MayRepeat.Contains(source.Type)
        from row in TableSource.RowsOf(source.ReadAsWritten())
        where row.Key is not null && TableSource.KeyOf(row.Row.GetType())!.IsDefined(typeof(RowKeyAttribute), false)
        group row by (source.DataSet, source.Name, row.Key, DifficultyOf(row.Row)) into namesakes
        where namesakes.Count() > 1
        select $"{namesakes.Key.DataSet} {namesakes.Key.Name}: the row {namesakes.Key.Key} stands twice";

    static object? DifficultyOf(object row) => row.GetType().GetField("difficulty")?.GetValue(row);
}
