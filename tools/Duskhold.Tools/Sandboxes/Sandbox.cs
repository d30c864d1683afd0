using System.Runtime.CompilerServices;
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

/// <summary>
/// The whole game without a window, for tools and tests. A fault comes out of the step in which it happens; content
/// that was missed fails the run when it is disposed.
/// </summary>
public sealed partial class Sandbox : IDisposable
{
    const float DefaultPatienceSeconds = 30;

    static readonly Lazy<ContentFile[]> realFiles = new(() =>
        [
            .. ContentLibrary.ReadFolder(
                ContentLibrary.LocateFolder() ?? throw new SandboxException("There is no content folder.")
            ),
        ]
    );
    static readonly Lazy<ContentLibrary> realContent = new(() => ContentWith());

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("duskhold-");

    /// <summary>Keeps a failure from being hidden by the misses that came with it.</summary>
    bool hasFailed;

    /// <summary>Boots the game as far as the start menu's intro. The run is then the thread's current one.</summary>
    public Sandbox(SandboxOptions? options = null)
    {
        Options = options ?? new SandboxOptions();
        Folder = Directory.CreateDirectory(Options.DataFolder ?? Path.Combine(scratch.FullName, "data")).FullName;
        Launch(isFirst: true);
    }

    public static ContentLibrary RealContent => realContent.Value;

    public SandboxOptions Options { get; }
    public Run Run { get; private set; } = null!;

    /// <summary>The data folder.</summary>
    public string Folder { get; }

    /// <summary>Called after every frame, for a tool that draws or watches the run.</summary>
    public event Action? Stepped;

    /// <summary>The real content with some files added or replaced.</summary>
    public static ContentLibrary ContentWith(params (string Path, string Text)[] files) =>
        new(
            [.. realFiles.Value, .. files.Select(file => new ContentFile(file.Path, () => file.Text))],
            typeof(Launcher).Assembly,
            typeof(Typesetter).Assembly
        );

    /// <summary>Ends the process, so to speak, and starts the game again on the same data folder.</summary>
    public void Relaunch()
    {
        ThrowIfMissed();
        Run.Dispose();
        Launch(isFirst: false);
    }

    public void Step(int frames = 1)
    {
        hasFailed = true;
        for (var i = 0; i < frames; i++)
        {
            Run.Step();
            Stepped?.Invoke();
        }
        hasFailed = false;
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    /// <summary>Plays frames until a condition holds, and fails if it does not within some seconds of play.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = DefaultPatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Clock.FramesPerSecond)
                throw Failure($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>An exception that says where the run stands.</summary>
    public SandboxException Failure(string problem)
    {
        hasFailed = true;
        var view = UIManager.HasInstance ? UIManager.Instance.PeekOrNull() : null;
        var room = LevelBuilder.HasInstance ? LevelBuilder.instance.roomID : 0;
        var misses = string.Concat(Faults.Misses.Select(miss => $"\n  missing {miss}"));
        return new($"{problem} (frame {Clock.Frame}, scene {Stage.SceneName}, room {room}, top view {view}){misses}");
    }

    public void Dispose()
    {
        try
        {
            if (!hasFailed)
                ThrowIfMissed();
        }
        finally
        {
            Run.Dispose();
            scratch.Delete(recursive: true);
        }
    }

    void Launch(bool isFirst)
    {
        Run = new Run(
            new RunOptions
            {
                Content = Options.Content ?? RealContent,
                DataFolder = Folder,
                Seed = Options.Seed,
            }
        );
        Typesetting.Measurer = new Typesetter();
        Screen.Resize(Options.Size.Width, Options.Size.Height);
        if (isFirst && Options.Language != Setting.LAN_ENGLISH)
            Prefs.SetInt(Setting.KEY_LANGUAGE, Options.Language);
        Launcher.Boot(Options.Host ?? new HeadlessHost { BackupFolder = Path.Combine(scratch.FullName, "backup") });
        Until(() => Stage.SceneName == Launcher.StartScene);
    }

    void ThrowIfMissed()
    {
        Run.Enter();
        if (Options.FailsOnMiss && Faults.Misses.Count > 0)
            throw Failure("Content is missing");
    }
}
