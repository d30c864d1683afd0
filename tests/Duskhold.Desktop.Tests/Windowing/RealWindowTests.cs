using System.Runtime.InteropServices;

namespace Duskhold.Desktop.Tests;

/// <summary>The real program on a virtual display.</summary>
[Collection(DrawingTest.Turns)]
public sealed class RealWindowTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly GameProcess game = new();

    public RealWindowTests()
    {
        game.Variables["DISPLAY"] = display.Name;
        game.Variables["SDL_VIDEO_DRIVER"] = "x11";
        game.Variables["LC_ALL"] = "C.UTF-8";
    }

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

    /// <summary>Those in a widget's area that are brighter than halfway between its darkest and its brightest.</summary>
    static HashSet<int> BrightPixels(Raster picture, Node widget)
    {
        var area = widget.Rect.ScreenArea;
        var inside = Enumerable
            .Range(0, picture.Pixels.Length)
            .Where(i => area.Contains(new(i % picture.Width, picture.Height - 1 - i / picture.Width)))
            .ToList();
        int halfway = (inside.Min(i => picture.Pixels[i].G) + inside.Max(i => picture.Pixels[i].G)) / 2;
        return [.. inside.Where(i => picture.Pixels[i].G > halfway)];
    }
}
