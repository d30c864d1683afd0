namespace Duskhold.Engine.Runs;

/// <summary>
/// An engine module's share of each frame. Every implementation in the engine is found by itself, and the object that
/// is advanced is the one that <see cref="Run.State{T}"/> gives.
/// </summary>
interface IFrameSystem
{
    FramePhase Phase { get; }

    void Advance();
}

/// <summary>The moments of a frame at which modules work, in their order.</summary>
enum FramePhase
{
    /// <summary>After input is sampled and scenes are activated.</summary>
    Pointer,

    /// <summary>Once for each fixed step, after its hooks.</summary>
    Physics,

    /// <summary>After the per-frame hooks.</summary>
    Navigation,

    /// <summary>After the routines.</summary>
    Tweens,
    Animation,

    /// <summary>After the late hooks, before destroyed nodes are removed.</summary>
    End,
}
