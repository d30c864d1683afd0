namespace Duskhold.Engine.Runs;

/// <summary>What the host gives a run.</summary>
public sealed record RunOptions
{
    /// <summary>The content to play, which any number of runs may share.</summary>
    public ContentLibrary Content { get; init; } = ContentLibrary.Empty;

    /// <summary>Where saves, preferences and the log are kept. Without one, preferences and log stay in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The local date and time at which the run begins.</summary>
    public DateTime StartedAt { get; init; } = new(2020, 1, 1);

    public int Seed { get; init; }

    /// <summary>Lets an exception of a hook or routine out of the frame. Tools and tests want that; players do not.</summary>
    public bool Strict { get; init; } = true;
}
