/*
 * Builds flat-sided shapes from faces, quads and triangles, each given an outward direction. Box
 * lays six faces, then joins them with bevel strips and corner triangles that reuse the same half
 * and inner extents, so the pieces meet. Prism sweeps an outline along x and closes both ends.
 */
namespace Duskhold.Engine.Modelling;

public sealed partial class MeshBuilder
{
    public const float UsualBevel = 0.015f;

    /// <summary>Worn edges catch the light.</summary>
    const float BevelShade = 1.18f;

    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    static readonly int[] Signs = [-1, 1];

    /// <summary>A box whose edges are cut off by <paramref name="bevel"/> and are lighter than its faces.</summary>
    public void Box(Vector3 centre, Vector3 size, Color colour, float bevel = UsualBevel)
    {
        var half = size / 2;
        // Stays below the smallest half extent, so the faces of a box with positive sizes never
        // shrink to nothing: a thickness of 0.02 limits the bevel to 0.009.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        var inner = half - new Vector3(bevel);
        var edgeColour = colour.Shade(BevelShade);
        for (var axis = 0; axis < 3; axis++)
        {
            // The other two axes in cyclic order. The edge strips below rely on this order.
            var (along, across) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var sign in Signs)
            {
                var normal = Axes[axis] * sign;
                // Multiplying by a unit axis keeps only that component of the extents. A unit cube
                // with a bevel of 0.015 gets faces at 0.5 that reach 0.485 each way.
                Face(
                    centre + normal * half - (along + across) * inner,
                    along * inner * 2,
                    across * inner * 2,
                    colour,
                    normal
                );
                if (bevel <= 0)
                    continue;
                // Each face draws only its two edges towards along; the other two belong to the
                // next faces in the cycle. Three axes, two signs and two sides make the twelve
                // edges, each drawn once.
                foreach (var side in Signs)
                {
                    var onFace = centre + normal * half + along * inner * side;
                    // The same edge seen from the adjoining face, so the strip slopes from one
                    // face's rim to the other's.
                    var onNeighbour = centre + normal * inner + along * half * side;
                    var reach = across * inner;
                    Quad(
                        onFace - reach,
                        onFace + reach,
                        onNeighbour + reach,
                        onNeighbour - reach,
                        edgeColour,
                        normal + along * side
                    );
                }
            }
        }
        if (bevel > 0)
            BoxCorners(centre, inner, bevel, edgeColour);
    }

    /// <summary>A convex side view, given as (z, y) points, drawn out along x: car bodies, roofs, ramps.</summary>
    /// <param name="topWidth">The width at the highest point, where it differs from that at the lowest.</param>
    public void Prism(ReadOnlySpan<Vector2> outline, float width, Color colour, float? topWidth = null)
    {
        // The middle is the mean of the points. The ends are fanned from it, which is why the
        // outline must be convex.
        var (bottom, top, middle) = (float.MaxValue, float.MinValue, Vector2.Zero);
        foreach (var point in outline)
            (bottom, top, middle) = (
                MathF.Min(bottom, point.Y),
                MathF.Max(top, point.Y),
                middle + point / outline.Length
            );

        // Maps (z, y) into space, with the width blended by height: from 2 at the bottom to 1 at
        // the top, halfway up is 1.5, so x is 0.75 either way.
        Vector3 On(Vector2 point, int side) =>
            new(side * float.Lerp(width, topWidth ?? width, (point.Y - bottom) / (top - bottom)) / 2, point.Y, point.X);

        for (var i = 0; i < outline.Length; i++)
        {
            // The remainder joins the last point back to the first.
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var outward = (from + to) / 2 - middle;
            Quad(On(from, -1), On(from, 1), On(to, 1), On(to, -1), colour, new Vector3(0, outward.Y, outward.X));
            foreach (var side in Signs)
                Triangle(On(middle, side), On(from, side), On(to, side), colour, Vector3.UnitX * side);
        }
    }

    void BoxCorners(Vector3 centre, Vector3 inner, float bevel, Color colour)
    {
        for (var i = 0; i < 8; i++)
        {
            // The three bits of i choose the signs of x, y and z: 5 gives (1, -1, 1).
            var outward = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            var (corner, step) = (centre + inner * outward, outward * bevel);
            // Each point moves out by the bevel along one axis, landing on the corner of one of
            // the three faces that meet here and filling the gap between the strips.
            Triangle(corner + Axes[0] * step, corner + Axes[1] * step, corner + Axes[2] * step, colour, outward);
        }
    }
}
