namespace Duskhold.Game.Story;

// Waiting, running side by side, and the bracket that locks input while scripted motion plays.
public abstract partial class StoryScript
{
    /// <summary>One bit for each track of the current <see cref="Parallel"/> that still runs.</summary>
    int parallel;

    /// <summary>How many brackets are open, over all scripts.</summary>
    internal static ref int cgCount => ref Run.State<Brackets>().Depth;

    /// <summary>Closes what a stopped routine has left open.</summary>
    internal static void CloseBrackets()
    {
        if (cgCount <= 0)
            return;
        cgCount = 0;
        CGEnd();
    }

    /// <summary>Opens a cut-scene bracket. The outermost one locks input.</summary>
    protected static void CGStart()
    {
        if (cgCount <= 0)
        {
            Player.Instance.DisableInput = true;
            Views.Push(UIType.TimeLoadingView);
        }
        cgCount++;
    }

    protected static void CGEnd()
    {
        if (--cgCount > 0)
            return;
        Views.Pop(UIType.TimeLoadingView);
        Player.Instance.DisableInput = false;
        cgCount = 0;
    }

    protected static IEnumerator Delay(float s) => InBracket(Pass(s));

    /// <summary>Runs the actions side by side until the last has ended. One must not hold another Parallel.</summary>
    protected IEnumerator Parallel(params IEnumerator[] actions)
    {
        parallel = 0;
        for (int i = 0; i < actions.Length; i++)
            Story.StartRoutine(TrackParallel(i, actions[i]));
        yield return InBracket(While(() => parallel != 0));
    }

    /// <summary>Plays a story with a skip button. A skip takes effect between two of its waits.</summary>
    protected static IEnumerator Skip(IEnumerator normalStory, IEnumerator skipStory)
    {
        var overlay = Views.ShowAddUI(nameof(SkipView));
        Story.skip = false;
        while (normalStory.MoveNext() && !Story.skip)
            yield return normalStory.Current;

        GOPoolManager.Instance.Recycle(overlay);
        if (!Story.skip)
            yield break;
        Story.skip = false;
        yield return skipStory;
    }

    /// <summary>
    /// Plays a story that only watches, such as a glide of the camera and a wait, with a skip button that ends it in the
    /// next frame, inside whichever of its steps is playing then, and closes the brackets that those steps had opened.
    /// </summary>
    protected static IEnumerator SkipAtOnce(IEnumerator watch)
    {
        var overlay = Views.ShowAddUI(nameof(SkipView));
        Story.skip = false;
        int depth = cgCount;
        // The nested steps are walked here rather than by the routine that runs this, so that a skip is seen between
        // any two frames of them.
        var steps = new Stack<IEnumerator>();
        steps.Push(watch);
        while (steps.Count > 0 && !Story.skip)
        {
            var step = steps.Peek();
            if (!step.MoveNext())
                steps.Pop();
            else if (step.Current is IEnumerator nested)
                steps.Push(nested);
            else
                yield return step.Current;
        }

        GOPoolManager.Instance.Recycle(overlay);
        Story.skip = false;
        while (cgCount > depth)
            CGEnd();
    }

    static IEnumerator InBracket(IEnumerator steps)
    {
        CGStart();
        yield return steps;
        CGEnd();
    }

    static IEnumerator While(Func<bool> condition)
    {
        while (condition())
            yield return null;
    }

    /// <summary>Lets seconds of engine time pass; none pass in no frame.</summary>
    static IEnumerator Pass(float seconds)
    {
        for (float end = Clock.Time + seconds; end > Clock.Time; )
            yield return null;
    }

    static IEnumerator WhileOnTop(string view) => While(() => Views.PeekOrNull() == view);

    IEnumerator TrackParallel(int i, IEnumerator e)
    {
        parallel |= 1 << i;
        yield return e;
        parallel &= ~(1 << i);
    }

    sealed class Brackets
    {
        public int Depth;
    }
}
