using System.Globalization;
using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

public sealed class NativeHeapTests
{
    /// <summary>
    /// Only the compiler's own code goes: not its tables, which were written as it was loaded, not the code that it
    /// compiled, which no file holds, and not another library's.
    /// </summary>
    [Fact]
    public void OnlyTheCompilersCodeIsLetGo()
    {
        string[] map =
        [
            "7f0a0000-7f0a1000 r--p 00000000 08:01 131 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0a1000-7f0a3000 r-xp 00001000 08:01 131 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0a3000-7f0a4000 r--p 00003000 08:01 131 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0a4000-7f0a5000 rw-p 00004000 08:01 131 /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
            "7f0b0000-7f0b8000 r-xp 00000000 08:01 132 /usr/lib/x86_64-linux-gnu/libc.so.6",
            "7f0c0000-7f0c1000 r-xp 00000000 00:00 0 ",
            "7f0d0000-7f0d1000 r-xp 00000000 08:01 133 /opt/libLLVM-tools/libother.so",
        ];
        Assert.Equal([(0x7f0a1000, 0x7f0a3000)], NativeHeap.CodeOf(map, "libLLVM"));
    }
}

/// <summary>The compiler's code is let go while the game runs, and comes back when a new program is compiled.</summary>
public sealed class CompilerCodeTests : DrawingTest
{
    const string Smaps = "/proc/self/smaps";

    public CompilerCodeTests()
    {
        var camera = new Node("Camera").Add<Camera>();
        (camera.IsMain, camera.Filtered, camera.Node.Rotation) = (true, false, Quaternion.Euler(50, 0, 0));
        camera.Node.Position = -camera.Forward * 16;
        // Motes drift from one picture to the next.
        var air = new Node("Sun").Add<Atmosphere>();
        (air.Sky, air.FogDensity, air.Motes) = (Color.Parse("#505050"), 0, 0);
        var ground = new Node("Floor").Add<Ground>();
        ground.Plan = new([new(new(-20), new(20), new Surface { Pattern = Pattern.Tiles })], []);
    }

    [Fact]
    public void TheSamePictureIsDrawnAfterTheCompilersCodeIsLetGoAndNewProgramsStillCompile()
    {
        Picture.Quality = 1;
        Draw();
        var before = Pixels.ToArray();
        long resident = ResidentCode();
        NativeHeap.HandBackCompilerCode();
        if (resident > 0)
            Assert.True(ResidentCode() < resident / 2);

        Draw();
        Assert.Equal(before, Pixels);

        // The plainest pictures' programs have not been compiled yet; theirs keep the look.
        Picture.Quality = 0;
        Draw();
        Assert.NotEqual(before, Pixels);
        Assert.InRange(Mean(Pixels) / Mean(before), 0.9f, 1.1f);
    }

    static float Mean(Rgba[] pixels) => pixels.Average(pixel => Brightness(pixel.Fractions.AsVector3()));

    /// <summary>The bytes of the compiler's code that are in memory, or 0 where the renderer has no such compiler.</summary>
    static long ResidentCode()
    {
        if (!File.Exists(Smaps))
            return 0;
        var code = NativeHeap.CodeOf(File.ReadLines(Smaps), "libLLVM").Select(range => range.Start).ToHashSet();
        long bytes = 0;
        bool counts = false;
        foreach (string line in File.ReadLines(Smaps))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
                bytes += counts
                    ? long.Parse(line[4..].Trim().TrimEnd('B', 'k').Trim(), CultureInfo.InvariantCulture) * 1024
                    : 0;
            else if (line.Split(' ', 2)[0].Split('-') is [var start, _] && IsHex(start))
                counts = code.Contains((nint)Convert.ToInt64(start, 16));
        }
        return bytes;
    }

    static bool IsHex(string text) => text.Length > 0 && text.All(Uri.IsHexDigit);
}
