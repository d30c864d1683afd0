/*
 * Sums three band filters whose centres glide from vowel to vowel; Shape must run before the first
 * Pass, since untuned filters let nothing through.
 */
namespace Duskhold.Desktop.Audio;

/// <summary>Three resonances that turn a buzz or a breath into vowels.</summary>
sealed class Throat(string vowels)
{
    const float Sharpness = 6;

    static readonly Dictionary<char, Vector3> Formants = new()
    {
        ['a'] = new(730, 1150, 2500),
        ['e'] = new(530, 1750, 2500),
        ['i'] = new(300, 2200, 2950),
        ['o'] = new(500, 850, 2450),
        ['u'] = new(320, 780, 2300),
        ['m'] = new(240, 500, 1800),
    };

    /// <summary>
    /// Filter is a struct that changes itself, so readonly fields would lose its state between
    /// samples.
    /// </summary>
    Filter first;
    Filter second;
    Filter third;

    public static bool Knows(char vowel) => Formants.ContainsKey(vowel);

    public void Shape(float progress)
    {
        // For "aou" at 0.75 the place is 1.5, halfway from o to u, so the first resonance is 410
        // hertz.
        float place = progress * (vowels.Length - 1);
        var hertz = Vector3.Lerp(
            Formants[vowels[(int)place]],
            Formants[vowels[Math.Min((int)place + 1, vowels.Length - 1)]],
            place % 1
        );
        first.Tune(hertz.X, Sharpness);
        second.Tune(hertz.Y, Sharpness);
        third.Tune(hertz.Z, Sharpness);
    }

    public float Pass(float sample) =>
        first.Split(sample).Band + 0.7f * second.Split(sample).Band + 0.3f * third.Split(sample).Band;
}
