namespace Duskhold.Game.Core;

/// <summary>A stack of reusable plain objects; the last one released is the first handed out again.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRecycle = null)
    where T : class, new()
{
    readonly Stack<T> stack = new();

    public int countAll { get; private set; }
    public int countInactive => stack.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!stack.TryPop(out var element))
        {
            element = new T();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Takes an element back; null is ignored. Callers release each element once, for a repeat is not caught.</summary>
    public void Release(T? element)
    {
        if (element is null)
            return;
        actionOnRecycle?.Invoke(element);
        stack.Push(element);
    }

    /// <summary>Counts in an element that its owner made itself and will release later.</summary>
    public void IncrCountAll() => countAll++;
}
