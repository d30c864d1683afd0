/*
 * Reads cloth, curtains and leaves into drawing delegates. Cloth and curtain describe their
 * surface as a function over the unit square, which the builder's Sheet samples on a grid sized by
 * Threads. Each copy rolls one seed before sampling, so copies differ while neighbouring cells of
 * one copy agree on their shared corners. A leaf needs no grid and places its triangles directly.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>The soft shapes that a model file can name.</summary>
static class SheetWords
{
    const float Weave = 0.16f;

    /// <summary>A rumpled cloth lying over something and hanging down on its left and right.</summary>
    public static ShapeDrawer Cloth(Phrase line)
    {
        var (size, drop) = (line.Pair("a size"), line.OptionalNumber() ?? 0);
        var (rumple, hump) = (line.Option("rumple", 0.06f), line.Option("hump", 0));
        // The span includes both hanging sides: a width of 1 with a drop of 0.5 gives a half of
        // 0.5 and a span of 2.
        var (half, span) = (size.X / 2, size.X + drop * 2);
        return (mesh, colour, dice) =>
        {
            var seed = dice.Range(0, 50);
            Vector3 Shape(float u, float v)
            {
                var x = (u - 0.5f) * span;
                // How far this point lies past the edge, measured along the cloth; 0 on top. With
                // the numbers above, u = 0 gives x = -1 and 0.5 of hanging, which lowers the point
                // by 0.4.
                var hanging = MathF.Max(0, MathF.Abs(x) - half);
                // Pushes the hanging part outward, more so further down, with a ripple along its
                // length.
                var flare = hanging > 0 ? 0.03f + hanging * 0.12f + 0.02f * MathF.Sin(v * 17 + seed) : 0;
                // Both ramps run downwards, so the hump is full in the middle and gone at 90% of
                // the half width and at the two ends.
                var body =
                    hump * Noise.Ramp(half * 0.9f, 0, MathF.Abs(x)) * Noise.Ramp(0.5f, 0.35f, MathF.Abs(v - 0.5f));
                return new Vector3(
                    MathF.Sign(x) * (MathF.Min(MathF.Abs(x), half) + flare),
                    Noise.Smooth(u * 5 + v * 3 + seed, v * 7) * rumple
                        + body * (0.8f + 0.2f * MathF.Cos(v * 11))
                        - hanging * 0.8f,
                    (v - 0.5f) * size.Y + MathF.Sin(u * 3 + seed) * rumple * (1 - v)
                );
            }
            mesh.Sheet(Threads(span), Threads(size.Y * 0.7f), Shape, (_, _) => colour, Vector3.UnitY);
        };
    }

    /// <summary>Pleated cloth hanging from its place, with a frayed hem.</summary>
    public static ShapeDrawer Curtain(Phrase line)
    {
        var (size, pleat) = (line.Pair("a size"), line.Option("pleat", 0.05f));
        // Serves as both the column count and the cosine's frequency, so each column's edge falls
        // on a crest or a trough. With a different grid the samples would miss the folds.
        var pleats = Threads(size.X * 1.4f);
        return (mesh, colour, dice) =>
        {
            var seed = dice.Range(0, 50);
            // The top edge stays at y = 0, while the hem ends between 88% and 100% of the height.
            // Pleats deepen from half to full on the way down.
            Vector3 Shape(float u, float v) =>
                new(
                    (u - 0.5f) * size.X * (1 - v * 0.08f),
                    -v * size.Y * (0.88f + 0.12f * Noise.Smooth(u * 6, seed)),
                    MathF.Cos(u * pleats * MathF.PI) * pleat * (0.5f + v * 0.5f)
                );
            mesh.Sheet(pleats, 2, Shape, (_, v) => colour.Shade(1 - v * 0.2f), Vector3.UnitZ, bothSides: true);
        };
    }

    /// <summary>A blade that rises from its place and bows forward.</summary>
    public static ShapeDrawer Leaf(Phrase line)
    {
        var (width, length) = (line.Number("a width"), line.Number("a length"));
        return (mesh, colour, _) =>
        {
            var (bend, side) = (new Vector3(0, 0.7f, 0.22f) * length, Vector3.UnitX * width / 2);
            // This is state on the builder, so it is put back to 0 below, or later shapes would
            // take it too.
            mesh.Translucence = 1.5f;
            // Both triangles, base to bend and bend to tip, are drawn once for each side of the
            // blade.
            foreach (var outward in (Vector3[])[new(0, 0.5f, -1), new(0, -0.5f, 1)])
            {
                mesh.Triangle(Vector3.Zero, bend - side, bend + side, colour.Shade(0.85f), outward);
                mesh.Triangle(
                    bend - side,
                    bend + side,
                    new Vector3(0, 0.95f, 0.75f) * length,
                    colour.Shade(1.1f),
                    outward
                );
            }
            mesh.Translucence = 0;
        };
    }

    /// <summary>
    /// One cell for each whole Weave of length, kept within 2 to 16: a length of 1 gives 6, and
    /// anything from about 2.56 up gives 16.
    /// </summary>
    static int Threads(float length) => Math.Clamp((int)(length / Weave), 2, 16);
}
