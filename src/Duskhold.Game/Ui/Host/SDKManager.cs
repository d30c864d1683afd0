namespace Duskhold.Game.Ui;

/// <summary>The one door to the host's services. It is opened at its first use.</summary>
public sealed class SDKManager
{
    readonly SDKBase sdk = Launcher.Host.BackupFolder is { } folder ? new SDKForDesktop(folder) : new SDKBase();

    public SDKManager() => sdk.Init();

    public static SDKManager Instance => Run.State<SDKManager>();

    /// <inheritdoc cref="SDKBase.SupportAddress"/>
    public string SupportAddress => sdk.SupportAddress;

    public void StartZhiBo() => sdk.StartZhiBo();

    public void Support() => sdk.Support();

    public void SupportLogOut() => sdk.SupportLogOut();

    public void ShareLink(string shareType) => sdk.ShareLink(shareType);

    public void SDKDoQuit(string reason) => sdk.SDKDoQuit(reason);

    public void SDKDoSave(string fileName, string data) => sdk.SDKDoSave(fileName, data);

    /// <inheritdoc cref="SDKBase.SDKDoSaveFile"/>
    public void SDKDoSaveFile(string fileName, string archivePath) => sdk.SDKDoSaveFile(fileName, archivePath);

    public void SDKGetHistoryTime(string message) => sdk.SDKGetHistoryTime(message);

    public void SDKGetICloudTime() => sdk.SDKGetICloudTime();

    /// <summary>Notes in the preferences that a once-only event has happened. Nothing leaves the machine.</summary>
    public void SDKLogEvent(string eventId, bool once)
    {
        if (once && Prefs.GetInt(eventId) == 0)
            Prefs.SetInt(eventId, 1);
    }
}
