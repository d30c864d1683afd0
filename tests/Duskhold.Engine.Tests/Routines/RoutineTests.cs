namespace Duskhold.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly Run run = new();
    readonly Probe owner = new Node().Add<Probe>();
    readonly List<string> log = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndAParentResumesInTheFrameThatItsChildEnds()
    {
        owner.StartRoutine(Steps("a", Steps("b", null, "c"), Steps("d"), "e", null, "f"));
        run.Step(3);
        Assert.Equal(["a0", "b0", "c1", "d1", "e1", "f2"], log);
    }

    [Fact]
    public void ARoutineStartedInAHookDoesNotResumeInThatFrame()
    {
        owner.EachFrame = () => (owner.EachFrame, _) = (null, owner.StartRoutine(Steps("a", null, "b")));
        run.Step(3);
        Assert.Equal(["a1", "b2"], log);
    }

    [Fact]
    public void AStopFromInsideTheFirstStepFinishesThatStepAndNothingMore()
    {
        var routine = owner.StartRoutine(
            Steps(Steps((Action)owner.StopAllRoutines, "finished", Steps("child")), "parent")
        );
        run.Step(3);
        Assert.Equal(["finished0"], log);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void RoutinesEndWithTheirOwnNodeAndNoOther()
    {
        var other = new Node().Add<Probe>();
        owner.StartRoutine(Steps(Steps(null, "ended")));
        other.StartRoutine(Steps(null, "other"));
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        run.Step(2);
        Assert.Equal(["other1"], log);
    }

    [Fact]
    public void OnlyScaledWaitsFollowTheTimeScale()
    {
        Clock.Scale = 0.25f;
        owner.StartRoutine(Steps(Wait.Seconds(0.5f), "scaled"));
        owner.StartRoutine(Steps(Wait.RealSeconds(0.5f), "real"));
        owner.StartRoutine(Steps(Wait.FixedStep, "step"));
        run.Step(200);
        Assert.Equal(["step5", "real30", "scaled120"], log);
    }

    [Fact]
    public void NestingHasNoDepthLimit()
    {
        IEnumerator Nest(int depth)
        {
            yield return depth == 0 ? null : Nest(depth - 1);
        }

        owner.StartRoutine(Steps(Nest(200_000), "out"));
        run.Step();
        Assert.Equal(["out1"], log);
    }

    /// <summary>A text is logged with the frame, an action is called, and anything else is yielded.</summary>
    IEnumerator Steps(params object?[] steps)
    {
        foreach (object? step in steps)
            if (step is string text)
                log.Add($"{text}{Clock.Frame}");
            else if (step is Action action)
                action();
            else
                yield return step;
    }
}
