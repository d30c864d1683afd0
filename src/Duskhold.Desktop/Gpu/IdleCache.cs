namespace Duskhold.Desktop.Gpu;

/// <summary>Keeps what is costly to make for as long as it is asked for now and then.</summary>
/// <param name="sweepsAfterScene">
/// Whether a new scene also brings a sweep, once it has been shown for a few frames: what the scene left behind then
/// goes at once. It suits only what is asked for in every frame while in use.
/// </param>
/// <param name="release">What becomes of a value that is let go of; by default it is disposed.</param>
sealed class IdleCache<TKey, TValue>(
    Func<TKey, TValue> make,
    bool sweepsAfterScene = false,
    Action<TValue>? release = null
)
    where TKey : notnull
{
    /// <summary>Some seconds of frames, so that what is shown now and then, such as a menu's pictures, stays made.</summary>
    const int FramesBetweenSweeps = 600;
    const int FramesToSettle = 4;

    readonly Dictionary<TKey, TValue> values = [];
    readonly HashSet<TKey> used = [];
    int frames;
    int scenesSeen;
    int settling;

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

    /// <summary>Whether it has a value for the key, which it does not count as asked for.</summary>
    public bool Holds(TKey key) => values.ContainsKey(key);

    /// <summary>Counts a frame, and now and then lets go of whatever has not been asked for since the last time.</summary>
    public void EndFrame()
    {
        if (sweepsAfterScene && Stage.ScenesActivated != scenesSeen)
        {
            // What neither the scene that was left nor this frame asked for goes at once, however few frames the
            // last scene was shown for; the rest, once the new scene has settled.
            Sweep();
            (scenesSeen, settling) = (Stage.ScenesActivated, FramesToSettle);
        }
        else if (settling > 0 && --settling == 0)
            frames = FramesBetweenSweeps - 1;
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    void Sweep()
    {
        foreach (var (key, value) in values)
        {
            if (used.Contains(key))
                continue;
            if (release is not null)
                release(value);
            else
                (value as IDisposable)?.Dispose();
            values.Remove(key);
        }
        used.Clear();
    }
}
