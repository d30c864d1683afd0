using Duskhold.Tools;

namespace Duskhold.Game.Tests;

/// <summary>The newcomer's game overs are counted as the game counts deaths: the prologue's apart from the chapter's.</summary>
public sealed class NewcomerGameOverTests
{
    [Theory]
    // Five retries of the motel's escape leave the first chapter all of a player's patience.
    [InlineData(5, 2, false)]
    [InlineData(GameOvers.Patience, GameOvers.Patience, false)]
    [InlineData(0, GameOvers.Patience + 1, true)]
    [InlineData(GameOvers.Patience + 1, 0, true)]
    public void PrologueDeathsAreNotHeldAgainstTheChapter(int inPrologue, int since, bool givesUp)
    {
        var deaths = new GameOvers();
        for (int death = 0; death < inPrologue; death++)
            deaths.Died(isPastPrologue: false);
        for (int death = 0; death < since; death++)
            deaths.Died(isPastPrologue: true);

        Assert.Equal((inPrologue, since, inPrologue + since), (deaths.InPrologue, deaths.Since, deaths.All));
        Assert.Equal(givesUp, deaths.HasGivenUp);
    }
}
