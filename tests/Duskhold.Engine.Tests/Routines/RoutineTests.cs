/*
 * Runs routines on a Probe and compares the log with the frames in which each step should happen.
 * Steps builds a routine from texts, actions and things to yield, and puts the frame's number
 * behind each text. StartRoutine takes the first step itself, in frame 0 if nothing has been
 * stepped; the rest follows in run.Step.
 */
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
        // The null holds b, and a with it, until frame 1. There c ends the child, d runs and ends
        // at once, and e follows, all in that frame; the second null moves f to frame 2.
        owner.StartRoutine(Steps("a", Steps("b", null, "c"), Steps("d"), "e", null, "f"));
        run.Step(3);
        Assert.Equal(["a0", "b0", "c1", "d1", "e1", "f2"], log);
    }

    [Fact]
    public void ARoutineStartedInAHookDoesNotResumeInThatFrame()
    {
        // The action clears itself, or it would start another routine in every frame.
        owner.EachFrame = () => (owner.EachFrame, _) = (null, owner.StartRoutine(Steps("a", null, "b")));
        run.Step(3);
        Assert.Equal(["a1", "b2"], log);
    }

    [Fact]
    public void AStopFromInsideTheFirstStepFinishesThatStepAndNothingMore()
    {
        // The stop comes while StartRoutine is still taking the first step. A running MoveNext
        // cannot be broken off, so 'finished' is logged, but the child it then yields is not begun
        // and the parent does not resume.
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
        // Switching the node off ends its routines, and switching it on again does not bring them
        // back.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        run.Step(2);
        Assert.Equal(["other1"], log);
    }

    [Fact]
    public void OnlyScaledWaitsFollowTheTimeScale()
    {
        // At a quarter of the speed half a scaled second takes 2 real ones, 120 frames, while the
        // real wait takes 30. Fixed steps follow the scaled time too, so the first comes only in
        // frame 5.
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

        // Resuming each child by a nested call would overflow the stack at this depth. The one
        // null at the bottom costs one frame, and all levels then end within it.
        owner.StartRoutine(Steps(Nest(200_000), "out"));
        run.Step();
        Assert.Equal(["out1"], log);
    }

    [Fact]
    public void AnEndedRoutineIsStartedAgainInPlaceOnlyByItsOwnerOnceTheSchedulerHasLetGoOfIt()
    {
        var routine = owner.StartRoutine(Steps("a", null, "b"));
        // A routine that still runs is not reused, and neither is one that has just been stopped:
        // the scheduler lets go of it only in the next step.
        Assert.NotSame(routine, owner.StartRoutine(Steps("running"), routine));
        routine.Stop();
        Assert.NotSame(routine, owner.StartRoutine(Steps("stopped"), routine));
        run.Step();

        Assert.True(routine.IsFree);
        Assert.NotSame(routine, new Node().Add<Probe>().StartRoutine(Steps("other's"), routine));
        Assert.Same(routine, owner.StartRoutine(Steps("again", null, "end"), routine));
        Assert.False(routine.IsFree);
        run.Step(2);
        Assert.Equal(["a0", "running0", "stopped0", "other's1", "again1", "end2"], log);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void StepsStartedAgainAndAgainInAFreeRoutineMakeNoGarbage()
    {
        var steps = new Frames();
        // Two rounds go unmeasured, so that what is allocated on first use is not counted.
        var routine = owner.StartRoutine(steps.Again(2));
        run.Step(3);
        owner.StartRoutine(steps.Again(2), routine);
        run.Step(3);
        int others = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            if (owner.StartRoutine(steps.Again(2), routine) != routine)
                others++;
            run.Step(3);
        }
        // Again(2) is moved three times, twice true and once false, and 2 + 20 rounds make 66.
        Assert.Equal((0L, 0, 66), (GC.GetAllocatedBytesForCurrentThread() - before, others, steps.Taken));
    }

    /// <summary>Steps that go on for some frames and can be used again.</summary>
    sealed class Frames : IEnumerator
    {
        int left;

        public int Taken { get; private set; }

        public object? Current => null;

        public Frames Again(int frames)
        {
            left = frames;
            return this;
        }

        public bool MoveNext()
        {
            Taken++;
            return left-- > 0;
        }

        public void Reset() { }
    }

    /// <summary>A text is logged with the frame, an action is called, and anything else is yielded.</summary>
    IEnumerator Steps(params object?[] steps)
    {
        // None of this runs before the first MoveNext, and texts and actions in a row share one
        // step up to the next yield.
        foreach (object? step in steps)
            if (step is string text)
                log.Add($"{text}{Clock.Frame}");
            else if (step is Action action)
                action();
            else
                yield return step;
    }
}
