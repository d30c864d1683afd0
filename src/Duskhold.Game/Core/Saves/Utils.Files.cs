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

    /// <summary>Replaces a store by a file's. A missing file is created; it and a damaged one give an empty store.</summary>
    public static void LoadData(ref PlayerDataPrefs store, string path)
    {
        try
        {
            var loaded = SaveFiles.Read(path) is { Length: > 0 } bytes
                ? serializer.Deserialize<PlayerDataPrefs>(bytes)
                : null;
            if (loaded?.Entries is not null)
            {
                store = loaded;
                return;
            }
        }
        catch (SerializationException failure)
        {
            Faults.Log($"Failed to deserialize. Reason: {failure.Message} ({path})");
        }
        store.DeleteAll();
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
