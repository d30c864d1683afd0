namespace Duskhold.Engine.Modelling;

/// <summary>Offers the files under "models" as one library.</summary>
sealed class ModelImporter : IImporter
{
    const string Folder = "models";

    /// <summary>The colours that every model may name. Figures' parts add their own to them.</summary>
    internal const string PaletteFile = "models/palette.yaml";

    public void List(ContentLibrary library)
    {
        if (library.File(PaletteFile) is not { } palette)
            return;
        var files = library.Files(Folder).Where(file => file != palette);
        library.Add(ModelLibrary.AssetPath, () => new ModelLibrary(palette.Yaml, files.Select(file => file.Yaml)));
    }
}
