/*
 * Boots the game with a headless host to see which scene it reaches, and tries the version check
 * at the menu. Store stands in for the downloader: Delivered decides whether FindMainFile gives a
 * path, and Fetch sets it at once, so a download takes no time. The boot tests borrow a Sandbox's
 * options for a Run of their own.
 */
namespace Duskhold.Game.Tests;

public sealed class BootTests
{
    /// <summary>
    /// The menu needs both a folder and delivered data; with either one lacking, the run stays in
    /// the boot scene.
    /// </summary>
    [Theory]
    [InlineData("storage", true, Launcher.StartScene)]
    [InlineData("", true, Launcher.BootScene)]
    [InlineData("storage", false, Launcher.BootScene)]
    public void TheMenuComesOnlyOnceTheDataIsThere(string folder, bool delivered, string scene)
    {
        using var box = new Sandbox();
        using var run = new Run(box.Run.Options);

        Launcher.Boot(new HeadlessHost { Expansion = new Store(folder) { Delivered = delivered } });
        run.Step(10);

        Assert.Equal(scene, Stage.SceneName);
    }

    [Fact]
    public void MissingDataIsFetchedAtTheButtonAndCountedIn()
    {
        using var box = new Sandbox();
        using var run = new Run(box.Run.Options);
        Launcher.Boot(new HeadlessHost { Expansion = new Store("storage") });
        run.Step(3);
        // The label is taken before the click, because by the time its text is read the scene has
        // changed.
        var progress = Stage.Find("Progress")!.Get<Label>()!;

        Pointers.Click(Stage.Find("DownloadButton")!);
        run.Step(Clock.FramesPerSecond);

        Assert.Equal((Launcher.StartScene, $"Loading data file... {100:f2}%"), (Stage.SceneName, progress.Text));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("<html>", null)]
    [InlineData("""{ "code": 1 }""", null)]
    [InlineData("""{ "code": 2, "dl_url": "https://example.org" }""", "PanelForceUpdate")]
    [InlineData("""{ "code": 3, "dl_url": "https://example.org" }""", "PanelUpdate")]
    public void AVersionCheckPromptsOnlyWhenThereIsAnUpdate(string? reply, string? prompt)
    {
        using var box = Sandbox.AtMenu();

        UpdateVer.Instance.CheckUpdate("id", _ => reply);
        // Without a prompt the start button is pressed and the run must go on; with one, its Yes
        // must end the run.
        box.Click(prompt is null ? "Btn_Start" : prompt + "/Btn_Yes");

        Assert.Equal(prompt is not null, box.Run.HasQuit);
    }

    sealed class Store(string folder) : IExpansionDownloader
    {
        public bool Delivered { get; set; }
        public string Folder => folder;

        public string FindMainFile(string folder) => Delivered ? folder + "/main" : "";

        public void Fetch() => Delivered = true;
    }
}
