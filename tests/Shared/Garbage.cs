namespace Duskhold.Testing;

/// <summary>
/// Counts what this thread allocates in the steps of some steady work, leaving out each step that a collection crossed.
/// A collection, started by any thread, retires this thread's allocation area, and the runtime then counts the area's
/// unused rest, up to a few kilobytes, as allocated by the thread though nothing was; in a full run of the tests, where
/// other threads collect often, that made a step look wasteful now and then.
/// </summary>
/// <param name="settling">The first steps, which may set up what the work needs, are not counted.</param>
public sealed class Garbage(int settling = 0)
{
    /// <summary>
    /// The count gives up once collections have crossed more steps than this and than it has counted: work that
    /// allocates enough to set one off in most steps is wasteful however it is counted.
    /// </summary>
    const int MostCrossed = 40;

    long before;
    int collections,
        begun,
        crossed;

    /// <summary>What the counted steps allocated.</summary>
    public long Bytes { get; private set; }

    /// <summary>The steps counted: those past the settling ones, with no collection during them.</summary>
    public int Counted { get; private set; }

    public void Begin()
    {
        collections = GC.CollectionCount(0);
        before = GC.GetAllocatedBytesForCurrentThread();
    }

    public void End()
    {
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        if (begun++ < settling)
            return;
        if (GC.CollectionCount(0) == collections)
            (Bytes, Counted) = (Bytes + made, Counted + 1);
        else if (++crossed > MostCrossed && crossed > Counted)
            throw new InvalidOperationException(
                $"Collections crossed {crossed} steps; the last allocated {made} bytes."
            );
    }
}
