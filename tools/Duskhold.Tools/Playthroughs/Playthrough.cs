namespace Duskhold.Tools;

/// <summary>
/// A stretch of the game, played by the pilot. Each move is chosen from how the game stands, so it can be taken up
/// anywhere: after a retry, or in a game that has been quit and continued.
/// </summary>
public abstract class Playthrough(Pilot pilot)
{
    /// <summary>No stretch needs this many moves; more means that it is going round in circles.</summary>
    const int MostMoves = 5000;

    /// <summary>The game overs that have been retried.</summary>
    public int Retries { get; private set; }

    public abstract bool IsFinished { get; }

    protected Pilot Pilot { get; } = pilot;

    /// <summary>The game overs after which a player would give up.</summary>
    protected abstract int Patience { get; }

    /// <summary>Plays to the end, or until a condition holds between two moves.</summary>
    public void Play(Func<bool>? until = null)
    {
        bool isCounted = false;
        for (int move = 0; move < MostMoves; move++)
        {
            try
            {
                if (Pilot.TopView is UIType.DeadView or UIType.MissionFailView)
                {
                    // A death in the middle of a job that takes time, such as a sleep, is seen only now.
                    if (!isCounted)
                        GameOver(Pilot.Situation);
                    Pilot.Retry();
                    isCounted = false;
                    Scarcity.OnRetry();
                    OnRetry();
                }
                Pilot.Settle();
                if (IsFinished)
                    Review();
                if (IsFinished || until?.Invoke() == true)
                    return;
                if (Pilot.TopView == UIType.PlayerStateView)
                    Move();
                else
                    Pilot.CloseView();
            }
            catch (GameOverException over)
            {
                GameOver(over.Message);
                isCounted = true;
            }
        }
        throw Pilot.Stuck($"finish in {MostMoves} moves");
    }

    /// <summary>Takes a game over to heart, and gives up after as many as a player would take.</summary>
    void GameOver(string situation)
    {
        Pilot.Note($"game over: {situation}");
        Scarcity.OnGameOver();
        OnGameOver();
        if (++Retries > Patience)
            throw Pilot.Lost(
                PlayerData.Instance.curBellyfull <= 0
                    ? $"starved, the last of {Retries} tries"
                    : $"out of tries, {Retries} game overs"
            );
    }

    protected static int Mission(int id) => Pilot.Mission(id);

    /// <summary>Does the next thing that there is to do.</summary>
    protected abstract void Move();

    protected virtual void OnGameOver() { }

    protected virtual void OnRetry() { }

    /// <summary>Makes sure, at the end, that the stretch has been all that it should be.</summary>
    protected virtual void Review() { }
}
