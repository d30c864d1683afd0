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

    public override void SDKGetHistoryTime(string message) =>
        GameManager.instance.OnGetHistoryTime(Utils.BytesToString(Utils.FileToBytes(Backup) ?? []));

    public override void SDKGetICloudTime()
    {
        if (!File.Exists(Backup))
            return;
        var written = new DateTimeOffset(File.GetLastWriteTimeUtc(Backup));
        GameManager.instance.OnCloudTime(written.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));
    }

    string PathOf(string fileName) => Path.Combine(backupFolder, fileName + ".zip");
}
