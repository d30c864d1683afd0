namespace Duskhold.Tools;

/// <summary>
/// Watches a run for a standstill that no player would sit through: a newcomer that only stares at the window, or a
/// game clock that does not move while it plays on. Either is a fault of the game or of the newcomer, never a loss that
/// a player could suffer. The longest such stretches of a sound game are a scene played out, two to four minutes.
/// </summary>
public sealed class Standstill(float patience = Standstill.Patience)
{
    /// <summary>Seconds of play that a standstill may last.</summary>
    public const float Patience = 600;

    bool halted;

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
        seconds - lastDeed > patience ? $"it found nothing to do for {patience / 60:0} minutes of play"
        : seconds - clock.Since > patience
            ? $"the game's clock stood still for {patience / 60:0} minutes of play while the newcomer played on"
        : null;

    /// <summary>
    /// Looks at the run after every frame, and stops it where it stands, with a <see cref="HaltedException"/>, once it
    /// has stood still for too long or gone past a bound of its own. A run judged only between its turns would run on
    /// for ever in a turn that never ends.
    /// </summary>
    public void Watch(Sandbox box, Func<string?>? bound = null) =>
        box.Stepped += () =>
        {
            Saw(Clock.RealTime, Player.HasInstance ? TimeManager.instance.curTime : null);
            if (!halted && (Fault(Clock.RealTime) ?? bound?.Invoke()) is { } why)
            {
                halted = true;
                throw new HaltedException(why);
            }
        };
}

/// <summary>A run that has gone past its bounds, stopped in the middle of whatever it was doing.</summary>
public sealed class HaltedException(string why) : Exception(why);
