using System.Globalization;

namespace Duskhold.Game.Core;

// What the host tells the game, between frames. Each message has one text.
public sealed partial class GameManager
{
    public const string UploadFailed = "1";
    public const string UploadSucceeded = "0";
    public const string LoadSucceeded = "0";

    float curTimeScale;
    float curVolume;

    enum LoadResult
    {
        Loaded = 0,
        Unreachable = 1,
        Conflict = 2,
        ConflictOfAge = 3,
        Failed = 4,
    }

    /// <summary>The host has paused the game.</summary>
    public bool isStop { get; private set; }

    static DocumentView Documents => UIManager.Instance.GetView<DocumentView>(UIType.DocumentView);
    static StartView Menu => UIManager.Instance.GetView<StartView>(UIType.StartView);

    public void StopGame(string message = "")
    {
        if (isStop)
            return;
        (curTimeScale, curVolume, isStop) = (Clock.Scale, Mixer.MasterVolume, true);
        (Clock.Scale, Mixer.MasterVolume) = (0, 0);
    }

    public void ContinueGame(string message = "")
    {
        if (isStop)
            (Clock.Scale, Mixer.MasterVolume, isStop) = (curTimeScale, curVolume, false);
    }

    /// <summary>Stores a file, given as its path from the data folder, a bar and Base64 text.</summary>
    public void OnLoad(string message)
    {
        if (message.Split('|') is [var name, var data] && SaveFiles.LiesIn(DataFolder.Path, DataFolder.Path + name))
            Utils.BytesToFile(DataFolder.Path + name, data);
    }

    public void OnSave(string result)
    {
        if (result == UploadFailed)
            Documents.UploadDataError();
        else
            Documents.UploadDataSuccess();
    }

    /// <summary>The backup has arrived, as Base64 text; an empty text says that it could not be fetched.</summary>
    public void OnGetHistoryTime(string archive)
    {
        if ((long)archive.Length / 4 * 3 > Utils.MostArchiveBytes)
            OnBackupTooLarge();
        else
            OnBackupFetched(Utils.BytesToFile(Utils.ZipPath, archive));
    }

    /// <summary>The backup has been put in the data folder as the archive, or could not be fetched.</summary>
    public void OnBackupFetched(bool arrived)
    {
        ShowFetch();
        if (arrived)
            Documents.LoadDownDataSuccess();
        else
            Documents.DownloadDataError();
    }

    /// <summary>The backup is larger than any saves could be, and has been left alone.</summary>
    public void OnBackupTooLarge()
    {
        ShowFetch();
        Documents.DownloadTooLarge();
    }

    /// <summary>When the backup was made, in milliseconds since 1970.</summary>
    public void OnCloudTime(string time)
    {
        if (
            long.TryParse(time, CultureInfo.InvariantCulture, out var milliseconds)
            && UIManager.Instance.IsUIActive(UIType.DocumentView)
        )
            Documents.OnCloudTime(milliseconds);
    }

    /// <summary>The outcome of fetching the backup.</summary>
    public void OnAllLoad(string result)
    {
        if (!int.TryParse(result, CultureInfo.InvariantCulture, out var code))
            return;
        switch ((LoadResult)code)
        {
            case LoadResult.Loaded:
                GameHistory.Load();
                Menu.OnDoLoad(result);
                Documents.LoadEnd();
                showDownloadPackUI(false);
                break;
            case LoadResult.Unreachable:
                AskAboutBackup(GameText.ICLOUD_NET_ERROR, LoadQuit, LoadOwnData);
                break;
            case LoadResult.Conflict or LoadResult.ConflictOfAge:
                AskAboutBackup(GameText.ICLOUD_CONFLICT, LoadOwnData, LoadNetData);
                break;
            case LoadResult.Failed:
                AskAboutBackup(GameText.ICLOUD_ERROR, LoadNetData, LoadOwnData);
                break;
        }
        UIManager.Instance.Pop(UIType.WaittingView);
    }

    public void LoadQuit() => Run.Quit();

    public void LoadNetData()
    {
        (UIManager.Instance.Push(UIType.WaittingView) as WaittingView)?.SetText(GameText.ICLOUD_LOAD);
        SDKManager.Instance.SDKGetHistoryTime("");
    }

    public void LoadOwnData() => Menu.OnDoLoad("");

    /// <summary>A fetch that was asked for again waits behind an overlay, which only its outcome can close.</summary>
    static void ShowFetch()
    {
        UIManager.Instance.Pop(UIType.WaittingView);
        UIManager.Instance.Push(UIType.DocumentView);
    }

    static void AskAboutBackup(string question, Action confirm, Action cancel)
    {
        UIManager.Instance.Pop(UIType.DocumentView);
        ChooseDialogView.Ask(question, confirm, cancel);
    }
}
