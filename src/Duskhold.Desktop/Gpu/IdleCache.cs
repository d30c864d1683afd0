namespace Duskhold.Desktop.Gpu;

/// <summary>Keeps what is costly to make for as long as it is asked for now and then.</summary>
sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
{
    /// <summary>Some seconds of frames, so that what is shown now and then, such as a menu's pictures, stays made.</summary>
    const int FramesBetweenSweeps = 600;

    readonly Dictionary<TKey, TValue> values = [];
    readonly HashSet<TKey> used = [];
    int frames;

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            if (!values.TryGetValue(key, out var value))
                values[key] = value = make(key);
            return value;
        }
    }

    /// <summary>Counts a frame, and now and then lets go of whatever has not been asked for since the last time.</summary>
    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, value) in values)
        {
            if (used.Contains(key))
                continue;
            (value as IDisposable)?.Dispose();
            values.Remove(key);
        }
        used.Clear();
    }
}
