namespace Duskhold.Game.Core;

/// <summary>
/// Offers "&lt;set&gt;/tables/X.yaml", and the files of a folder X beside it, as the table "Data/X" of class X.
/// </summary>
public sealed class TableImporter : IImporter
{
    public void List(ContentLibrary library)
    {
        foreach (var source in Sources(library))
        {
            var isTranslated = TableTranslation.HasWording(source.Type);
            library.Add(new AssetEntry(source.DataSet, "Data/" + source.Name, source.Type, isTranslated, source.Read));
        }
    }

    /// <summary>Every table that is written as files, in every data set.</summary>
    public static IEnumerable<TableSource> Sources(ContentLibrary library) =>
        from dataSet in ContentLibrary.DataSets
        let folder = $"{dataSet}/tables"
        from files in library.Files(folder).GroupBy(file => file.NameUnder(folder).Split('/')[0])
        where files.Key != nameof(GText)
        select new TableSource(library, dataSet, ClassOf(files.Key, files.First()), [.. files]);

    static Type ClassOf(string name, ContentFile file) =>
        ((string[])["Core", "World", "Characters", "Shelter", "Dlc"])
            .Select(space => typeof(TableImporter).Assembly.GetType($"Duskhold.Game.{space}.{name}"))
            .FirstOrDefault(type => type is not null)
        ?? throw file.Yaml.Error($"there is no table class {name}");
}
