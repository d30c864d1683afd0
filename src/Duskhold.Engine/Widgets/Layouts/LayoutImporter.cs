namespace Duskhold.Engine.Widgets;

/// <summary>Offers each top-level entry of the files under "ui/layouts" as a template.</summary>
public sealed class LayoutImporter : IImporter
{
    public const string Folder = "Prefabs/UI/";

    public void List(ContentLibrary library)
    {
        var kit = new LayoutKit(library);
        foreach (var (dataSet, key, description) in kit.Layouts)
        {
            string name = LayoutKey.Parse(key).Name;
            library.Add(Folder + name, () => LayoutBuilder.Build(kit, key, description), dataSet);
        }
    }

    /// <summary>A data set keeps what differs under its own folder.</summary>
    internal static string FolderOf(string dataSet, string folder) =>
        dataSet == ContentLibrary.MainSet ? folder : $"{dataSet}/{folder}";
}
