namespace Duskhold.Engine.Runs;

/// <summary>
/// One running game, with all of its state. The static classes of the engine and the game resolve through the run
/// that is current on the calling thread, so several runs can live side by side in one process.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    static Run? current;

    static int slotCount;

    readonly FrameLoop loop;
    object?[] slots = [];

    /// <summary>Makes a run with an empty stage and enters it.</summary>
    public Run(RunOptions? options = null)
    {
        Options = options ?? new RunOptions();
        Enter();
        Rand.Seed(Options.Seed);
        loop = new FrameLoop();
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    public RunOptions Options { get; }

    /// <summary>The game has asked its host to close.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>The current run's object of a type if it has made one, without making it.</summary>
    public static T? Existing<T>()
        where T : class, new()
    {
        var run = Current;
        int index = Slot<T>.Index;
        return index < run.slots.Length ? run.slots[index] as T : null;
    }

    /// <summary>The current run's one object of a type, made at its first use.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var run = Current;
        int index = Slot<T>.Index;
        return index < run.slots.Length && run.slots[index] is { } state ? (T)state : run.Make<T>(index);
    }

    public static void Quit() => Current.HasQuit = true;

    /// <summary>Makes this the current run of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Enters the run and plays frames of it.</summary>
    public void Step(int frames = 1)
    {
        Enter();
        for (int i = 0; i < frames; i++)
            loop.PlayFrame();
    }

    public void Dispose()
    {
        if (current == this)
            current = null;
    }

    T Make<T>(int index)
        where T : class, new()
    {
        var state = new T();
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2 + 1);
        slots[index] = state;
        return state;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
