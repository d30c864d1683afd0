namespace Duskhold.Tools;

/// <summary>A reason to go to a spot, and the next thing to do there.</summary>
/// <param name="Kit">The items that must be in the bag.</param>
public sealed record Errand(int Spot, Action Step, params int[] Kit)
{
    /// <summary>It is begun from home, and only by a hero in full strength.</summary>
    public bool IsBattle { get; init; }

    /// <summary>It is for today, whatever state the hero is in.</summary>
    public bool IsUrgent { get; init; }

    public bool IsPacked => Kit.All(item => ThingManager.HasThing(item));
}
