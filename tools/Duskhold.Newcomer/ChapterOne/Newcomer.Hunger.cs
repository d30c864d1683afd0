namespace Duskhold.Newcomer;

// An empty stomach and an empty locker: the fork on the HUD pulses and the life runs down. A bed would not be got out
// of alive, so the hero stays up; he calls the airdrop that the HUD offers at home, or goes out for food while the day
// allows. When the drop lands in the yard, its crate is emptied like any other.
public sealed partial class Newcomer
{
    /// <summary>Below this the life bar could not last a night on an empty stomach.</summary>
    const float NightsLife = 0.6f;

    /// <summary>How the refusal of an airdrop is told: it comes only after so many game overs in a row.</summary>
    const string AfterDeaths = "three times";

    /// <summary>The game overs that the hero has met since he has been on his own.</summary>
    int gameOvers;

    /// <summary>The game overs counted when the airdrop was last asked for: it is not asked again until there are more.</summary>
    int? airdropAskedAt;

    /// <summary>When the airdrop was last asked for, and whether the voice said no.</summary>
    (float Seconds, bool Refused) airdropCall = (float.MinValue, false);

    /// <summary>For so long after a drop was granted its crate is looked for in the yard.</summary>
    const float DropLanding = 90;

    bool AwaitsDrop => !airdropCall.Refused && Sight.Seconds - airdropCall.Seconds < DropLanding;

    /// <summary>The satiety ring is empty and the locker, at the last look, held nothing fit to eat.</summary>
    bool IsStarving => isOnOwn && Ring("Bellyfull") < 0.02f && larder == 0;

    /// <summary>Going to bed now would be the end: nothing to eat and too little life for the night.</summary>
    bool WouldStarveAsleep => IsStarving && Sight.Hero is { Health: < NightsLife };

    /// <summary>A game over has been seen.</summary>
    void CountGameOver()
    {
        if (isOnOwn)
            gameOvers++;
    }

    /// <summary>
    /// At home with nothing to eat, the HUD's airdrop is asked for: once, and again after a game over, since the voice
    /// that answers says that deaths are what it waits for. Tells whether it was.
    /// </summary>
    bool CallsAirdrop()
    {
        if (!IsStarving || airdropAskedAt == gameOvers || Button("Btn_Supplies") is not { } airdrop)
            return false;
        Note("nothing to eat at home: call the airdrop");
        LetGo();
        airdropAskedAt = gameOvers;
        airdropCall = (Sight.Seconds, false);
        Click(airdrop);
        return true;
    }

    /// <summary>A line says what it takes to be given an airdrop.</summary>
    void HeardOfAirdrop(string line)
    {
        if (!line.Contains(AfterDeaths, StringComparison.OrdinalIgnoreCase))
            return;
        Note("the airdrop comes only after more deaths");
        airdropCall.Refused = true;
    }

    /// <summary>Starving, the answer that begs for food.</summary>
    Widget? BegsForFood(List<Widget> answers) =>
        IsStarving
            ? answers.FirstOrDefault(answer => answer.Text.Contains("food", StringComparison.OrdinalIgnoreCase))
            : null;

    /// <summary>Something dropped in the yard, or any container at home with its icon up, is emptied. Tells whether it was.</summary>
    bool EmptiesCrate()
    {
        if (!isOnOwn || Sight.Hero is not { Busy: false })
            return false;
        if (Unopened().MinBy(DistanceTo) is { } crate)
        {
            Open(crate);
            return true;
        }
        if (!AwaitsDrop)
            return false;
        // It comes down somewhere in the yard.
        Explore();
        return true;
    }
}
