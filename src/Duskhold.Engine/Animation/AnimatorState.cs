namespace Duskhold.Engine.Animation;

/// <summary>One state of a layer: a clip, or two that a float parameter blends, and the ways out of it.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    public string Tag { get; init; } = "";

    /// <summary>The clip that takes over as the blend parameter goes from 0 to 1.</summary>
    public Clip? BlendClip { get; init; }

    /// <summary>The index of the blend parameter.</summary>
    public int BlendParameter { get; init; }

    /// <summary>Tried in order. A transition from any state is listed in each of them.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    public IEnumerable<Clip> Clips => BlendClip is null ? [Clip] : [Clip, BlendClip];
}
