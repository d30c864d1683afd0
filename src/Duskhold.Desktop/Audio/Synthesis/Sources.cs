namespace Duskhold.Desktop.Audio;

/// <summary>Gives the next sample of a raw sound.</summary>
/// <param name="step">The pitch, in cycles to a sample.</param>
delegate float Source(float step);

/// <summary>The raw sounds from which all others are made.</summary>
static class Sources
{
    /// <summary>The source of a name, or null if there is none.</summary>
    public static Source? Make(string name, float rough, Dice dice) =>
        name switch
        {
            "sine" => Cycle(0, (phase, _) => MathF.Sin(phase * MathF.Tau)),
            "triangle" => Cycle(0.25f, (phase, _) => 4 * MathF.Abs(phase - 0.5f) - 1),
            "saw" => Cycle(0.5f, Saw),
            "square" => Cycle(0, (phase, step) => Saw(phase, step) - Saw((phase + 0.5f) % 1, step)),
            "strings" => Ensemble(dice),
            "voice" => Voice(rough, dice),
            "noise" => _ => dice.Spread(1),
            "crackle" => Crackle(dice),
            "pluck" => Partials(
                dice,
                [.. Enumerable.Range(1, 10).Select(n => (n * 1f, MathF.Sin(n * 0.55f) / n, 1.2f + n * 1.1f))]
            ),
            "piano" => Partials(
                dice,
                [
                    (1, 1, 0.5f),
                    (1.0016f, 0.5f, 0.7f),
                    (2.002f, 0.55f, 1.1f),
                    (3.006f, 0.26f, 1.7f),
                    (4.014f, 0.16f, 2.6f),
                    (5.03f, 0.08f, 3.8f),
                    (6.05f, 0.05f, 5),
                    (7.09f, 0.03f, 8),
                ]
            ),
            "chime" => Partials(dice, [(1, 1, 1), (2.01f, 0.22f, 3), (3.98f, 0.2f, 7), (6.27f, 0.1f, 16)]),
            "metal" => Partials(
                dice,
                [
                    (1, 1, 2),
                    (1.59f, 0.8f, 3),
                    (2.14f, 0.7f, 3.5f),
                    (2.76f, 0.7f, 5),
                    (3.65f, 0.5f, 7),
                    (5.4f, 0.4f, 10),
                    (6.8f, 0.3f, 14),
                ]
            ),
            "wood" => Partials(
                dice,
                [(1, 1, 28), (1.73f, 0.7f, 42), (2.61f, 0.55f, 60), (4.1f, 0.4f, 90), (6.3f, 0.25f, 140)]
            ),
            _ => null,
        };

    /// <summary>Noises have no pitch, so tuning them moves their filters.</summary>
    public static bool IsNoise(string name) => name is "noise" or "crackle";

    static Source Cycle(float phase, Func<float, float, float> wave) => step => wave(phase = (phase + step) % 1, step);

    /// <summary>A ramp whose drop is rounded over two samples, which keeps high notes from aliasing.</summary>
    static float Saw(float phase, float step)
    {
        float rounding =
            phase < step ? -Square(phase / step - 1)
            : phase > 1 - step ? Square((phase - 1) / step + 1)
            : 0;
        return 2 * phase - 1 - rounding;

        static float Square(float x) => x * x;
    }

    static Source Ensemble(Dice dice)
    {
        float[] detunings = [0.9945f, 0.9985f, 1.0012f, 1.0058f];
        var phases = Array.ConvertAll(detunings, _ => dice.Next());
        return step =>
        {
            float sum = 0;
            for (int i = 0; i < phases.Length; i++)
            {
                phases[i] += step * detunings[i];
                sum += Saw(phases[i] -= MathF.Floor(phases[i]), step);
            }
            return sum;
        };
    }

    /// <summary>A buzz whose every cycle differs a little in length and strength, with breath in it.</summary>
    static Source Voice(float rough, Dice dice)
    {
        float phase = 0,
            haste = 1,
            strength = 1;
        return step =>
        {
            if ((phase += step * haste) >= 1)
                (phase, haste, strength) = (
                    phase % 1,
                    1 + dice.Spread(0.012f + rough * 0.22f),
                    1 - dice.Next() * rough * 0.8f
                );
            return Saw(phase, step) * strength + dice.Spread(0.12f + rough) * (1 - phase);
        };
    }

    static Source Crackle(Dice dice)
    {
        const float Fading = 0.975f;
        float pop = 0;
        return step =>
        {
            pop = dice.Chance(step) ? MathF.Pow(dice.Range(0.3f, 1), 3) : MathF.Max(pop * Fading, 1e-9f);
            return pop * dice.Spread(1);
        };
    }

    /// <summary>Something struck: sines at ratios of the pitch, each dying away at its own rate in a second.</summary>
    static Source Partials(Dice dice, (float Ratio, float Level, float Decay)[] partials)
    {
        var phases = new float[partials.Length];
        var levels = Array.ConvertAll(partials, partial => partial.Level * dice.Range(0.8f, 1));
        return step =>
        {
            float sum = 0;
            for (int i = 0; i < partials.Length; i++)
            {
                float advance = step * partials[i].Ratio;
                if (advance >= 0.5f || MathF.Abs(levels[i]) < Recording.Inaudible)
                    continue;
                phases[i] += advance;
                levels[i] *= 1 - partials[i].Decay / Recording.Rate;
                sum += MathF.Sin((phases[i] -= MathF.Floor(phases[i])) * MathF.Tau) * levels[i];
            }
            return sum;
        };
    }
}
