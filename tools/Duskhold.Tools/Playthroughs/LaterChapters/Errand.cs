namespace Duskhold.Tools;

/// <summary>A reason to go to a spot, and the next thing to do there.</summary>
/// <param name="Kit">The items that must be in the bag.</param>
public sealed record Errand(int Spot, Action Step, params int[] Kit)
{
    /// <summary>It is begun from home, and only by a hero in full strength.</summary>
    public bool IsBattle { get; init; }

    /// <summary>It is for today, whatever state the hero is in.</summary>
    public bool IsUrgent { get; init; }

    /// <summary>How many of each item of the kit must be carried.</summary>
    public int Each { get; init; } = 1;

    public bool IsPacked => Kit.All(item => ThingManager.GetThingCount(item) >= Each);

    /// <summary>Fetches from the locker what the bag lacks of a kit that takes more than one of each.</summary>
    public void TopUp(Pilot pilot)
    {
        var lacking = Kit.Where(item => Each > 1 && ThingManager.GetThingCount(item) < Each);
        foreach (int item in lacking.Where(item => ThingManager.GetThingAllCount(item) >= Each))
            pilot.Fetch(item, Each - ThingManager.GetThingCount(item));
    }
}
