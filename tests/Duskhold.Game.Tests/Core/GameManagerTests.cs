/*
 * Calls GameManager as the game and its host do, and reads the outcome from the clock, the mixer,
 * the disk, the top view or whether the run has quit. The tests of downloads and backups begin at
 * the menu, report a result as text and answer the question that comes up with a click.
 */
namespace Duskhold.Game.Tests;

public sealed class GameManagerTests
{
    static GameManager Manager => GameManager.instance;

    [Fact]
    public void ASecondPauseDoesNotForgetHowTheGameRanBefore()
    {
        using var box = new Sandbox();
        (Clock.Scale, Mixer.MasterVolume) = (0.25f, 0.5f);

        // After the first call both values are 0. If the second call stored them again,
        // ContinueGame would bring back 0 and not 0.25 and 0.5.
        Manager.StopGame();
        Manager.StopGame();
        Assert.Equal((0, 0), (Clock.Scale, Mixer.MasterVolume));
        Manager.ContinueGame();

        Assert.Equal((0.25f, 0.5f), (Clock.Scale, Mixer.MasterVolume));
    }

    /// <summary>
    /// A message is a path and base64 text parted by a bar. Joined straight to the folder's name,
    /// "-beside" gives a sibling whose path begins with the same letters, which a bare prefix
    /// comparison would let through.
    /// </summary>
    [Theory]
    [InlineData("/Save2/Sent.dat|AQID", true)]
    [InlineData("/../Sent.dat|AQID", false)]
    [InlineData("-beside/Sent.dat|AQID", false)]
    [InlineData("/Sent.dat|not base64", false)]
    [InlineData("/Sent.dat", false)]
    public void TheHostCanSendAFileIntoTheDataFolderOnly(string message, bool arrives)
    {
        using var box = new Sandbox();

        Manager.OnLoad(message);

        // The search starts one level above the data folder, so a file that slipped out beside it
        // would be found as well.
        var sent = Directory.GetFiles(Path.GetDirectoryName(box.Folder)!, "Sent.dat", SearchOption.AllDirectories);
        Assert.Equal(
            arrives
                ?
                [
                    [1, 2, 3],
                ]
                : [],
            sent.Select(File.ReadAllBytes)
        );
    }

    [Fact]
    public void WithNothingToDownloadNoOverlayEverCoversTheMenu()
    {
        using var box = new Sandbox();
        GameHistory.HasFinishPrologue = true;

        box.SkipIntro();

        Assert.False(Manager.showDownloadPackUI(true));
        Assert.Equal(UIType.StartView, box.TopView);
    }

    [Fact]
    public void AnArrivingPackCoversOnlyWhatNeedsItAndThenBringsTheMenuBack()
    {
        using var box = Sandbox.AtMenu();
        Manager.OnDownloadPack("12.5");
        // While a pack is arriving, the argument decides: false is not held up, true puts up the
        // waiting view with the percentage.
        Assert.False(Manager.showDownloadPackUI(false));
        Assert.True(Manager.showDownloadPackUI(true));
        Assert.Equal("Downloading resources...12.5%", box.TextOf(UIType.WaittingView1));

        Manager.OnDownloadPack("100");
        box.Step(3);

        // The click proves that the overlay has gone, since the start button has to answer again.
        box.Click("Btn_Start");
        Assert.Equal(UIType.ChoosePlayerView, box.TopView);
    }

    /// <summary>
    /// Yes quits after result "1" but not after "2"; the cases that do not quit end at the menu.
    /// </summary>
    [Theory]
    [InlineData("1", "Btn_Yes", true)]
    [InlineData("1", "Btn_No", false)]
    [InlineData("2", "Btn_Yes", false)]
    [InlineData("4", "Btn_No", false)]
    public void AFailedFetchOfTheBackupAsksHowToGoOn(string result, string answer, bool quits)
    {
        using var box = Sandbox.AtMenu();

        Manager.OnAllLoad(result);
        box.Click(answer);

        Assert.Equal((quits, UIType.StartView), (box.Run.HasQuit, box.TopView));
    }

    [Fact]
    public void FetchingAgainWithoutABackupEndsInTheFailureQuestion()
    {
        using var box = Sandbox.AtMenu();

        Manager.OnAllLoad("4");
        // Yes tries the fetch again, which fails for want of a backup and puts the second
        // question; No then leads back to the menu.
        box.Click("Btn_Yes");

        Assert.Equal(GameText.CLOUD_DOWNLOAD_FAILED, box.TextOf("TextInfo"));
        box.Click("Btn_No");
        Assert.Equal(UIType.StartView, box.TopView);
    }

    [Fact]
    public void AnAreaOpenedAsTheFirstSceneGoesStraightIntoPlay()
    {
        using var box = new Sandbox();
        using var run = new Run(box.Run.Options);

        Launcher.Boot(new HeadlessHost(), Household.Scene);
        run.Step(200);

        Assert.Equal((SceneStart.Area, true), (Manager.sceneStart, LevelBuilder.instance.buildFinished));
        Assert.True(UIManager.Instance.IsUIActive(UIType.PlayerStateView));
    }
}
