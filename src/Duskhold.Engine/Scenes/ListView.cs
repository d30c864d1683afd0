namespace Duskhold.Engine.Scenes;

/// <summary>A list that its reader may not change, and can walk without allocating.</summary>
public readonly struct ListView<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>Replaces what the caller's list holds, for a walk during which this one may change.</summary>
    public void CopyTo(List<T> copy)
    {
        copy.Clear();
        copy.AddRange(items);
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
