using System.Collections.Concurrent;

namespace Duskhold.Desktop.Rendering;

/// <summary>
/// Large arrays of one length that the bake's workers need for a moment each, handed from one chunk to the next. A
/// room brings a hundred chunks, and without this each would leave a megabyte of garbage on the large object heap.
/// </summary>
sealed class Reused<T>(int length)
{
    /// <summary>As many as the workers can use at once; more are made when needed and then dropped.</summary>
    static readonly int MostKept = Environment.ProcessorCount;

    readonly ConcurrentBag<T[]> free = [];

    public int Length => length;

    /// <summary>An array of the length, cleared.</summary>
    public T[] Take()
    {
        if (!free.TryTake(out var array))
            return new T[length];
        Array.Clear(array);
        return array;
    }

    public void Give(T[] array)
    {
        if (array.Length == length && free.Count < MostKept)
            free.Add(array);
    }
}
