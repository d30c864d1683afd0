namespace Duskhold.Engine.Audio;

/// <summary>Offers each recipe and score as the clip "Audio/" and its id.</summary>
sealed class SoundImporter : IImporter
{
    static readonly string[] Folders = ["sounds/effects", "sounds/music"];

    public void List(ContentLibrary library)
    {
        foreach (
            var (id, recipe) in Folders
                .SelectMany(folder => library.Files(folder))
                .SelectMany(file => file.Yaml.Entries)
        )
            library.Add($"Audio/{id}", () => new Sound(id, recipe.Required("length").Float, recipe));
    }
}
