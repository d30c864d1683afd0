using System.IO.Compression;

namespace Duskhold.Game.Core;

public static partial class Utils
{
    /// <summary>Where in the data folder the engine keeps what it can make again.</summary>
    const string CacheFolder = "cache/";

    /// <summary>Packing never makes saves much larger, so a larger archive cannot hold saves that could be restored.</summary>
    public const long MostArchiveBytes = BackupRestorer.MaxUnpackedBytes + (1L << 20);

    /// <summary>The backup archive on its way to or from the host.</summary>
    public static string ZipPath => DataFolder.Path + "/zipsave.zip";

    /// <summary>Packs the save files of every data set.</summary>
    public static bool ZipAction(string zipPath)
    {
        var saves = SaveFiles
            .List()
            .Where(name => SaveFiles.IsSave(name) && !name.StartsWith(CacheFolder, StringComparison.Ordinal));
        return TestZipFile(
            [.. saves.Select(name => $"{DataFolder.Path}/{name}")],
            zipPath,
            CompressionLevel.SmallestSize
        );
    }

    /// <summary>Packs files of the data folder, each under its path from there.</summary>
    public static bool TestZipFile(List<string> files, string zipPath, CompressionLevel level) =>
        SaveFiles.Try(() =>
        {
            using var archive = new ZipArchive(File.Create(zipPath), ZipArchiveMode.Create);
            foreach (var path in files)
            {
                var entry = archive.CreateEntry(SaveFiles.NameInDataFolder(path), level);
                entry.LastWriteTime = Clock.Now;
                using var packed = entry.Open();
                packed.Write(File.ReadAllBytes(path));
            }
        });

    /// <summary>Unpacks a backup over the saves: all of it, or nothing.</summary>
    public static bool UnZipAction(string zipPath) => TestUnZipFile(zipPath, DataFolder.Path);

    public static bool TestUnZipFile(string zipPath, string folder) => new BackupRestorer(folder).Restore(zipPath);
}
