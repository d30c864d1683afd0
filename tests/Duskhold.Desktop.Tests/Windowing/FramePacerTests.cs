/*
 * Plays ten simulated seconds against the pacer, without sleeping, and counts logic frames and
 * pictures for several drawing costs and caps.
 */
namespace Duskhold.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(2, 60, 600, 600)]
    [InlineData(2, 30, 600, 300)]
    [InlineData(50, 60, 600, 200)]
    [InlineData(500, 60, 20 * FramePacer.MostCatchUp, 20)]
    public void LogicKeepsItsRateWhileDrawingIsSlowWithinBounds(
        double drawMilliseconds,
        int cap,
        int logicFrames,
        int pictures
    )
    {
        var pacer = new FramePacer();
        var (played, drawn) = (0, 0);
        // Drawing moves the clock too: at 50 ms a picture, ten seconds hold 200. The tiny extra
        // step keeps time moving when the rest is zero.
        for (double now = 0; now < 10; now += pacer.Rest(now) + 1e-6)
        {
            played += pacer.TakeFrames(now);
            if (pacer.TakePicture(cap))
                (drawn, now) = (drawn + 1, now + drawMilliseconds / 1000);
        }
        Assert.InRange(played, logicFrames - FramePacer.MostCatchUp, logicFrames + 1);
        Assert.InRange(drawn, pictures - 1, pictures + 1);
    }
}
