using System.Runtime.InteropServices;

namespace Duskhold.Desktop.Tests;

/// <summary>The real program on a virtual display.</summary>
[Collection(DrawingTest.Turns)]
public sealed class RealWindowTests : IDisposable
{
    const string ClosesVariable = "DUSKHOLD_CLOSES";

    readonly VirtualDisplay display = new();
    readonly GameProcess game;

    public RealWindowTests() => game = OnDisplay(new());

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    /// <summary>A twin without a window takes the same steps, and says where to click and what should be seen there.</summary>
    [Fact]
    public void ANewGameIsStartedWithTheMouseAndPlaysToItsFirstLine()
    {
        string recording = Path.Combine(game.Folder, "sound.raw");
        (game.Variables["SDL_AUDIO_DRIVER"], game.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);
        game.Start();
        game.AwaitMenu();
        using var photographer = new Photographer();
        using var twin = Sandbox.AtMenu(new() { FailsOnMiss = false });
        display.Send("mousemove 1 1 key space");

        Click(() => twin.Find("Btn_Start"));
        Click(() => twin.Find("Btn_OK"));
        Click(() => UIManager.Instance.TopView!.GetInChildren<DifficultyList>()!.GetInChildren<Button>()!.Node);
        twin.Until(() => twin.Shows(UIType.DialogView), seconds: 90);
        twin.StepSeconds(5);
        AwaitSight(twin.Find(UIType.DialogView).GetAllInChildren<Label>().MaxBy(label => label.Text.Length)!.Node);
        Assert.True(display.Look().Pixels.Distinct().Count() > 10_000, "No room is seen behind the dialogue.");

        display.Send("search --name Duskhold windowclose");
        Assert.Equal(0, game.AwaitEnd().ExitCode);
        Assert.DoesNotContain("Exception", game.Log);
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.005, 0.5);

        void Click(Func<Node> find)
        {
            twin.StepSeconds(2);
            var widget = find();
            AwaitSight(widget);
            display.Click(widget.Rect.ScreenCenter);
            twin.Click(widget.Rect.ScreenCenter);
        }

