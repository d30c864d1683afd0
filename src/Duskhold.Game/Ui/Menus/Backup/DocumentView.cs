/*
 * Walks the player through a backup or a restore on three pages, of which Show leaves just one
 * visible: the choice, a question and a waiting notice. A click asks through Ask, which stores the
 * action that OnBtn_Yes then runs. Upload and Download show the waiting page and call the SDK
 * manager; the outcome comes in later through the public callbacks. Success closes the view with a
 * toast, while failure asks again with the same action, so Yes retries.
 */
using System.Globalization;

namespace Duskhold.Game.Ui;

/// <summary>Backs all saves up, or restores them. The host keeps the backup and answers through the game manager.</summary>
public sealed class DocumentView : BaseView
{
    public const string BackupName = "zipsave";

    const float ToastSeconds = 2;

    [Child]
    Node btn_UpLoad = null!;

    [Child]
    Node btn_DownLoad = null!;

    [Child]
    Node Panel = null!;

    [Child]
    Node PanelTip = null!;

    [Child]
    Node PanelLoading = null!;

    [Child]
    Label TextInfo = null!;

    [Child]
    Label TextLastTime = null!;

    [Child]
    Label LoadingText = null!;

    Action? okAction;

    /// <summary>The host has told of an earlier backup, which a new one replaces.</summary>
    bool hasBackup;

    public override void OnEnter()
    {
        base.OnEnter();
        Show(Panel);
        TextLastTime.Text = GameText.CLOUD_SAVE;
        // Restoring stays hidden until OnCloudTime reports a backup. These resets come before the
        // request below, so that they cannot undo its answer.
        btn_DownLoad.SetActive(false);
        hasBackup = false;
        // Backing up is offered only if at least one file has "Save" in its name and passes
        // IsSave.
        btn_UpLoad.SetActive(SaveFiles.List().Exists(name => name.Contains("Save") && SaveFiles.IsSave(name)));
        SDKManager.Instance.SDKGetICloudTime();
    }

    /// <summary>There is a backup, made at this time since 1970.</summary>
    public void OnCloudTime(long milliseconds)
    {
        // Whole seconds are enough for the text, so the division drops the rest: 1999 ms counts as
        // 1 s.
        var made = DateTime.UnixEpoch.AddSeconds(milliseconds / 1000).ToLocalTime();
        btn_DownLoad.SetActive(true);
        hasBackup = true;
        TextLastTime.Text =
            $"{GameText.CLOUD_SAVE_TIME}\n{made.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}";
    }

    public void OnBtn_UpLoadClick() =>
        Ask(hasBackup ? GameText.CLOUD_UPLOAD_TIP : GameText.CLOUD_UPLOAD_FIRST_TIP, Upload);

    public void OnBtn_DownLoadClick() => Ask(GameText.CLOUD_DOWNLOAD_TIP, Download);

    public void OnBtn_Yes() => okAction?.Invoke();

    /// <summary>
    /// Declining closes the whole view and does not lead back to the first page.
    /// </summary>
    public void OnBtn_No() => OnBtn_Close();

    public void OnBtn_Close() => UIManager.Instance.Pop(UIType.DocumentView);

    public override void OnBtn_CloseClick() => OnBtn_Close();

    public void UploadDataError() => Ask(GameText.CLOUD_UPLOAD_FAILED, Upload);

    public void UploadDataSuccess() => Succeed(GameText.CLOUD_UPLOAD_SUCCESS);

    public void DownloadDataError() => Ask(GameText.CLOUD_DOWNLOAD_FAILED, Download);

    public void DownloadTooLarge() => Ask(GameText.BACKUP_TOO_LARGE, Download);

    /// <summary>The archive has arrived in the data folder.</summary>
    public void LoadDownDataSuccess()
    {
        // An archive that does not unpack is handled as a failed download. Otherwise the saves are
        // loaded, and the waiting page stays up until LoadEnd reports success.
        if (Utils.UnZipAction(Utils.ZipPath))
            GameManager.instance.OnAllLoad(GameManager.LoadSucceeded);
        else
            DownloadDataError();
    }

    public void LoadEnd() => Succeed(GameText.CLOUD_DOWNLOAD_SUCCESS);

    void Upload()
    {
        ShowWaiting(GameText.CLOUD_UPLOADING);
        // The archive must be written before the host is given its path; if that fails, the host
        // is not called and the player is asked to retry.
        if (Utils.ZipAction(Utils.ZipPath))
            SDKManager.Instance.SDKDoSaveFile(BackupName, Utils.ZipPath);
        else
            UploadDataError();
    }

    void Download()
    {
        ShowWaiting(GameText.CLOUD_DOWNLOADING);
        SDKManager.Instance.SDKGetHistoryTime("");
    }

    void Ask(string question, Action yes)
    {
        (TextInfo.Text, okAction) = (question, yes);
        Show(PanelTip);
    }

    void ShowWaiting(string text)
    {
        LoadingText.Text = text;
        Show(PanelLoading);
    }

    void Succeed(string message)
    {
        UIManager.ShowToast(message, false, ToastSeconds);
        OnBtn_Close();
    }

    void Show(Node page)
    {
        foreach (var each in (Node[])[Panel, PanelTip, PanelLoading])
            each.SetActive(each == page);
    }
}
