namespace Duskhold.Engine.Tests;

public sealed class NoiseTests
{
    /// <summary>Floors, walls and models are all made from this noise, so it must not drift by a bit.</summary>
    [Fact]
    public void SmoothIsTheEasedBlendOfTheHashesAtTheCornersToTheBit()
    {
        var dice = new Dice(7);
        for (int i = 0; i < 20_000; i++)
        {
            float x = dice.Spread(MathF.Pow(10, i % 6)),
                y = dice.Spread(MathF.Pow(10, i / 6 % 6));
            Assert.Equal(
                BitConverter.SingleToInt32Bits(Expected(x, y)),
                BitConverter.SingleToInt32Bits(Noise.Smooth(x, y))
            );
        }

        static float Expected(float x, float y)
        {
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
}
