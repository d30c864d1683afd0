namespace Duskhold.Tools;

/// <summary>
/// A run's game overs, as the game counts deaths: the prologue's retries start again at its room and are not held
/// against the chapter that follows, so each part of the story has a player's patience of its own.
/// </summary>
public sealed class GameOvers
{
    /// <summary>After more game overs than this in one part of the story a player would give up.</summary>
    public const int Patience = 6;

    public int InPrologue { get; private set; }

    public int Since { get; private set; }

    public int All => InPrologue + Since;

    public bool HasGivenUp => InPrologue > Patience || Since > Patience;

    public void Died(bool isPastPrologue)
    {
        if (isPastPrologue)
            Since++;
        else
            InPrologue++;
    }
}
