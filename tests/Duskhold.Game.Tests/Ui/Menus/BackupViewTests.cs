/*
 * Drives the backup view by clicks: a game is saved into slot 1, uploaded, and downloaded again
 * after the game was deleted or the archive damaged. The outcome is read from the toast, the
 * message text and the files on disk. Answer clicks through to the confirmation, and Backup names
 * the archive that the tests compare, cut short or inflate.
 */
namespace Duskhold.Game.Tests;

public sealed class BackupViewTests
{
    /// <summary>
    /// Worked out from Launcher.Host at each read, so the tests use it only once their sandbox
    /// exists.
    /// </summary>
    static string Backup => Path.Combine(Launcher.Host.BackupFolder!, "zipsave.zip");

    [Fact]
    public void ABackupBringsADeletedGameBack()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_iCloud");
        // Nothing has been saved in this test yet, so neither direction may be offered.
        Assert.False(box.Shows("Btn_UpLoad") || box.Shows("Btn_DownLoad"));
        Saved.Game(box, slot: 1, day: 4);

        Answer(box, "Btn_iCloud", "Btn_UpLoad");
        Assert.Equal(GameText.CLOUD_UPLOAD_SUCCESS, box.TextOf("Toast"));
        // Deletes the game; the missing Btn_Continue proves it, so that the download really has
        // something to bring back.
        Answer(box, "Btn_Restart");
        Assert.False(box.Shows("Btn_Continue"));
        Answer(box, "Btn_iCloud", "Btn_DownLoad");

        Assert.Equal((UIType.StartView, GameText.CLOUD_DOWNLOAD_SUCCESS), (box.TopView, box.TextOf("Toast")));
        Assert.Equal((true, 4), (box.Shows("Btn_Continue"), GameHistory.saveList[0].days));
    }

    [Fact]
    public void AHostWithoutStorageNeverReportsSuccess()
    {
        using var box = new Sandbox(new() { Host = new HeadlessHost() });
        Saved.Game(box, slot: 1, day: 4);

        Answer(box, "Btn_iCloud", "Btn_UpLoad");
        Assert.Equal(GameText.CLOUD_UPLOAD_FAILED, box.TextOf("TextInfo"));

        // Asks for the download directly instead of through a button; it has to end in the failure
        // text, without a toast.
        SDKManager.Instance.SDKGetHistoryTime("");
        Assert.Equal(GameText.CLOUD_DOWNLOAD_FAILED, box.TextOf("TextInfo"));
        Assert.False(box.Shows("Toast"));
    }

    [Fact]
    public void AFailedBackupKeepsTheEarlierOneAndCanBeTriedAgain()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4);
        Answer(box, "Btn_iCloud", "Btn_UpLoad");
        var earlier = File.ReadAllBytes(Backup);
        Saved.Game(box, slot: 1, day: 5);
        // Filled only after the first upload, so that there is an earlier archive to keep. Day 5
        // makes the second archive differ from it.
        SaveFolder.FillDiskFor(Backup);

        Answer(box, "Btn_iCloud", "Btn_UpLoad");
        Assert.Equal(GameText.CLOUD_UPLOAD_FAILED, box.TextOf("TextInfo"));
        Assert.Equal(earlier, File.ReadAllBytes(Backup));

        // Yes on the failure message tries the upload again, and changed bytes show that this time
        // it was written.
        box.Click("Btn_Yes");
        Assert.NotEqual(earlier, File.ReadAllBytes(Backup));
    }

    [Fact]
    public void ADamagedBackupIsNotRestored()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4);
        Answer(box, "Btn_iCloud", "Btn_UpLoad");
        // Only the first 100 bytes remain; the range would throw if the archive were shorter.
        File.WriteAllBytes(Backup, File.ReadAllBytes(Backup)[..100]);

        Answer(box, "Btn_iCloud", "Btn_DownLoad");

        Assert.Equal(GameText.CLOUD_DOWNLOAD_FAILED, box.TextOf("TextInfo"));
        Assert.True(GameSave.IsExistSaveData(GameSave.RunningGame));
    }

    /// <summary>The archive is sparse, so it costs the disk nothing; read whole, it would not fit in one text.</summary>
    [Fact]
    public void AnArchiveLargerThanAnySavesIsRefusedUnreadAndTheViewSaysSo()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4);
        Directory.CreateDirectory(Path.GetDirectoryName(Backup)!);
        // The inner using closes the file before the download opens it. The length is 768 MiB, set
        // without writing any content.
        using (var huge = File.Create(Backup))
            huge.SetLength(768L << 20);
        // This counter covers the current thread only. The limit of 64 MiB below is a twelfth of
        // the archive's size, so loading the archive whole on this thread would break it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Answer(box, "Btn_iCloud", "Btn_DownLoad");

        Assert.Equal(GameText.BACKUP_TOO_LARGE, box.TextOf("TextInfo"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 20);
        Assert.False(File.Exists(Utils.ZipPath));
        Assert.True(GameSave.IsExistSaveData(GameSave.RunningGame));
    }

    [Fact]
    public void TheQuestionWarnsOfReplacingABackupOnlyWhenThereIsOne()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4);
        box.Click("Btn_iCloud");
        box.Click("Btn_UpLoad");
        Assert.Equal(GameText.CLOUD_UPLOAD_FIRST_TIP, box.TextOf("TextInfo"));
        box.Click("Btn_Yes");

        box.Click("Btn_iCloud");
        box.Click("Btn_UpLoad");
        Assert.Equal(GameText.CLOUD_UPLOAD_TIP, box.TextOf("TextInfo"));
        // Were the two texts equal, the assertions above would pass without the view telling the
        // cases apart.
        Assert.NotEqual(GameText.CLOUD_UPLOAD_FIRST_TIP, GameText.CLOUD_UPLOAD_TIP);
    }

    /// <summary>
    /// Clicks the buttons in order and then Btn_Yes, so callers leave the confirmation out:
    /// "Btn_Restart" alone becomes Btn_Restart, Btn_Yes.
    /// </summary>
    static void Answer(Sandbox box, params string[] buttons)
    {
        foreach (var button in buttons.Append("Btn_Yes"))
            box.Click(button);
    }
}
