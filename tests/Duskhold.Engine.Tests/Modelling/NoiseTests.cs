/*
 * Compares Noise with plain formulas written out here, bit for bit and not within a tolerance.
 * Points feeds both tests the same repeatable places from dice with a fixed seed. Rough is checked
 * against Smooth, and Smooth against Hash, so the first failing test tells which layer has
 * changed.
 */
namespace Duskhold.Engine.Tests;

public sealed class NoiseTests
{
    /// <summary>Floors, walls and models are all made from this noise, so it must not drift by a bit.</summary>
    [Fact]
    public void SmoothIsTheEasedBlendOfTheHashesAtTheCornersToTheBit()
    {
        foreach (var (x, y) in Points())
            Assert.Equal(
                BitConverter.SingleToInt32Bits(Expected(x, y)),
                BitConverter.SingleToInt32Bits(Noise.Smooth(x, y))
            );

        static float Expected(float x, float y)
        {
            // Floor comes before the cast because a cast alone cuts towards zero: -0.5 belongs to
            // column -1, not 0.
            int column = (int)MathF.Floor(x),
                row = (int)MathF.Floor(y);
            float across = Maths.Ease(x - column),
                up = Maths.Ease(y - row);
            return float.Lerp(
                float.Lerp(Noise.Hash(column, row), Noise.Hash(column + 1, row), across),
                float.Lerp(Noise.Hash(column, row + 1), Noise.Hash(column + 1, row + 1), across),
                up
            );
        }
    }

    [Fact]
    public void RoughIsItsThreeOctavesOfSmoothToTheBit()
    {
        foreach (var (x, y) in Points())
        {
            float expected =
                Noise.Smooth(x, y) * 0.55f
                + Noise.Smooth(x * 2.3f + 7, y * 2.3f) * 0.29f
                + Noise.Smooth(x * 5.9f, y * 5.9f + 3) * 0.16f;
            Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(Noise.Rough(x, y)));
        }
    }

    /// <summary>Points near the origin and far from it, on both sides, and on a floor's grid of texels.</summary>
    static IEnumerable<(float X, float Y)> Points()
    {
        var dice = new Dice(7);
        // The two remainders pair each of six magnitudes, 1 to 100,000, with each of the others.
        for (int i = 0; i < 20_000; i++)
            yield return (dice.Spread(MathF.Pow(10, i % 6)), dice.Spread(MathF.Pow(10, i / 6 % 6)));
        // 7 shares no factor with 402, so the samples shift from row to row and reach every
        // column.
        for (int i = 0; i < 402 * 402; i += 7)
        {
            var texel = (new Vector2(-8, 36) + new Vector2(i % 402 - 0.5f, i / 402 - 0.5f) * 0.01f) * 5;
            yield return (texel.X, texel.Y);
        }
    }
}
