using Duskhold.Tools;

namespace Duskhold.Game.Tests;

/// <summary>A run that stands still is a fault, however the game may stand; a long scene played out is not.</summary>
public sealed class NewcomerStandstillTests
{
    [Theory]
    // Busy, with the clock going: an hour of sound play.
    [InlineData(20, true, 3600, null)]
    // Nothing but staring while a scene plays out, a little under the patience.
    [InlineData(0, true, Standstill.Patience - 5, null)]
    // Nothing but staring, or clicking on with nothing moving in the game, for longer than that.
    [InlineData(0, true, Standstill.Patience + 5, "nothing to do")]
    [InlineData(20, false, Standstill.Patience + 5, "clock stood still")]
    // The start menu, clicked round and round.
    [InlineData(20, null, Standstill.Patience + 5, "clock stood still")]
    public void ARunThatStandsStillForLongIsAFault(int deedEvery, bool? clockGoes, float seconds, string? fault)
    {
        var standstill = new Standstill();
        string? seen = null;
        for (int second = 0; second <= seconds && seen == null; second++)
        {
            if (deedEvery > 0 && second % deedEvery == 0)
                standstill.Did(second);
            standstill.Saw(
                second,
                clockGoes switch
                {
                    true => 360 + second / 10,
                    false => 360,
                    null => null,
                }
            );
            seen = standstill.Fault(second);
        }

        if (fault == null)
            Assert.Null(seen);
        else
            Assert.Contains(fault, seen);
    }
}
