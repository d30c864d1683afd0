namespace Duskhold.Game.Core;

/// <summary>A save file that comes with the game, such as the one that a skipped prologue starts from.</summary>
public sealed record ReadySave(byte[] Bytes) : IAsset;

/// <summary>Offers "main/saves/X.yaml", a map of a store's keys and texts, as the save file "Saves/X.dat".</summary>
sealed class ReadySaveImporter : IImporter
{
    const string Folder = "main/saves";

    public void List(ContentLibrary library)
    {
        foreach (var file in library.Files(Folder))
            library.Add($"Saves/{file.NameUnder(Folder)}{SaveFiles.Extension}", () => Read(file.Yaml));
    }

    static ReadySave Read(Yaml entries)
    {
        var store = new PlayerDataPrefs();
        foreach (var (key, text) in entries.Entries)
            store.SetString(key, text.Text);
        return new ReadySave(Utils.GetBinaryFormatter().Serialize(store));
    }
}