        void AwaitSight(Node widget)
        {
            var expected = BrightPixels(photographer.Take(), widget);
            Assert.NotEmpty(expected);
            game.Await(
                () =>
                    BrightPixels(display.Look(), widget) is var seen
                    && seen.Intersect(expected).Count() > 0.9 * seen.Union(expected).Count(),
                $"{widget} to be seen"
            );
        }
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("XDG_DATA_HOME", "/dev/null", "cannot write to /dev/null")]
    public void WhatTheMachineLacksIsSaidInOneSentence(string variable, string value, string complaint)
    {
        game.Variables[variable] = value;
        game.Start();
        var (exitCode, errors) = game.AwaitEnd();
        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// A save folder whose own path the system takes, but not the paths of the saves in it; and a file where the save
    /// folder should be, beside a backup folder that is sound.
    /// </summary>
    [Theory]
    [InlineData("long", "since the path is too long")]
    [InlineData("file", "cannot write to {0}: make that folder writable")]
    public void AFolderThatCannotKeepTheGamesFilesIsNamedInOneSentence(string fault, string complaint)
    {
        const int LongestPath = 4095;
        var home = game.Folder;
        if (fault == "long")
        {
            var room = LongestPath - "/Duskhold/saves/".Length - "Save1/SaveData200001.dat.tmp".Length + 1;
            while (room - home.Length > 1)
                home = Path.Combine(home, new string('d', Math.Min(200, room - home.Length - 1)));
            Directory.CreateDirectory(home);
            game.Variables["XDG_DATA_HOME"] = home;
        }
        var saves = Path.Combine(home, "Duskhold", "saves");
        if (fault == "file")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(saves)!);
            File.WriteAllText(saves, "");
        }

        game.Start();
        var (exitCode, errors) = game.AwaitEnd();

        Assert.Equal(1, exitCode);
        var sentence = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(string.Format(complaint, saves), sentence);
        Assert.Contains(saves, sentence);
    }

    [Fact]
    public void WithoutASoundDeviceTheGameRunsAndSaysNothing()
    {
        (game.Variables["SDL_AUDIO_DRIVER"], game.Variables["ALSA_CONFIG_PATH"]) = ("alsa", "/dev/null");
        game.Start();
        game.AwaitMenu();
        var first = display.Look().Pixels;
        game.Await(() => !display.Look().Pixels.SequenceEqual(first), "the intro to move");
        display.Send("search --name Duskhold windowclose");
        Assert.Equal((0, ""), game.AwaitEnd());
    }

    /// <summary>
    /// Closing the window ends the game cleanly at any moment: as it starts, at the menu, while a game loads and in a
    /// room with its sounds. A busy machine changes which native part is still at work when the close comes, so the
    /// closes are made under load. Twelve closes, unless the closes variable asks for another number.
    /// </summary>
    [Fact]
    public void ClosingTheWindowAtAnyMomentEndsTheGameWithoutAFault()
    {
        var closes = int.TryParse(Environment.GetEnvironmentVariable(ClosesVariable), out var asked) ? asked : 12;
        var moments = new Random(18);
        var saves = Path.Combine(game.Folder, "home");
        SaveGameAtHome(saves);
        List<string> faults = [];
        using var load = new BusyMachine();
        for (var close = 0; close < closes; close++)
        {
            using var closed = OnDisplay(new());
            closed.Variables["SDL_AUDIO_DRIVER"] = "disk";
            closed.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(closed.Folder, "sound.raw");
            CopyFolder(saves, Path.Combine(closed.Folder, "Duskhold", "saves"));
            closed.Start();
            var wait = moments.Next(10_000);
            if (close % 4 != 0)
            {
                closed.AwaitMenu();
                display.Send("mousemove 1 1 key space");
                Thread.Sleep(500);
                display.Send("key Return");
            }
            Thread.Sleep(wait);
            display.Send("search --sync --name Duskhold windowclose");
            var (exitCode, errors) = closed.AwaitEnd();
            if (exitCode != 0 || closed.Log.Contains("Exception"))
                faults.Add($"close {close}, {wait} ms in: exit code {exitCode}, {errors}{closed.Log}");
        }
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    GameProcess OnDisplay(GameProcess process)
    {
        process.Variables["DISPLAY"] = display.Name;
        process.Variables["SDL_VIDEO_DRIVER"] = "x11";
        process.Variables["LC_ALL"] = "C.UTF-8";
        return process;
    }

    /// <summary>The saves of a game that goes on at home, made without a window.</summary>
    static void SaveGameAtHome(string folder)
    {
        using var box = Sandbox.In("Sheltered_203000", story: false, options: new() { FailsOnMiss = false });
        Assert.True(GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false));
        CopyFolder(box.Folder, folder);
    }

    /// <summary>Copies the save files of a data folder, keeping their places in it.</summary>
    internal static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*.dat", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Half of the processors kept busy, as on a machine that builds or plays something else meanwhile.</summary>
    sealed class BusyMachine : IDisposable
    {
        readonly CancellationTokenSource stop = new();
        readonly Thread[] workers;

        public BusyMachine()
        {
            workers =
            [
                .. Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount / 2)).Select(_ => new Thread(Spin)),
            ];
            Array.ForEach(workers, worker => worker.Start());
        }

        public void Dispose()
        {
            stop.Cancel();
            Array.ForEach(workers, worker => worker.Join());
        }

        void Spin()
        {
            for (double sum = 0; !stop.IsCancellationRequested; sum = Math.Sqrt(sum + 1)) { }
        }
    }

    /// <summary>Those in a widget's area that are brighter than halfway between its darkest and its brightest.</summary>
    internal static HashSet<int> BrightPixels(Raster picture, Node widget) =>
        BrightPixels(picture, widget.Rect.ScreenArea);

    internal static HashSet<int> BrightPixels(Raster picture, Bounds2 area)
    {
        var inside = Enumerable
            .Range(0, picture.Pixels.Length)
            .Where(i => area.Contains(new(i % picture.Width, picture.Height - 1 - i / picture.Width)))
            .ToList();
        int halfway = (inside.Min(i => picture.Pixels[i].G) + inside.Max(i => picture.Pixels[i].G)) / 2;
        return [.. inside.Where(i => picture.Pixels[i].G > halfway)];
    }
}
