namespace Duskhold.Tools;

/// <summary>
/// Watches a run for a standstill that no player would sit through: a newcomer that only stares at the window, or a
/// game clock that does not move while it plays on. Either is a fault of the game or of the newcomer, never a loss that
/// a player could suffer. The longest such stretches of a sound game are a scene played out, two to four minutes.
/// </summary>
public sealed class Standstill
{
    /// <summary>Seconds of play that a standstill may last.</summary>
    public const float Patience = 600;

    float lastDeed;

    (long? Minutes, float Since) clock;

    /// <summary>The newcomer did or read something, at a moment of play.</summary>
    public void Did(float seconds) => lastDeed = seconds;

    /// <summary>The game's clock, in minutes, at a moment of play; without a game under way, none.</summary>
    public void Saw(float seconds, long? minutes)
    {
        if (minutes != clock.Minutes)
            clock = (minutes, seconds);
    }

    /// <summary>What has stood still for too long at a moment of play, if anything has.</summary>
    public string? Fault(float seconds) =>
        seconds - lastDeed > Patience ? $"it found nothing to do for {Patience / 60:0} minutes of play"
        : seconds - clock.Since > Patience
            ? $"the game's clock stood still for {Patience / 60:0} minutes of play while the newcomer played on"
        : null;
}
