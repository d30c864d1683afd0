using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Duskhold.Desktop.Gpu;

/// <summary>
/// Pictures without alpha in blocks of four by four pixels, eight bytes a block: two colours of sixteen bits, and for
/// each pixel which of the four colours from the one to the other it takes. Half a byte a pixel, and graphics cards
/// sample it as it is.
/// </summary>
public static class Bc1
{
    public const int BlockBytes = 8;
    const int Side = 4;
    const int Pixels = Side * Side;

    /// <summary>Where each of the four colours lies between the first and the second.</summary>
    static ReadOnlySpan<float> Shares => [1, 0, 2f / 3, 1f / 3];

    public static int Blocks(int pixels) => (pixels + Side - 1) / Side;

    public static int Bytes(int width, int height) => Blocks(width) * Blocks(height) * BlockBytes;

    /// <summary>A picture whose sides need not be multiples of four: the blocks at its edges repeat its last pixels.</summary>
    public static void Encode(ReadOnlySpan<Rgba> pixels, int width, int height, Span<byte> blocks)
    {
        for (int row = 0; row < Blocks(height); row++)
            EncodeRow(pixels, width, height, row, blocks);
    }

    /// <summary>One row of blocks, so that the rows can be shared among threads.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void EncodeRow(ReadOnlySpan<Rgba> pixels, int width, int height, int row, Span<byte> blocks)
    {
        Span<Vector3> colors = stackalloc Vector3[Pixels];
        int across = Blocks(width);
        for (int column = 0; column < across; column++)
        {
            for (int i = 0; i < Pixels; i++)
            {
                int x = Math.Min(column * Side + i % Side, width - 1);
                int y = Math.Min(row * Side + i / Side, height - 1);
                var pixel = pixels[y * width + x];
                colors[i] = new(pixel.R, pixel.G, pixel.B);
            }
            EncodeBlock(colors, blocks.Slice((row * across + column) * BlockBytes, BlockBytes));
        }
    }

    /// <summary>The pixels that the blocks stand for, as a card shows them.</summary>
    public static Rgba[] Decode(ReadOnlySpan<byte> blocks, int width, int height)
    {
        var pixels = new Rgba[width * height];
        Span<Vector3> palette = stackalloc Vector3[4];
        int across = Blocks(width);
        for (int row = 0; row < Blocks(height); row++)
        for (int column = 0; column < across; column++)
        {
            var block = blocks.Slice((row * across + column) * BlockBytes, BlockBytes);
            ushort first = BinaryPrimitives.ReadUInt16LittleEndian(block);
            ushort second = BinaryPrimitives.ReadUInt16LittleEndian(block[2..]);
            uint choices = BinaryPrimitives.ReadUInt32LittleEndian(block[4..]);
            Fill(palette, Expand(first), Expand(second), fourColors: first > second);
            for (int i = 0; i < Pixels; i++)
            {
                int x = column * Side + i % Side;
                int y = row * Side + i / Side;
                if (x < width && y < height)
                    pixels[y * width + x] = Rgba.From(palette[(int)(choices >> (2 * i)) & 3] / 255);
            }
        }
        return pixels;
    }

    /// <summary>
    /// The two colours are the ends of the line along which the pixels spread most, then moved to where they fit the
    /// pixels' choices best, if that fits them better.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void EncodeBlock(ReadOnlySpan<Vector3> colors, Span<byte> block)
    {
        var mean = Vector3.Zero;
        foreach (var color in colors)
            mean += color;
        mean /= Pixels;
        var axis = Spread(colors, mean);
        float least = 0,
            most = 0;
        foreach (var color in colors)
        {
            float along = Vector3.Dot(color - mean, axis);
            (least, most) = (MathF.Min(least, along), MathF.Max(most, along));
        }

        Span<int> choices = stackalloc int[Pixels];
        Span<int> refined = stackalloc int[Pixels];
        var (first, second) = (Pack(mean + axis * most), Pack(mean + axis * least));
        float error = Choose(colors, first, second, choices);
        if (Refit(colors, choices, out var a, out var b))
        {
            var (third, fourth) = (Pack(a), Pack(b));
            float other = Choose(colors, third, fourth, refined);
            if (other < error)
            {
                (first, second) = (third, fourth);
                refined.CopyTo(choices);
            }
        }
        Write(first, second, choices, block);
    }

