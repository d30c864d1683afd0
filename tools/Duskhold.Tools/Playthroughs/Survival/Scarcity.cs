namespace Duskhold.Tools;

/// <summary>How a careful survivor plays the hardest difficulty, where food is short and every fight costs dear.</summary>
public static class Scarcity
{
    /// <summary>The days for which a place that has sent the hero fleeing is left for others.</summary>
    public const int DaysToLick = 2;

    public static bool IsScarce => PlayerData.Instance.difficulty == PlayerData.Difficulty_Hell;

    /// <summary>Puts the spots that have lately sent the hero fleeing after the others, each group in its order.</summary>
    public static IEnumerable<int> DauntingLast(this IEnumerable<int> spots, Forager forager) =>
        IsScarce ? spots.OrderBy(spot => forager.HasBeatenBack(spot, DaysToLick)) : spots;
}
