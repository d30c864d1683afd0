namespace Duskhold.Game.Ui;

/// <summary>
/// The services of a host that offers none. Answers come back as messages to the <see cref="GameManager"/>: here, that
/// a backup could be neither stored nor fetched.
/// </summary>
public class SDKBase
{
    /// <summary>Where players get help, or empty; without it the HUD has no service button.</summary>
    public virtual string SupportAddress => "";

    public virtual void Init() { }

    /// <summary>Starts a live stream.</summary>
    public virtual void StartZhiBo() { }

    public virtual void Support()
    {
        if (SupportAddress.Length > 0)
            Launcher.Host.OpenAddress(SupportAddress);
    }

    public virtual void SupportLogOut() { }

    public virtual void ShareLink(string shareType) { }

    public virtual void SDKDoQuit(string reason) => Run.Quit();

    /// <summary>Stores the backup, given as Base64 text.</summary>
    public virtual void SDKDoSave(string fileName, string data) =>
        GameManager.instance.OnSave(GameManager.UploadFailed);

    /// <summary>Stores the backup archive that lies at a path. A host that takes text is given it as Base64.</summary>
    public virtual void SDKDoSaveFile(string fileName, string archivePath)
    {
        if (SaveFiles.SizeOf(archivePath) is < 0 or > Utils.MostArchiveBytes)
            GameManager.instance.OnSave(GameManager.UploadFailed);
        else if (Utils.FileToBytes(archivePath) is { } archive)
            SDKDoSave(fileName, Utils.BytesToString(archive));
        else
            GameManager.instance.OnSave(GameManager.UploadFailed);
    }

    /// <summary>Fetches the backup.</summary>
    public virtual void SDKGetHistoryTime(string message) => GameManager.instance.OnGetHistoryTime("");

    /// <summary>Asks when the backup was made. Without a backup there is no answer.</summary>
    public virtual void SDKGetICloudTime() { }
}
