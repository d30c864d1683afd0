using Duskhold.Desktop.Windowing;

namespace Duskhold.Desktop.Hosting;

/// <summary>Where the player's files lie: in the platform's data folder for this user.</summary>
sealed record PlayerFolders(string Saves, string Backup)
{
    /// <summary>
    /// Makes the folders, and makes sure that they can be written to: a file is made in each whose path is as long as
    /// the longest that the game writes there, since a path can be too long for the system however short its folder's.
    /// </summary>
    public static PlayerFolders Prepare()
    {
        string root = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Duskhold"
        );
        var folders = new PlayerFolders(Path.Combine(root, "saves"), Path.Combine(root, "backup"));
        Probe(folders.Backup, $"{DocumentView.BackupName}.zip.tmp");
        Probe(folders.Saves, SaveFiles.LongestName);
        return folders;
    }

    static void Probe(string folder, string longestName)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(
                Path.Combine(folder, Path.GetRandomFileName().PadRight(longestName.Length, '_')),
                1,
                FileOptions.DeleteOnClose
            );
        }
        catch (PathTooLongException)
        {
            throw new StartupException(
                $"Duskhold cannot keep its files in {folder}, since the path is too long: on Linux set XDG_DATA_HOME to a shorter one."
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Duskhold cannot write to {Blocking(folder)}: make that folder writable, or on Linux set XDG_DATA_HOME to another."
            );
        }
    }

    /// <summary>The folder that is at fault: the first on the way that is a file, or that could not be written to.</summary>
    static string Blocking(string folder)
    {
        var at = folder;
        while (!Directory.Exists(at) && Path.GetDirectoryName(at) is { } parent)
        {
            if (File.Exists(at))
                return at;
            at = parent;
        }
        return at;
    }
}
