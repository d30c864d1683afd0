using System.Runtime.Serialization;

namespace Duskhold.Game.Core;

public static partial class Utils
{
    static readonly SaveSerializer serializer = new();

    /// <summary>The one serialiser behind save files and stored values.</summary>
    public static SaveSerializer GetBinaryFormatter() => serializer;

    /// <summary>Writes a store as a save file. False leaves the previous file as it was.</summary>
    public static bool SaveData(PlayerDataPrefs store, string path) =>
        SaveFiles.Replace(path, serializer.Serialize(store));

    /// <summary>
    /// Replaces a store by a file's. A missing file is created; it and a damaged one give an empty store. False when the
    /// file holds bytes that could not be read as a store: it is then never written over.
    /// </summary>
    public static bool LoadData(ref PlayerDataPrefs store, string path)
    {
        var bytes = SaveFiles.Read(path);
        var loaded = bytes is { Length: > 0 } ? Decode(bytes, path) : null;
        var readable = bytes is null ? !Path.Exists(path) : bytes.Length == 0 || loaded is not null;
        if (bytes is not null)
            SaveFiles.Judge(path, readable);
        if (loaded is not null)
            store = loaded;
        else
            store.DeleteAll();
        return readable;
    }

    static PlayerDataPrefs? Decode(byte[] bytes, string path)
    {
        try
        {
            if (serializer.Deserialize<PlayerDataPrefs>(bytes) is { Entries: not null } loaded)
                return loaded;
            Faults.Log($"{path} holds no store.");
        }
        catch (SerializationException failure)
        {
            Faults.Log($"Failed to deserialize. Reason: {failure.Message} ({path})");
        }
        return null;
    }

    public static string BytesToString(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] StringToBytes(string base64) => Convert.FromBase64String(base64);

    /// <summary>A file's bytes, or null when it cannot be read.</summary>
    public static byte[]? FileToBytes(string path)
    {
        byte[]? bytes = null;
        SaveFiles.Try(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    /// <summary>Writes Base64 text as a file, creating its folder. Bad text writes nothing.</summary>
    public static bool BytesToFile(string path, string base64)
    {
        try
        {
            return SaveFiles.Replace(path, StringToBytes(base64));
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
