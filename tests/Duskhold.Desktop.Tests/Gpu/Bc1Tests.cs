using System.Buffers.Binary;
using Duskhold.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Tests;

[Collection(DrawingTest.Turns)]
public sealed class Bc1Tests
{
    /// <summary>Sixteen bits hold red and blue to an eighth of a byte's range, and green to a quarter.</summary>
    static readonly Vector3 Rounding = new(4, 2, 4);

    public static TheoryData<string, int, int, float> Pictures =>
        new()
        {
            // Name, width, height, and the most that a channel may miss by, in steps of a byte.
            { "one colour", 8, 8, 0 },
            { "two colours in a check", 8, 4, 0 },
            { "a slow ramp", 16, 4, 3 },
            // Four colours along a line of 200 steps leave at most half of a third of that between them.
            { "a ramp across each block", 8, 8, 34 },
            { "sides of no multiple of four", 7, 5, 34 },
        };

    /// <summary>What comes back from the blocks is the picture, within what sixteen-bit colours can hold.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void BlocksGiveThePictureBack(string name, int width, int height, float slack)
    {
        var pixels = Paint(name, width, height);
        var blocks = new byte[Bc1.Bytes(width, height)];
        Bc1.Encode(pixels, width, height, blocks);
        var decoded = Bc1.Decode(blocks, width, height);

        Assert.Equal(pixels.Length, decoded.Length);
        for (int i = 0; i < pixels.Length; i++)
        {
            var miss = Vector3.Abs(Channels(decoded[i]) - Channels(pixels[i]));
            Assert.True(
                Vector3.LessThanOrEqualAll(miss, Rounding + new Vector3(slack)),
                $"{name}: pixel {i % width},{i / width} was {pixels[i]} and came back {decoded[i]}"
            );
        }
    }

    /// <summary>
    /// A block whose first colour is not the larger number shows black for its fourth choice, which a picture without
    /// alpha must never take: noise, the hardest to fit, is written with four colours or as one, and still comes nearer
    /// than each block's mean colour would.
    /// </summary>
    [Fact]
    public void NoBlockShowsBlackThatWasNotThere()
    {
        const int Side = 32;
        var pixels = Noise(Side);
        var blocks = new byte[Bc1.Bytes(Side, Side)];
        Bc1.Encode(pixels, Side, Side, blocks);

        for (int at = 0; at < blocks.Length; at += Bc1.BlockBytes)
        {
            ushort first = BinaryPrimitives.ReadUInt16LittleEndian(blocks.AsSpan(at));
            ushort second = BinaryPrimitives.ReadUInt16LittleEndian(blocks.AsSpan(at + 2));
            uint choices = BinaryPrimitives.ReadUInt32LittleEndian(blocks.AsSpan(at + 4));
            Assert.True(first > second || choices == 0, $"block {at / Bc1.BlockBytes}: {first} {second} {choices:x8}");
        }
        var decoded = Bc1.Decode(blocks, Side, Side);
        Assert.DoesNotContain(decoded, pixel => pixel.R + pixel.G + pixel.B < 3 * 20);
        double error = decoded.Zip(pixels).Average(pair => (Channels(pair.First) - Channels(pair.Second)).Length());
        Assert.True(error < 0.8 * MeanMiss(pixels, Side), $"{error} against {MeanMiss(pixels, Side)}");
    }

