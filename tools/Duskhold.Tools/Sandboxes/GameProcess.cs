using System.Diagnostics;

namespace Duskhold.Tools;

/// <summary>The real program in a process of its own, with a fresh data folder on Linux.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("duskhold-");
    readonly ProcessStartInfo start;
    Process? process;
    Task<string>? errors;

    public GameProcess()
    {
        start = new(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(Desktop.Program).Assembly.Location]
        )
        {
            RedirectStandardError = true,
        };
        Variables["XDG_DATA_HOME"] = Folder;
    }

    /// <summary>Its environment, which may be changed before it starts.</summary>
    public IDictionary<string, string?> Variables => start.Environment;

    /// <summary>The user's data folder, as the game sees it.</summary>
    public string Folder => scratch.FullName;

    public string Log
    {
        get
        {
            if (
                Directory.EnumerateFiles(Folder, Faults.LogFileName, SearchOption.AllDirectories).FirstOrDefault()
                is not { } file
            )
                return "";
            using var reader = new StreamReader(
                File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
            );
            return reader.ReadToEnd();
        }
    }

    /// <summary>Ends it at once, as a power cut or the system's killer would, and waits until it has gone.</summary>
    public void Kill()
    {
        process!.Kill();
        process.WaitForExit();
    }

    public void Start()
    {
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public void AwaitMenu() => Await(() => Log.Contains(Desktop.Program.MenuShown), "the menu");

    /// <summary>Waits for something that the running game should bring about.</summary>
    public void Await(Func<bool> happened, string what)
    {
        for (var waited = Stopwatch.StartNew(); !happened(); Thread.Sleep(10))
        {
            if (process!.HasExited)
                throw new SandboxException($"The game ended before {what}: {errors!.Result}{Log}");
            if (waited.Elapsed > Patience)
                throw new SandboxException($"Waited in vain for {what}. {Log}");
        }
    }

    /// <summary>Waits for it to end, and gives its exit code and all that it wrote to standard error.</summary>
    public (int ExitCode, string Errors) AwaitEnd() =>
        process!.WaitForExit(Patience)
            ? (process.ExitCode, errors!.Result)
            : throw new SandboxException("The game did not end.");

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        scratch.Delete(recursive: true);
    }
}
