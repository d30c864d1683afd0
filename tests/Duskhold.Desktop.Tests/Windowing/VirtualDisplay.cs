using System.Diagnostics;
using System.Runtime.InteropServices;
using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

/// <summary>An X display of the game's first size, with a mouse and a keyboard to work it and a way to look at it.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1280;
    const int Height = 720;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("duskhold-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb and xdotool are for Linux.");
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            folder.FullName,
            "-nocursor",
            "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public void Send(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Clicks at a point with y up.</summary>
    public void Click(Vector2 point) => Send($"mousemove {(int)point.X} {Height - (int)point.Y} click 1");

    /// <summary>The server keeps its screen in a file, whose last part is the pixels with red and blue swapped.</summary>
    public Raster Look()
    {
        var pixels = MemoryMarshal.Cast<byte, Rgba>(
            File.ReadAllBytes(folder.GetFiles().Single().FullName).AsSpan()[^(Width * Height * sizeof(int))..]
        );
        return new(
            Width,
            Height,
            Array.ConvertAll(pixels.ToArray(), pixel => new Rgba(pixel.B, pixel.G, pixel.R, byte.MaxValue))
        );
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