    /// <summary>
    /// Whatever two colours a block is given, each of its pixels takes the nearest of the four between them, in noise
    /// and in ramps alike. The four are read back as the card reads them, from a block that takes each in turn.
    /// </summary>
    [Theory]
    [InlineData("noise")]
    [InlineData("a ramp across each block")]
    [InlineData("a slow ramp")]
    public void EachPixelTakesTheNearestOfItsBlocksColours(string name)
    {
        const int Side = 32;
        var pixels = name == "noise" ? Noise(Side) : Paint(name, Side, Side);
        var blocks = new byte[Bc1.Bytes(Side, Side)];
        Bc1.Encode(pixels, Side, Side, blocks);
        var decoded = Bc1.Decode(blocks, Side, Side);

        for (int at = 0; at < blocks.Length; at += Bc1.BlockBytes)
        {
            var each = blocks[at..(at + 4)].Concat(BitConverter.GetBytes(0b11_10_01_00u)).ToArray();
            var palette = Bc1.Decode(each, 4, 1).Select(Channels).ToArray();
            int block = at / Bc1.BlockBytes;
            for (int i = 0; i < 16; i++)
            {
                int pixel = (block / (Side / 4) * 4 + i / 4) * Side + block % (Side / 4) * 4 + i % 4;
                var color = Channels(pixels[pixel]);
                float taken = Vector3.Distance(color, Channels(decoded[pixel]));
                float nearest = palette.Min(entry => Vector3.Distance(color, entry));
                Assert.True(
                    taken <= nearest + 1,
                    $"{name}: pixel {pixel} is {taken} from its colour, the nearest {nearest}"
                );
            }
        }
    }

    static Rgba[] Noise(int side)
    {
        var pixels = new Rgba[side * side];
        for (int i = 0; i < pixels.Length; i++)
        {
            uint hash = (uint)i * 2654435761u;
            pixels[i] = new(
                (byte)(40 + hash % 200),
                (byte)(40 + (hash >> 8) % 200),
                (byte)(40 + (hash >> 16) % 200),
                255
            );
        }
        return pixels;
    }

    /// <summary>How far the pixels lie, on average, from their block's mean colour.</summary>
    static double MeanMiss(Rgba[] pixels, int side)
    {
        double sum = 0;
        for (int top = 0; top < side; top += 4)
        for (int left = 0; left < side; left += 4)
        {
            var block = Enumerable
                .Range(0, 16)
                .Select(i => Channels(pixels[(top + i / 4) * side + left + i % 4]))
                .ToArray();
            var mean = block.Aggregate(Vector3.Zero, (total, each) => total + each) / 16;
            sum += block.Sum(each => (each - mean).Length());
        }
        return sum / pixels.Length;
    }

    /// <summary>
    /// The driver reads the blocks as they are read here, and can still make them smaller for a view into the distance.
    /// </summary>
    [Fact]
    public void TheCardShowsTheBlocksAsTheyAreReadHere()
    {
        const int Width = 10,
            Height = 7;
        using var window = new GlWindow(visible: false);
        var gl = window.Gl;
        var pixels = Paint("sides of no multiple of four", Width, Height);
        var blocks = new byte[Bc1.Bytes(Width, Height)];
        Bc1.Encode(pixels, Width, Height, blocks);

        var texture = GpuTexture.Compressed(gl, Width, Height, blocks);
        texture.Bind(mipmapped: true, blended: true);
        var shown = new Rgba[Width * Height];
        gl.GetTexImage<Rgba>(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, shown.AsSpan());
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 1, GetTextureParameter.TextureWidth, out int halfWidth);
        var error = gl.GetError();
        texture.Dispose();

        Assert.Equal(GLEnum.NoError, error);
        Assert.Equal(Width / 2, halfWidth);
        var read = Bc1.Decode(blocks, Width, Height);
        for (int i = 0; i < shown.Length; i++)
            Assert.True(
                Vector3.LessThanOrEqualAll(Vector3.Abs(Channels(shown[i]) - Channels(read[i])), new Vector3(1)),
                $"pixel {i % Width},{i / Width}: the card shows {shown[i]}, read here {read[i]}"
            );
    }

    static Rgba[] Paint(string name, int width, int height)
    {
        var pixels = new Rgba[width * height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            pixels[y * width + x] = name switch
            {
                "one colour" => new(200, 117, 33, 255),
                "two colours in a check" => (x + y) % 2 == 0 ? new(255, 0, 0, 255) : new(0, 0, 255, 255),
                "a slow ramp" => new((byte)(100 + x), (byte)(60 + x), 30, 255),
                _ => Along(((x % 4) + 4 * (y % 4)) / 15f),
            };
        }
        return pixels;
    }

    static Rgba Along(float share) =>
        new((byte)(30 + 200 * share), (byte)(220 - 150 * share), (byte)(90 + 60 * share), 255);

    static Vector3 Channels(Rgba pixel) => new(pixel.R, pixel.G, pixel.B);
}
