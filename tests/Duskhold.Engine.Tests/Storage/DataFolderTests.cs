/*
 * Proves that a file's replacement is flushed along with its folder, by watching the system calls
 * of a second process. The first test starts this same assembly under strace, with the target
 * folder in an environment variable, and has it run only WriteWhenAsked, which makes the one
 * write. It then reads the trace and looks for three calls in order: the rename, the opening of
 * the folder, and an fsync of that descriptor.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Duskhold.Engine.Tests;

/// <summary>How a file is put in place, as the calls that the program makes to the system show it.</summary>
public sealed class DataFolderTests : IDisposable
{
    const string FolderVariable = "DUSKHOLD_WRITE_IN";
    const string Tracer = "/usr/bin/strace";

    readonly DirectoryInfo outer = Directory.CreateTempSubdirectory("duskhold-");

    public void Dispose() => outer.Delete(recursive: true);

    /// <summary>The new name lives in the folder: until the folder has been flushed, a power cut can undo the rename.</summary>
    [Fact]
    public void AReplacedFileReachesTheDiskWithItsFolder()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && File.Exists(Tracer),
            "It watches the program's calls with strace."
        );
        var folder = outer.CreateSubdirectory("saves").FullName;
        var calls = Path.Combine(outer.FullName, "calls.txt");
        var self = typeof(DataFolderTests);
        // The -f option makes strace follow threads and child processes too, since the write need
        // not happen on the main thread. The options after the assembly's path go to the test
        // runner.
        string[] arguments =
        [
            "-f",
            "-e",
            "trace=openat,rename,renameat,renameat2,fsync",
            "-o",
            calls,
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            self.Assembly.Location,
            "-explicit",
            "only",
            "-method",
            $"{self.FullName}.{nameof(WriteWhenAsked)}",
        ];
        using var writer = Process.Start(
            new ProcessStartInfo(Tracer, arguments)
            {
                Environment = { [FolderVariable] = folder },
                RedirectStandardOutput = true,
            }
        )!;
        // The output is drained before the wait, because a child that fills the pipe would block
        // and never exit.
        writer.StandardOutput.ReadToEnd();
        writer.WaitForExit();
        var trace = File.ReadAllText(calls);
        Assert.SkipUnless(trace.Contains("openat"), "strace cannot watch a program on this machine.");

        var renamed = Regex.Match(
            trace,
            $@"rename\w*\(.*""{Regex.Escape(folder)}/a\.dat\.tmp"".*""{Regex.Escape(folder)}/a\.dat"".*= 0"
        );
        Assert.True(renamed.Success, trace);
        // Only calls after the rename count. If the folder is then opened as descriptor 5, a later
        // fsync(5) that returns 0 must follow.
        var after = trace[(renamed.Index + renamed.Length)..];
        var opened = Regex.Match(after, $@"openat\(AT_FDCWD, ""{Regex.Escape(folder)}"", O_RDONLY[^)]*\) = (\d+)");
        Assert.True(opened.Success, "The folder is not opened after the rename.");
        Assert.Matches($@"fsync\({opened.Groups[1].Value}\) += 0", after[opened.Index..]);
    }

    /// <summary>The other process of the test above.</summary>
    [Fact(Explicit = true)]
    public void WriteWhenAsked()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        // In an ordinary run the variable is unset, so even someone who runs explicit tests gets a
        // skip, not a stray file.
        Assert.SkipWhen(folder is null, "It is run by the test that watches it.");
        DataFolder.WriteWhole($"{folder}/a.dat", [1, 2, 3]);
    }
}
