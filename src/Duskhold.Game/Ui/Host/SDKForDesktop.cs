using System.Globalization;

namespace Duskhold.Game.Ui;

/// <summary>The services of a computer: the backup is a file in a folder apart from the saves.</summary>
public sealed class SDKForDesktop(string backupFolder) : SDKBase
{
    string Backup => PathOf(DocumentView.BackupName);

    public override void SDKDoSave(string fileName, string data) =>
        GameManager.instance.OnSave(
            Utils.BytesToFile(PathOf(fileName), data) ? GameManager.UploadSucceeded : GameManager.UploadFailed
        );

    /// <summary>The archive goes from file to file, and never lies whole in memory.</summary>
    public override void SDKDoSaveFile(string fileName, string archivePath) =>
        GameManager.instance.OnSave(
            SaveFiles.CreateFolder(backupFolder)
            && SaveFiles.Try(() => DataFolder.CopyWhole(archivePath, PathOf(fileName)))
                ? GameManager.UploadSucceeded
                : GameManager.UploadFailed
        );

    /// <summary>An archive larger than any saves could be is refused before a byte of it is read.</summary>
    public override void SDKGetHistoryTime(string message)
    {
        var size = SaveFiles.SizeOf(Backup);
        if (size > Utils.MostArchiveBytes)
            GameManager.instance.OnBackupTooLarge();
        else
            GameManager.instance.OnBackupFetched(
                size >= 0 && SaveFiles.Try(() => DataFolder.CopyWhole(Backup, Utils.ZipPath))
            );
    }

    public override void SDKGetICloudTime()
    {
        if (!File.Exists(Backup))
            return;
        var written = new DateTimeOffset(File.GetLastWriteTimeUtc(Backup));
        GameManager.instance.OnCloudTime(written.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));
    }

    string PathOf(string fileName) => Path.Combine(backupFolder, fileName + ".zip");
}
