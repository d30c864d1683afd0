using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
    const int FramesKept = 600;
    const int FramesToSettle = 4;

    /// <summary>
    /// Each value goes as soon as it has not been asked for in <see cref="FramesKept"/> frames, not in batches: what
    /// is let go of can then stand in for what is made next at a steady pace, such as a clock's line each minute.
    /// </summary>
    readonly Dictionary<TKey, Held> values = [];
    int frame;
    int scenesSeen;
    int sceneBegan;
    int settling;

    /// <summary>No value was last asked for before this frame, so a sweep up to it has nothing to do.</summary>
    int oldest;

    public TValue this[TKey key]
    {
        get
        {
            ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(values, key);
            if (!Unsafe.IsNullRef(ref held))
            {
                held.LastAsked = frame;
                return held.Value;
            }
            var value = make(key);
            values[key] = new(value, frame);
            return value;
        }
    }

    /// <summary>Whether it has a value for the key, which it does not count as asked for.</summary>
    public bool Holds(TKey key) => values.ContainsKey(key);

    /// <summary>Counts a frame, and lets go of whatever has not been asked for lately.</summary>
    public void EndFrame()
    {
        if (sweepsAfterScene && Stage.ScenesActivated != scenesSeen)
        {
            // What neither the scene that was left nor this frame asked for goes at once, however few frames the
            // last scene was shown for; the rest, once the new scene has settled.
            Sweep(sceneBegan);
            (scenesSeen, sceneBegan, settling) = (Stage.ScenesActivated, frame, FramesToSettle);
        }
        else if (settling > 0 && --settling == 0)
            Sweep(sceneBegan);
        Sweep(frame - FramesKept + 1);
        frame++;
    }

    /// <summary>Lets go of what was last asked for before the frame.</summary>
    void Sweep(int before)
    {
        if (before <= oldest)
            return;
        int kept = frame;
        foreach (var (key, held) in values)
        {
            if (held.LastAsked >= before)
            {
                kept = Math.Min(kept, held.LastAsked);
                continue;
            }
            values.Remove(key);
            if (release is not null)
                release(held.Value);
            else
                (held.Value as IDisposable)?.Dispose();
        }
        oldest = kept;
    }

    struct Held(TValue value, int lastAsked)
    {
        public readonly TValue Value = value;
        public int LastAsked = lastAsked;
    }
}
