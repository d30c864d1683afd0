namespace Duskhold.Engine.Animation;

/// <summary>A state as it plays. The normalised time grows past 1, on held and on looping clips alike.</summary>
public readonly record struct StateInfo(string Name, string Tag, float Length, float NormalizedTime)
{
    /// <summary>What a layer reports when there is no such state.</summary>
    public static StateInfo None => new("", "", 0, 0);

    public bool HasTag(string tag) => Tag == tag;
}
