/*
 * Checks that a run owns its clock, nodes and random draws, that fixed steps keep pace with scaled
 * time, and that a fault in one hook spares the others. The tests make a Run, hang Probe hooks on
 * new nodes and drive frames with Step. A node goes to the run that is current, here the one made
 * last, so runs and nodes must be made in this order.
 */
namespace Duskhold.Engine.Tests;

public sealed class RunTests
{
    [Fact]
    public void RunsThatTakeTurnsKeepTheirOwnClockNodesAndDraws()
    {
        using var alone = new Run(new() { Seed = 7 });
        var expected = Wanderer();
        alone.Step(20);

        using var first = new Run(new() { Seed = 7 });
        var same = Wanderer();
        using var second = new Run(new() { Seed = 8 });
        var other = Wanderer();
        // This reaches the second run alone, as the newest; the first must still read a scale of 1
        // at the end.
        Clock.Scale = 0;
        for (int i = 0; i < 20; i++)
        {
            first.Step();
            second.Step(2);
        }

        Assert.Equal(expected, same);
        Assert.NotEqual(expected, other.Take(20));
        first.Enter();
        Assert.Equal((20, 1, 1f), (Clock.Frame, Stage.Roots.Count, Clock.Scale));
    }

    [Theory]
    [InlineData(1, 3000)]
    [InlineData(0.25f, 750)]
    [InlineData(0.1f, 300)]
    [InlineData(1.5f, 4500)]
    [InlineData(0, 0)]
    public void AMinuteOfFramesHoldsItsFixedStepsWithoutDrift(float scale, int steps)
    {
        using var run = new Run();
        var probe = new Node().Add<Probe>();
        int frames = 0;
        probe.EachFrame = () => frames++;
        Clock.Scale = scale;
        // 3600 frames of 1/60 s make 60 s, and 50 fixed steps fill a second of scaled time: at
        // 0.25 that is 15 s, or 750 steps.
        run.Step(3600);
        Assert.Equal((steps, 3600), (probe.Number, frames));
    }

    [Fact]
    public void InPlayAFaultEndsOnlyItsOwnHookAndIsLogged()
    {
        using var run = new Run(new() { Strict = false });
        int frames = 0;
        new Node().Add<Probe>().EachFrame = () => throw new InvalidOperationException("broken");
        new Node().Add<Probe>().EachFrame = () => frames++;
        run.Step(2);
        Assert.Equal(2, frames);
        Assert.Contains(Faults.Lines, line => line.Contains("broken"));
    }

    static List<(float Time, float Draw)> Wanderer()
    {
        List<(float, float)> trail = [];
        new Node().Add<Probe>().EachFrame = () => trail.Add((Clock.Time, Rand.Value));
        return trail;
    }
}
