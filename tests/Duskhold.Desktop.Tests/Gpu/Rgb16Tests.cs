using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

public sealed class Rgb16Tests
{
    public static TheoryData<float, float, float, ushort> Primaries =>
        new()
        {
            { 1, 0, 0, 0xF800 },
            { 0, 1, 0, 0x07E0 },
            { 0, 0, 1, 0x001F },
            { 1, 1, 1, 0xFFFF },
            { 0, 0, 0, 0x0000 },
            { -0.5f, 2, 0, 0x07E0 },
        };

    /// <summary>Full and empty channels are the same at every pixel, and land in their own bits.</summary>
    [Theory]
    [MemberData(nameof(Primaries))]
    public void EachChannelKeepsToItsBits(float red, float green, float blue, ushort bits)
    {
        for (int y = 0; y < 4; y++)
        for (int x = 0; x < 4; x++)
            Assert.Equal(bits, Rgb16.From(new(red, green, blue), x, y).Bits);
    }

    /// <summary>A square of four by four pixels of one colour averages to it, where plain rounding would be a step off.</summary>
    [Theory]
    [InlineData(0.02f, 0.5f, 0.71f)]
    [InlineData(0.333f, 0.9f, 0.25f)]
    public void ASquareAveragesToTheColour(float red, float green, float blue)
    {
        var colour = new Vector3(red, green, blue);
        var sum = Vector3.Zero;
        for (int y = 0; y < 4; y++)
        for (int x = 0; x < 4; x++)
            sum += Rgb16.From(colour, x, y).Fractions;
        var error = Vector3.Abs(sum / 16 - colour);
        Assert.True(
            Vector3.LessThanOrEqualAll(error, new Vector3(1f / 31 / 16, 1f / 63 / 16, 1f / 31 / 16)),
            $"{error}"
        );
    }
}
