using Duskhold.Desktop.Windowing;

namespace Duskhold.Desktop.Hosting;

/// <summary>Where the player's files lie: in the platform's data folder for this user.</summary>
sealed record PlayerFolders(string Saves, string Backup)
{
    /// <summary>Makes the folders, and makes sure that they can be written to.</summary>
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
        try
        {
            Directory.CreateDirectory(folders.Backup);
            Directory.CreateDirectory(folders.Saves);
            using var probe = File.Create(
                Path.Combine(folders.Saves, Path.GetRandomFileName()),
                1,
                FileOptions.DeleteOnClose
            );
            return folders;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Duskhold cannot write to {root}: make that folder writable, or on Linux set XDG_DATA_HOME to another."
            );
        }
    }
}
