namespace Duskhold.Tools;

/// <summary>The pilot cannot go on, and so neither could a player.</summary>
public sealed class PilotStuckException(string message) : Exception(message);

/// <summary>The hero has died or failed the mission, and the view that offers a retry is open.</summary>
public sealed class GameOverException(string message) : Exception(message);

/// <summary>
/// The hero has lost the game as a player may: every try has been spent, or the story has run out of days. On the hardest
/// difficulty that is a player's lot, not a fault.
/// </summary>
public sealed class GameLostException(string how, string situation) : Exception($"Lost: {how}: {situation}")
{
    /// <summary>How it was lost, in a few words.</summary>
    public string How { get; } = how;
}
