using System.Diagnostics;

namespace Duskhold.Desktop.Tests;

/// <summary>The real program, killed while it saves the game on coming home, and started again.</summary>
[Collection(DrawingTest.Turns)]
public sealed class KilledHomecomingTests : IDisposable
{
    const string KillsVariable = "DUSKHOLD_KILLS";
    const string TallyVariable = "DUSKHOLD_KILL_TALLY";

    /// <summary>From the click that enters the shelter: the save and then the history are written within a few frames.</summary>
    const int KillWindowMilliseconds = 40;

    readonly VirtualDisplay display = new();
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("duskhold-kills-");

    public void Dispose()
    {
        display.Dispose();
        scratch.Delete(recursive: true);
    }

    /// <summary>
    /// A twin without a window takes the steps first, and says where to click and what is seen there. After each kill
    /// the program starts again and is closed, and then the saves it left are looked at through the start menu: the
    /// slot list must match the slot's file, and Continue and the slot's Load must bring back the same game, the
    /// newest that reached the disk whole. Three kills, unless the kills variable asks for another number; the tally
    /// variable names a file for the figures.
    /// </summary>
    [Fact]
    public void AGameKilledWhileItSavesOnComingHomeLosesNothing()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var asked) ? asked : 3;
        var saves = Path.Combine(scratch.FullName, "saves");
        var steps = Rehearse(saves);
        var earlier = Convert.ToHexString(File.ReadAllBytes(Path.Combine(saves, "Save1", "SaveData0.dat")));
        var moments = new Random(18);
        Dictionary<string, int> tally = [];
        List<string> faults = [];

        for (var kill = 0; kill < kills; kill++)
        {
            using var game = new GameProcess();
            game.Variables["DISPLAY"] = display.Name;
            game.Variables["SDL_VIDEO_DRIVER"] = "x11";
            game.Variables["SDL_AUDIO_DRIVER"] = "dummy";
            game.Variables["LC_ALL"] = "C.UTF-8";
            var folder = Path.Combine(game.Folder, "Duskhold", "saves");
            RealWindowTests.CopyFolder(saves, folder);
            game.Start();
            game.AwaitMenu();
            display.Send("mousemove 1 1 key space");
            Thread.Sleep(500);
            display.Send("key Return");
            foreach (var step in steps)
            {
                game.Await(() => step.IsSeen(display.Look()), $"{step.Name} to be seen");
                display.Click(step.Point);
            }
            var wait = moments.Next(KillWindowMilliseconds);
            Thread.Sleep(wait);
            game.Kill();
            var phase = PhaseOf(folder, earlier);
            tally[phase] = tally.GetValueOrDefault(phase) + 1;

            game.Start();
            game.AwaitMenu();
            display.Send("search --sync --name Duskhold windowclose");
            var (exitCode, errors) = game.AwaitEnd();
            if (exitCode != 0 || game.Log.Contains("Exception"))
                faults.Add($"kill {kill}, {wait} ms in ({phase}): the game closed with {exitCode}: {errors}{game.Log}");
            if (Check(folder) is { } fault)
                faults.Add($"kill {kill}, {wait} ms in ({phase}): {fault}");
        }

        if (Environment.GetEnvironmentVariable(TallyVariable) is { } file)
            File.WriteAllLines(
                file,
                [
                    $"kills {kills}, faults {faults.Count}",
                    .. tally.Select(each => $"{each.Key} {each.Value}"),
                    .. faults,
                ]
            );
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    /// <summary>Where the kill came: before the new save was swapped in, after it but before the history, or after both.</summary>
    static string PhaseOf(string folder, string earlier)
    {
        var save = Path.Combine(folder, "Save1", "SaveData0.dat");
        if (Convert.ToHexString(File.ReadAllBytes(save)) == earlier)
            return "before the save";
        var history = new FileInfo(Path.Combine(folder, "GameHistory.dat"));
        return history.LastWriteTimeUtc < File.GetLastWriteTimeUtc(save)
            ? "between the save and the history"
            : "after both";
    }

    /// <summary>What is wrong with the saves that the program left, as the start menu shows them; or null.</summary>
    static string? Check(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("duskhold-check-").FullName;
        try
        {
            RealWindowTests.CopyFolder(folder, copy);
            var written = File.ReadAllBytes(Path.Combine(copy, "GameHistory.dat"));
            using var box = new Sandbox(new() { DataFolder = copy, FailsOnMiss = false });
            box.SkipIntro();
            var kept = Utils
                .GetBinaryFormatter()
                .Deserialize<PlayerDataPrefs>(written)
                .GetData<List<SaveShortcut>>("SaveList", [])
                .FirstOrDefault();
            var file = GameSave.ReadShortcut(1);
            var fileTime = new PlayerDataPrefs();
            Utils.LoadData(ref fileTime, GameSave.SaveDataFilePath(1, GameSave.RunningGame));
            long saved = fileTime.GetData("GameTime", -1L);
            if (file is not { Exists: true } || !file.Equals(kept) || !file.Equals(GameHistory.saveList[0]))
                return $"the slot's file says {file}, the history that the program wrote {kept}, the menu {GameHistory.saveList[0]}";
            box.Click("Btn_Continue");
            box.UntilLoaded();
            long continued = TimeManager.instance.curTime;
            box.Relaunch();
            box.SkipIntro();
            foreach (var button in (string[])["Btn_Save", "Item_Save1", "Btn_Load"])
                box.Click(button);
            box.UntilLoaded();
            long loaded = TimeManager.instance.curTime;
            return continued == saved && loaded == saved
                ? null
                : $"the file holds minute {saved}, Continue brought {continued} and the slot {loaded}";
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>
    /// Starts a game in a twin and saves it at home on its first morning, keeps the saves, and takes the twin from the door over the map back home,
    /// noting each click and what is seen where it lands.
    /// </summary>
    static List<Step> Rehearse(string saves)
    {
        using var photographer = new Photographer();
        using var twin = Monkey.StartAt("home", new() { FailsOnMiss = false });
        var pilot = new Pilot(twin);
        pilot.Sleep();
        pilot.Try(() => false, 20, () => pilot.Settle());
        while (Pilot.TopView != UIType.PlayerStateView)
            pilot.CloseView();
        Assert.True(GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false));
        RealWindowTests.CopyFolder(twin.Folder, saves);
        List<Step> steps = [];
        void Note(string name, Node widget)
        {
            twin.StepSeconds(2);
            steps.Add(
                new(
                    name,
                    widget.Rect.ScreenCenter,
                    widget.Rect.ScreenArea,
                    RealWindowTests.BrightPixels(photographer.Take(), widget)
                )
            );
        }

        Note("the door", twin.Find("Btn_Door"));
        pilot.LeaveHome();
        var map = Stage.Live<WorldMapScrollView>()[0];
        var home = map.GetSearchPoint(WorldMapSystem.AREA_SPOT_SHELTERED)!.Node;
        Note("the shelter on the map", home);
        twin.Click(home);
        if (twin.TopView == nameof(SpotAskView))
        {
            Note("the way there", twin.Find("Btn_Go"));
            twin.Click("Btn_Go");
        }
        twin.Until(() => twin.TopView == UIType.ConfirmView, seconds: 60);
        Note("the way in", twin.Find("Btn_Enter"));
        return steps;
    }

    sealed record Step(string Name, Vector2 Point, Bounds2 Area, HashSet<int> Bright)
    {
        public bool IsSeen(Raster picture) =>
            RealWindowTests.BrightPixels(picture, Area) is var seen
            && seen.Intersect(Bright).Count() > 0.5 * seen.Union(Bright).Count();
    }
}
