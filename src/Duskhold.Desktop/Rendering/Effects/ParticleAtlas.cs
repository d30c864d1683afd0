/*
 * Paints every particle shape by formula into one premultiplied texture, a square per enum value
 * in a single row. Paint visits each pixel, asks Cover how opaque the shape is there and Shade how
 * bright, and uploads the result. Texel is the inverse used when drawing: it maps a shape's own
 * coordinates, from -1 to 1, to its square, and stops just short of the edges so that neighbours
 * do not bleed in.
 */
using Silk.NET.OpenGL;
using static Duskhold.Engine.Modelling.Noise;

namespace Duskhold.Desktop.Rendering;

/// <summary>One picture of all particle shapes, side by side. Their tops point along the particle's flight.</summary>
static class ParticleAtlas
{
    const int Side = 128;

    /// <summary>
    /// Squares are found by the enum's number, so its values must run from 0 without gaps.
    /// </summary>
    static readonly int Count = Enum.GetValues<ParticleShape>().Length;

    /// <summary>Where a point of a shape, from (-1, -1) to (1, 1), lies in the picture.</summary>
    public static Vector2 Texel(ParticleShape shape, float x, float y) =>
        new(((int)shape + 0.5f + x * 0.495f) / Count, 0.5f + y * 0.495f);

    public static GpuTexture Paint(GL gl)
    {
        var pixels = new Rgba[Side * Side * Count];
        // Rows can be painted in parallel because each one writes only its own stretch of the
        // array.
        Parallel.For(
            0,
            Side,
            y =>
            {
                for (int x = 0; x < Side * Count; x++)
                {
                    // Samples pixel centres: column 0 gives 0.5 * 2 / 128 - 1, about -0.992, so a
                    // point never quite reaches the edge.
                    var point = new Vector2(x % Side + 0.5f, y + 0.5f) * 2 / Side - Vector2.One;
                    var shape = (ParticleShape)(x / Side);
                    // Some formulas leave the range from 0 to 1; the middle of a star comes to
                    // 1.6. The ramp then fades the last 4% to nothing, which keeps the border of
                    // each square clear.
                    float cover =
                        Maths.Clamp01(Cover(shape, point))
                        * Ramp(1, 0.96f, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
                    // Shade darkens the colour alone, so a dark patch stays as opaque as a light
                    // one.
                    pixels[y * Side * Count + x] = Rgba.From(new Vector3(cover * Shade(shape, point)), cover);
                }
            }
        );
        return new(gl, Side * Count, Side, pixels);
    }

    static float Cover(ParticleShape shape, Vector2 point)
    {
        float radius = point.Length(),
            angle = MathF.Atan2(point.Y, point.X);
        // One in the middle and 0 from the rim outward; squared for the soft shape, it is down to
        // 0.25 halfway.
        float inside = MathF.Max(0, 1 - radius);
        return shape switch
        {
            ParticleShape.Soft => inside * inside,
            ParticleShape.Puff => Ramp(0.95f, 0.25f, radius + (point.Patches(2.6f, 5) - 0.5f) * 0.6f)
                * Ramp(1, 0.8f, radius),
            ParticleShape.Spark => Ramp(1, 0, MathF.Abs(point.X) + point.Y * point.Y) * (0.75f + point.Y * 0.4f),
            ParticleShape.Drop => Ramp(0.9f, 0.75f, radius),
            ParticleShape.Chip => Ramp(
                0.85f,
                0.75f,
                MathF.Abs(point.X + point.Y * 0.3f) * 1.7f + MathF.Abs(point.Y - 0.1f) * 0.85f
            ),
            ParticleShape.Flame => Flame(point),
            ParticleShape.Star => Ramp(
                0.06f,
                -0.1f,
                radius
                    - 0.26f
                    - 0.68f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 3.5f)), 9) * (0.55f + 0.45f * MathF.Cos(angle * 2))
            )
                + inside * inside * 0.6f,
            ParticleShape.Ring => Ramp(0.97f, 0.92f, radius)
                * (Ramp(0.8f, 0.86f, radius) + Ramp(0.4f, 0.9f, radius) * 0.25f),
            ParticleShape.Splat => Ramp(0.6f, 0.55f, radius + (point.Patches(3.4f, 3) - 0.5f) * 1.1f)
                * Ramp(1, 0.9f, radius),
            _ => Web(radius, angle),
        };
    }

    /// <summary>
    /// The chip is split along a slanted line into a dark and a light side, so it looks like a
    /// solid with two faces.
    /// </summary>
    static float Shade(ParticleShape shape, Vector2 point) =>
        shape switch
        {
            ParticleShape.Puff => 0.65f + 0.35f * point.Patches(3.5f, 9),
            ParticleShape.Chip => point.X > point.Y * 0.2f ? 0.7f : 1,
            _ => 1,
        };

    static float Flame(Vector2 point)
    {
        float height = (point.Y + 1) / 2;
        // Zero at the foot and the tip, and widest, about 0.66, a little over a quarter of the way
        // up. Both powers need a height between 0 and 1, which Paint's points keep to.
        float halfWidth = 1.9f * MathF.Sqrt(height) * MathF.Pow(1 - height, 1.3f);
        // The sway is scaled by height, so the foot stays in place while the tip bends.
        return Ramp(0.03f, -0.22f, MathF.Abs(point.X - MathF.Sin(height * 6) * 0.16f * height) - halfWidth);
    }

    static float Web(float radius, float angle)
    {
        const int Spokes = 10;
        // Runs from -0.5 to 0.5 across a gap; the spokes lie at both ends and 0 is midway.
        float between = Maths.Repeat(angle / MathF.Tau * Spokes, 1) - 0.5f;
        // Multiplying by the radius turns the angle into a length, so spokes keep one width from
        // hub to rim.
        float spoke = Ramp(0.025f, 0.008f, (0.5f - MathF.Abs(between)) * radius * MathF.Tau / Spokes);
        // The factor is 5.5 midway and 5.1 at a spoke, so the first thread lies at 0.091 and 0.098
        // from the hub: threads sag inward between spokes.
        float thread = Ramp(
            0.12f,
            0.04f,
            MathF.Abs(Maths.Repeat(radius * (5.5f - between * between * 1.6f), 1) - 0.5f)
        );
        // The greater of the two keeps crossings from growing brighter. Threads end at 0.92, and
        // the spokes run on past them.
        return MathF.Max(spoke, thread * Ramp(0.92f, 0.85f, radius)) * Ramp(1, 0.92f, radius);
    }
}
