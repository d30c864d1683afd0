namespace Duskhold.Game.World;

/// <summary>The kinds of random draw that the world's tables are written for.</summary>
public static class Draw
{
    public static T Any<T>(IReadOnlyList<T> choices) => choices[Rand.Range(0, choices.Count)];

    /// <summary>A whole number with both bounds included.</summary>
    public static int Between(int min, int max) => Rand.Range(min, max + 1);

    public static bool Percent(int chance) => Rand.Range(0, 100) < chance;

    public static bool PerMille(int chance) => Rand.Range(0, 1000) < chance;

    /// <summary>Removes one of the choices and returns it.</summary>
    public static T Take<T>(List<T> choices)
    {
        var index = Rand.Range(0, choices.Count);
        var taken = choices[index];
        choices.RemoveAt(index);
        return taken;
    }

    /// <summary>Takes choices at random until only so many are left, and returns those taken.</summary>
    public static List<T> Surplus<T>(List<T> choices, int keep)
    {
        var taken = new List<T>();
        while (choices.Count > keep)
            taken.Add(Take(choices));
        return taken;
    }

    /// <summary>The index of a choice drawn by weight, or -1 when the weights add up to nothing.</summary>
    public static int Weighted<T>(IReadOnlyList<T> choices, Func<T, int> weight) =>
        IndexAt(Rand.Range(0, choices.Sum(weight)), choices, weight);

    /// <summary>The choice that a roll lands on when the weights are laid end to end, or -1 beyond the last.</summary>
    public static int IndexAt<T>(int roll, IReadOnlyList<T> choices, Func<T, int> weight)
    {
        for (var i = 0; i < choices.Count; i++)
        {
            roll -= weight(choices[i]);
            if (roll < 0)
                return i;
        }
        return -1;
    }
}
