namespace Duskhold.Tools;

/// <summary>How a <see cref="Sandbox"/> is set up.</summary>
public sealed record SandboxOptions
{
    public int Seed { get; init; } = 1;
    public int Hero { get; init; } = 1;
    public int Difficulty { get; init; } = 1;
    public int DataSet { get; init; } = ResManager.DLC_ID_MAIN;
    public int Language { get; init; } = Setting.LAN_ENGLISH;
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>The real content, unless a test lays fixtures over it with <see cref="Sandbox.ContentWith"/>.</summary>
    public ContentLibrary? Content { get; init; }

    /// <summary>A data folder that is kept. Without one, a temporary folder is made and removed.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A headless one with a temporary backup folder, unless another is given.</summary>
    public IHost? Host { get; init; }

    /// <summary>Whether missing content fails the run when it is disposed.</summary>
    public bool FailsOnMiss { get; init; } = true;
}
