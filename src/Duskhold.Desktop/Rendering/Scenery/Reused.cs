using System.Collections.Concurrent;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// Large arrays of one length that the bake's workers need for a moment each, handed from one chunk to the next. A
/// room brings a hundred chunks, and without this each would leave a megabyte of garbage on the large object heap.
/// </summary>
sealed class Reused<T> : Reused.IPool
{
    /// <summary>As many as the workers can use at once; more are made when needed and then dropped.</summary>
    static readonly int MostKept = Environment.ProcessorCount;

    readonly ConcurrentBag<T[]> free = [];

    public Reused(int length)
    {
        Length = length;
        Reused.Watch(this);
    }

    public int Length { get; }

    /// <summary>An array of the length, cleared.</summary>
    public T[] Take()
    {
        if (!free.TryTake(out var array))
            return new T[Length];
        Array.Clear(array);
        return array;
    }

    public void Give(T[] array)
    {
        if (array.Length == Length && free.Count < MostKept)
            free.Add(array);
    }

    public void Empty() => free.Clear();
}

/// <summary>All the bake's pools, which only a bake needs filled.</summary>
static class Reused
{
    public interface IPool
    {
        void Empty();
    }

    static readonly ConcurrentBag<IPool> pools = [];

    public static void Watch(IPool pool) => pools.Add(pool);

    /// <summary>
    /// Once a room's bake has gone idle, the arrays in the pools are only kept, a dozen megabytes of them. The next
    /// bake fills the pools again with its first chunks.
    /// </summary>
    public static void EmptyAll()
    {
        foreach (var pool in pools)
            pool.Empty();
    }
}
