/*
 * Pictures each sound under Audio/ by rendering it in full and then measuring, for each pixel, how
 * strongly one pitch sounds around one moment. Draw turns columns into frames, rows into pitches
 * and strengths into colours, while Strength does the measuring. The pixels share only the
 * finished recording and write to separate places, which lets them run in parallel.
 */
using Duskhold.Desktop.Audio;
using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

/// <summary>Each clip's spectrum: time runs to the right, pitch upward by octaves, and louder is brighter.</summary>
sealed class SoundFamily : IFamily
{
    const int Width = 150;
    const int Height = 80;
    const float LowestHertz = 40;
    const float Octaves = 8.3f;
    const float Decibels = 65;

    /// <summary>Each pitch is listened for over this many of its cycles.</summary>
    const int Cycles = 12;

    public string Name => "sounds";

    public IEnumerable<string> Members() => IFamily.Paths<Sound>("Audio/").Order();

    public Raster Draw(string member, Shoot shoot)
    {
        var recording = new Synthesiser(Content.Library).Render(Content.Load<Sound>(member)!);
        var pixels = new Desktop.Gpu.Rgba[Width * Height];
        Parallel.For(
            0,
            pixels.Length,
            i =>
            {
                // The integer division gives the row: row 0 is 40 * 2^8.3, about 12,600 Hz, and
                // row 79, the lowest, about 43 Hz.
                float hertz = LowestHertz * MathF.Pow(2, Octaves * (1 - (float)(i / Width) / Height));
                // Strength 1 gives heat 1, and 65 decibels below it gives 0. The 1e-9 keeps the
                // logarithm finite in silence.
                float heat =
                    1
                    + 20
                        * MathF.Log10(Strength(recording, recording.Length / Width * (i % Width), hertz) + 1e-9f)
                        / Decibels;
                pixels[i] = Desktop.Gpu.Rgba.From(
                    new Vector3(heat * 2.2f, heat * 2 - 0.6f, MathF.Max(0.3f - MathF.Abs(heat - 0.15f), heat * 3 - 2))
                );
            }
        );
        return new(Width, Height, pixels);
    }

    static float Strength(Recording recording, int middle, float hertz)
    {
        int reach = (int)(Cycles * Recording.Rate / hertz / 2);
        var sum = Vector2.Zero;
        for (int frame = Math.Max(0, middle - reach); frame < Math.Min(recording.Length, middle + reach); frame++)
        {
            var (sin, cos) = MathF.SinCos((frame - middle) * hertz / Recording.Rate * MathF.Tau);
            // The weight falls from 2 at the middle to 0 at the ends and sums to about 2 * reach,
            // so after the division a steady tone at this pitch yields roughly its amplitude.
            sum += new Vector2(sin, cos) * recording[frame].X * (1 + MathF.Cos(MathF.PI * (frame - middle) / reach));
        }
        return sum.Length() / reach;
    }
}
