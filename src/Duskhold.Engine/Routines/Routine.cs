namespace Duskhold.Engine.Routines;

/// <summary>
/// A started routine with all that is nested in it. A step yields null for the next frame, a <see cref="Wait"/>, a
/// <see cref="SceneLoad"/>, another started routine, or more steps to run in place.
/// </summary>
public sealed class Routine
{
    /// <summary>The steps it was started with. Only the steps that they yield in turn need a stack.</summary>
    IEnumerator? outermost;
    Stack<IEnumerator>? nested;
    List<Routine>? followers;

    /// <summary>What the last step yielded.</summary>
    object? awaited;
    int yieldFrame;
    long dueTick;
    bool isResuming;

    internal Routine(IEnumerator steps, Component? owner = null) => (outermost, Owner) = (steps, owner);

    /// <summary>It has ended or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// It has ended, no step of it is running, and the scheduler has let go of it, so that its owner may start other
    /// steps in it rather than in a new routine.
    /// </summary>
    public bool IsFree => IsDone && !isResuming && !IsScheduled;

    internal Component? Owner { get; }

    internal bool IsScheduled { get; set; }

    internal bool AwaitsFixedStep => !IsDone && awaited == Wait.FixedStep;

    internal bool IsDue =>
        !IsDone
        && yieldFrame != Clock.Frame
        && awaited switch
        {
            Wait wait => wait != Wait.FixedStep && Now(wait) >= dueTick,
            SceneLoad load => load.IsDone,
            Routine other => other.IsDone,
            _ => true,
        };

    /// <summary>Ends it for good. A step in progress finishes, but what it yields never starts.</summary>
    public void Stop()
    {
        IsDone = true;
        outermost = null;
        nested?.Clear();
    }

    internal void Start()
    {
        Run.State<Scheduler>().Add(this);
        Resume();
    }

    /// <summary>Takes other steps, as a free routine, to be started again.</summary>
    internal Routine Restart(IEnumerator steps)
    {
        (outermost, awaited, IsDone) = (steps, null, false);
        nested?.Clear();
        followers?.Clear();
        return this;
    }

    internal void Resume()
    {
        isResuming = true;
        try
        {
            TakeSteps();
        }
        finally
        {
            isResuming = false;
        }
    }

    void TakeSteps()
    {
        awaited = null;
        yieldFrame = Clock.Frame;
        while ((nested is { Count: > 0 } ? nested.Peek() : outermost) is { } steps)
        {
            bool hasYielded = TakeStep(steps);
            if (IsDone)
                return;
            if (!hasYielded)
                Pop();
            else if (steps.Current is IEnumerator inner)
                (nested ??= []).Push(inner);
            else if (steps.Current is not Routine { IsDone: true })
            {
                Await(steps.Current);
                return;
            }
        }
        Finish();
    }

    void Pop()
    {
        if (nested is { Count: > 0 })
            nested.Pop();
        else
            outermost = null;
    }

    static long Now(Wait wait) => wait.IsReal ? Clock.RealTicks : Clock.Ticks;

    bool TakeStep(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error) when (Faults.Contain(error))
        {
            // Only the failed steps end. Whatever yielded them goes on, and can unlock what it had locked.
            return false;
        }
    }

    void Await(object? yielded)
    {
        awaited = yielded;
        if (yielded is Wait wait)
            dueTick = Now(wait) + Clock.ToTicks(wait.Duration);
        else if (yielded is Routine other)
            (other.followers ??= []).Add(this);
    }

    void Finish()
    {
        IsDone = true;
        if (followers is null)
            return;
        foreach (var follower in followers)
            if (!follower.IsDone && follower.awaited == this)
                follower.Resume();
    }
}