    /// <summary>The direction in which the colours differ most, found by following the spread a few times.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector3 Spread(ReadOnlySpan<Vector3> colors, Vector3 mean)
    {
        Vector3 alongX = default,
            alongY = default,
            alongZ = default;
        foreach (var color in colors)
        {
            var d = color - mean;
            (alongX, alongY, alongZ) = (alongX + d * d.X, alongY + d * d.Y, alongZ + d * d.Z);
        }
        var axis =
            alongX.X >= alongY.Y && alongX.X >= alongZ.Z ? alongX
            : alongY.Y >= alongZ.Z ? alongY
            : alongZ;
        for (int i = 0; i < 4; i++)
        {
            float length = axis.Length();
            if (length < 1e-6f)
                return Vector3.Zero;
            axis /= length;
            axis = alongX * axis.X + alongY * axis.Y + alongZ * axis.Z;
        }
        float size = axis.Length();
        return size < 1e-6f ? Vector3.Zero : axis / size;
    }

    /// <summary>The two colours that, for the choices made, come nearest the pixels; none when the choices are all one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Refit(ReadOnlySpan<Vector3> colors, ReadOnlySpan<int> choices, out Vector3 first, out Vector3 second)
    {
        float aa = 0,
            ab = 0,
            bb = 0;
        Vector3 towardA = default,
            towardB = default;
        for (int i = 0; i < Pixels; i++)
        {
            float share = Shares[choices[i]];
            float rest = 1 - share;
            (aa, ab, bb) = (aa + share * share, ab + share * rest, bb + rest * rest);
            (towardA, towardB) = (towardA + colors[i] * share, towardB + colors[i] * rest);
        }
        float determinant = aa * bb - ab * ab;
        first = (towardA * bb - towardB * ab) / determinant;
        second = (towardB * aa - towardA * ab) / determinant;
        return MathF.Abs(determinant) >= 1e-4f;
    }

    /// <summary>Each pixel's nearest of the four colours; the sum of the squared misses.</summary>
    /// <remarks>
    /// The four colours lie on the line from the first to the second, at 0, 1, 1/3 and 2/3 of the way, so the nearest
    /// is the one nearest to where the pixel falls along that line. A tie goes to the colour that comes first.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Choose(ReadOnlySpan<Vector3> colors, ushort first, ushort second, Span<int> choices)
    {
        Span<Vector3> palette = stackalloc Vector3[4];
        Fill(palette, Expand(first), Expand(second), fourColors: true);
        var line = palette[1] - palette[0];
        float length = line.LengthSquared();
        var toward = length > 0 ? line / length : Vector3.Zero;
        float error = 0;
        for (int i = 0; i < Pixels; i++)
        {
            float along = Vector3.Dot(colors[i] - palette[0], toward);
            int best =
                along <= 1f / 6 ? 0
                : along <= 1f / 2 ? 2
                : along < 5f / 6 ? 3
                : 1;
            (choices[i], error) = (best, error + Vector3.DistanceSquared(colors[i], palette[best]));
        }
        return error;
    }

    /// <summary>
    /// A block whose first colour is the larger number takes four colours; one whose colours are the same number
    /// shows the first wherever it is told the first, which is everywhere here.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Write(ushort first, ushort second, ReadOnlySpan<int> choices, Span<byte> block)
    {
        // The colours were chosen as if the block took four; swapping them swaps the choices with them.
        ReadOnlySpan<int> swapped = [1, 0, 3, 2];
        bool swaps = first < second;
        if (swaps)
            (first, second) = (second, first);
        uint packed = 0;
        for (int i = 0; i < Pixels; i++)
        {
            int choice =
                first == second ? 0
                : swaps ? swapped[choices[i]]
                : choices[i];
            packed |= (uint)choice << (2 * i);
        }
        BinaryPrimitives.WriteUInt16LittleEndian(block, first);
        BinaryPrimitives.WriteUInt16LittleEndian(block[2..], second);
        BinaryPrimitives.WriteUInt32LittleEndian(block[4..], packed);
    }

    static void Fill(Span<Vector3> palette, Vector3 first, Vector3 second, bool fourColors)
    {
        palette[0] = first;
        palette[1] = second;
        palette[2] = fourColors ? (2 * first + second) / 3 : (first + second) / 2;
        palette[3] = fourColors ? (first + 2 * second) / 3 : Vector3.Zero;
    }

    /// <summary>A colour of three bytes' range in sixteen bits, rounded to the nearest.</summary>
    static ushort Pack(Vector3 color)
    {
        var scaled = Vector3.Clamp(color, Vector3.Zero, new Vector3(255)) * new Vector3(31, 63, 31) / 255;
        return (ushort)(((int)(scaled.X + 0.5f) << 11) | ((int)(scaled.Y + 0.5f) << 5) | (int)(scaled.Z + 0.5f));
    }

    static Vector3 Expand(ushort bits)
    {
        int red = bits >> 11,
            green = (bits >> 5) & 63,
            blue = bits & 31;
        return new((red << 3) | (red >> 2), (green << 2) | (green >> 4), (blue << 3) | (blue >> 2));
    }
}
