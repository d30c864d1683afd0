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

    /// <summary>
    /// A run is judged between the newcomer's turns, and one turn that went on and on, frames passing all the while,
    /// kept a run from ever being judged: it ran for hours without a word. The watch stops it, in the middle of
    /// whatever it is doing, as soon as it has stood still too long or gone past a bound of its own, and says why.
    /// </summary>
    [Theory]
    // No game under way: its clock stands.
    [InlineData(2, null, "clock stood still")]
    [InlineData(60, 1, "past its bound")]
    public void AWatchedRunIsStoppedInTheMiddleOfATurn(float patience, int? boundAt, string said)
    {
        using var box = new Sandbox();
        var standstill = new Standstill(patience);
        float start = Clock.RealTime;
        standstill.Did(start);
        standstill.Watch(box, () => Clock.RealTime - start > boundAt ? "past its bound" : null);

        // One endless turn.
        var halt = Assert.Throws<HaltedException>(() =>
        {
            for (int frame = 0; frame < 30 * Clock.FramesPerSecond; frame++)
                box.Step();
        });

        Assert.Contains(said, halt.Message);
        // The clock has stood since the run began, the bound is counted from the watch's start.
        float due = boundAt is { } bound ? start + bound : patience;
        Assert.InRange(Clock.RealTime, due, Math.Max(due, start) + 0.1f);
    }
}
