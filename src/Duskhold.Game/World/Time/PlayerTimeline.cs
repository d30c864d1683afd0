namespace Duskhold.Game.World;

/// <summary>The life of a timeline event. It only ever moves forward.</summary>
public enum TimelineState
{
    NotOpen,
    delayOpen,
    Open,
    Close,
}

/// <summary>How far one timeline event has come in this save.</summary>
[Serializable]
public sealed class PlayerTimeline
{
    public TimelineState state;

    /// <summary>The day on which it began to wait or was opened.</summary>
    public int day;
}
