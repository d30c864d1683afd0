namespace Duskhold.Engine.Modelling;

/// <summary>Random numbers for content. A thing comes out the same every time, and the run's own numbers are left alone.</summary>
public sealed class Dice(int seed)
{
    uint state = unchecked((uint)seed * 2654435761 + 12345);

    /// <summary>A seed that depends on nothing but the text.</summary>
    public static int SeedOf(string text) => text.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));

    public float Next()
    {
        state = unchecked(state * 747796405 + 2891336453);
        var bits = unchecked(((state >> (int)((state >> 28) + 4)) ^ state) * 277803737);
        return (((bits >> 22) ^ bits) >> 8) / 16777216f;
    }

    public float Range(float low, float high) => low + (high - low) * Next();

    /// <summary>A value no further than <paramref name="reach"/> from zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
}
