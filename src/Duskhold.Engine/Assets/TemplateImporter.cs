namespace Duskhold.Engine.Assets;

/// <summary>Offers each file under a data set's "templates" as the template of that path.</summary>
sealed class TemplateImporter : IImporter
{
    public void List(ContentLibrary library)
    {
        foreach (string dataSet in ContentLibrary.DataSets)
        {
            string folder = $"{dataSet}/templates";
            foreach (var file in library.Files(folder))
                library.Add(file.NameUnder(folder), () => TemplateBuilder.Build(file.Name, file.Yaml), dataSet);
        }
    }
}
