namespace Duskhold.Game.Core;

/// <summary>The disk under the saves. Failures are logged and answered with false, and never cost an earlier file.</summary>
public static class SaveFiles
{
    public const string Extension = ".dat";

    /// <summary>What a file that could not be read is renamed to, when the game must write its place.</summary>
    public const string DamagedExtension = ".damaged";

    /// <summary>
    /// The longest path, from the data folder, of any file that the game writes there: a snapshot of the challenge
    /// mode's last slot with the largest id there could be, as it is drafted or set aside.
    /// </summary>
    public static readonly string LongestName =
        $"DLC{ResManager.DLC_EM_SUBFFIX}/Save{GameHistory.SAVE_COUNT}/SaveData{int.MaxValue}{Extension}{DamagedExtension}";

    /// <summary>
    /// Files that exist but could not be opened, or whose bytes did not decode: a save over one of them would destroy a
    /// game nobody has seen.
    /// </summary>
    static HashSet<string> Unread => Run.State<Guarded>().Paths;

    /// <summary>
    /// A save file's bytes, or null. A missing file is created empty. Whether the bytes make a store is for the caller
    /// to say, through <see cref="Judge"/>.
    /// </summary>
    public static byte[]? Read(string path)
    {
        if (!Path.Exists(path))
            Try(() => File.WriteAllBytes(path, []));
        var bytes = Utils.FileToBytes(path);
        if (bytes is null && Path.Exists(path))
            Unread.Add(path);
        return bytes;
    }

    /// <summary>Says whether a file that was read held something the game can use, or nothing at all.</summary>
    public static void Judge(string path, bool readable)
    {
        if (readable)
            Unread.Remove(path);
        else
            Unread.Add(path);
    }

    /// <summary>Whether the file exists but, when it was last read, could not be opened or did not decode.</summary>
    public static bool IsUnread(string path) => Unread.Contains(path);

    /// <summary>Moves a file that cannot be read out of the way, keeping its bytes, so that its place can be written.</summary>
    public static bool SetAside(string path)
    {
        if (!Try(() => File.Move(path, path + DamagedExtension, overwrite: true)))
            return false;
        Faults.Log($"{path} could not be read, and was kept as {Path.GetFileName(path)}{DamagedExtension}.");
        Unread.Remove(path);
        return true;
    }

    /// <summary>Writes beside the file and swaps only once all of it is on the disk.</summary>
    public static bool Replace(string path, byte[] bytes)
    {
        if (Unread.Contains(path))
        {
            Faults.Log($"{path} could not be read, so it is not written over.");
            return false;
        }
        return CreateFolder(Path.GetDirectoryName(path)!) && Try(() => DataFolder.WriteWhole(path, bytes));
    }

    public static bool Copy(string source, string target) =>
        Utils.FileToBytes(source) is { } bytes && Replace(target, bytes);

    /// <summary>A file's length in bytes, or -1 when there is no file or it cannot be looked at.</summary>
    public static long SizeOf(string path)
    {
        long size = -1;
        Try(() => size = File.Exists(path) ? new FileInfo(path).Length : -1);
        return size;
    }

    public static bool CreateFolder(string folder) => Try(() => Directory.CreateDirectory(folder));

    /// <summary>Deletes a folder with everything in it, if it exists.</summary>
    public static bool DeleteFolder(string folder)
    {
        if (Directory.Exists(folder) && !Try(() => Directory.Delete(folder, recursive: true)))
            return false;
        Unread.RemoveWhere(path => path.StartsWith(folder + "/", StringComparison.Ordinal));
        return true;
    }

    /// <summary>Every file under the data folder, by its path from there with "/" between folders.</summary>
    public static List<string> List()
    {
        List<string> names = [];
        if (Directory.Exists(DataFolder.Path))
            Try(() => names.AddRange(Directory.GetFiles(DataFolder.Path, "*", SearchOption.AllDirectories)));
        return names.ConvertAll(NameInDataFolder);
    }

    public static string NameInDataFolder(string path) =>
        Path.GetRelativePath(DataFolder.Path, path).Replace('\\', '/');

    public static bool IsSave(string name) => name.EndsWith(Extension, StringComparison.Ordinal);

    /// <summary>Whether a path that came from outside the game really leads into a folder.</summary>
    public static bool LiesIn(string folder, string path) =>
        !path.Contains('\0')
        && Path.GetFullPath(path)
            .StartsWith(
                Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal
            );

    /// <summary>Does some work on files, and says whether it went through.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Faults.Log(failure.Message);
            return false;
        }
    }

    sealed class Guarded
    {
        public readonly HashSet<string> Paths = [];
    }
}
