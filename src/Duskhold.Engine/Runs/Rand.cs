namespace Duskhold.Engine.Runs;

/// <summary>The run's random numbers. The same seed gives the same numbers on every machine.</summary>
public static class Rand
{
    const int FloatSteps = (1 << 24) - 1;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)FloatSteps;

    public static void Seed(int seed) => Run.State<Generator>().State = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    // A counter, scrambled by two rounds of shifting and multiplying.
    static ulong Next()
    {
        ulong bits = Run.State<Generator>().State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    sealed class Generator
    {
        public ulong State;
    }
}
