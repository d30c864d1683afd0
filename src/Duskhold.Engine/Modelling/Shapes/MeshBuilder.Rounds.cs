namespace Duskhold.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>The open end of anything thinner cannot be seen.</summary>
    const float ThinnestCapped = 0.024f;

    static readonly float[] BlobLevels = [-0.95f, -0.5f, 0.15f, 0.7f, 1];

    /// <summary>A straight rod, which tapers if it has an <paramref name="endRadius"/>.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, Color colour, int sides = 6, float? endRadius = null)
    {
        float widening = Widening(sides, sides = Round(sides));
        (radius, endRadius) = (radius * widening, endRadius * widening);
        var axis = Vector3.Normalize(to - from);
        var right = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var up = Vector3.Cross(axis, right);
        Span<Corner> start = stackalloc Corner[sides];
        Span<Corner> end = stackalloc Corner[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            start[i] = Own(from + (right * cos + up * sin) * radius);
            end[i] = Own(to + (right * cos + up * sin) * (endRadius ?? radius));
        }
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            Polygon(
                [start[i], start[next], end[next], end[i]],
                colour,
                start[i].Position + start[next].Position - from * 2
            );
        }
        if (radius >= ThinnestCapped)
            Polygon(start, colour, -axis);
        if ((endRadius ?? radius) >= ThinnestCapped)
            Polygon(end, colour, axis);
    }

    /// <summary>A bent rod through the points.</summary>
    public void Path(float radius, Color colour, ReadOnlySpan<Vector3> points, int sides = 5)
    {
        for (var i = 1; i < points.Length; i++)
            Tube(points[i - 1], points[i], radius, colour, sides);
    }

    /// <summary>A level ring of rod.</summary>
    public void Hoop(Vector3 centre, float radius, float thickness, Color colour, int segments = 12)
    {
        Span<Vector3> points = stackalloc Vector3[segments + 1];
        for (var i = 0; i <= segments; i++)
            points[i] = centre + Bearing(i * MathF.Tau / segments) * radius;
        Path(thickness, colour, points, sides: 4);
    }

    /// <summary>A closed skin over rings that are listed from one end to the other: limbs, trunks, bottles.</summary>
    /// <param name="ragged">How unevenly the first ring is torn, as a height.</param>
    public void Loft(int sides, ReadOnlySpan<Ring> rings, float ragged = 0)
    {
        float widening = Widening(sides, sides = Round(sides));
        if (widening == 1)
        {
            Enclose(sides, rings, ragged);
            return;
        }
        Span<Ring> wider = stackalloc Ring[rings.Length];
        for (var i = 0; i < wider.Length; i++)
            wider[i] = rings[i] with { RadiusX = rings[i].RadiusX * widening, RadiusZ = rings[i].RadiusZ * widening };
        Enclose(sides, wider, ragged);
    }

    void Enclose(int sides, ReadOnlySpan<Ring> rings, float ragged)
    {
        var rising = rings[^1].Centre.Y >= rings[0].Centre.Y ? 1 : -1;
        for (var i = 0; i < sides; i++)
        {
            var outward = Bearing((i + 1) * MathF.Tau / sides);
            for (var level = 0; level + 1 < rings.Length; level++)
            {
                var (low, high, tear) = (rings[level], rings[level + 1], level == 0 ? ragged : 0);
                var narrowing = low.RadiusX + low.RadiusZ - high.RadiusX - high.RadiusZ;
                var facing = (outward * (high.Centre.Y - low.Centre.Y) + Vector3.UnitY * narrowing / 2) * rising;
                var colour = low.Colour.Shade(0.97f + 0.06f * Noise.Hash(i, level + sides));
                Polygon(
                    [
                        OnRing(low, i, sides, tear),
                        OnRing(low, i + 1, sides, tear),
                        OnRing(high, i + 1, sides, 0),
                        OnRing(high, i, sides, 0),
                    ],
                    colour,
                    facing
                );
            }
        }
        Cap(rings[0], sides, ragged, -Vector3.UnitY * rising);
        Cap(rings[^1], sides, 0, Vector3.UnitY * rising);
    }

    /// <summary>A profile of (radius, height) points turned about the upright through <paramref name="foot"/>. It may turn back to make a hollow.</summary>
    public void Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Color colour, int sides = 8)
    {
        Span<Ring> rings = stackalloc Ring[profile.Length];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = new Ring(foot + Vector3.UnitY * profile[i].Y, profile[i].X, profile[i].X, colour);
        Loft(sides, rings);
    }

    /// <summary>A faceted ball.</summary>
    /// <param name="lumps">With dice, the levels are pushed about to make a stone or a bush.</param>
    public void Blob(Vector3 centre, Vector3 radii, Color colour, int sides = 7, Dice? lumps = null)
    {
        Span<Ring> rings = stackalloc Ring[BlobLevels.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            var level = BlobLevels[i];
            var girth = MathF.Sqrt(1.1f - level * level) * (lumps?.Range(0.8f, 1.12f) ?? 1);
            var offset = new Vector3(lumps?.Spread(0.16f) ?? 0, level, lumps?.Spread(0.16f) ?? 0);
            rings[i] = new Ring(centre + offset * radii, radii.X * girth, radii.Z * girth, colour);
        }
        Loft(sides, rings);
    }

    /// <summary>A surface over the unit square: cloth, paper, leaves.</summary>
    public void Sheet(
        int columns,
        int rows,
        Func<float, float, Vector3> shape,
        Func<float, float, Color> colour,
        Vector3 outward,
        bool bothSides = false
    )
    {
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var (nextU, nextV) = ((column + 1f) / columns, (row + 1f) / rows);
            var (a, b, c, d) = (shape(u, v), shape(nextU, v), shape(nextU, nextV), shape(u, nextV));
            Quad(a, b, c, d, colour(u, v), outward);
            if (bothSides)
                Quad(a, b, c, d, colour(u, v), -outward);
        }
    }

    /// <summary>The sides that a round is given: as many as asked, or about two thirds of them if it is coarse.</summary>
    int Round(int sides) => Coarse ? Math.Max(3, (int)MathF.Round(sides * 0.65f)) : sides;

    /// <summary>How much wider a round of fewer sides is made, so that it is as wide on the screen on average.</summary>
    static float Widening(int asked, int given) => MeanWidth(asked) / MeanWidth(given);

    /// <summary>The width of a regular polygon with its corners on the unit circle, averaged over the ways it can turn.</summary>
    static float MeanWidth(int sides) => sides * MathF.Sin(MathF.PI / sides);

    static Vector3 Bearing(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));

    Corner OnRing(Ring ring, int index, int sides, float ragged)
    {
        index %= sides;
        var offset = Bearing((index + 0.5f) * MathF.Tau / sides) * new Vector3(ring.RadiusX, 0, ring.RadiusZ);
        offset.Y = ragged * (Noise.Hash(index, Bone + sides) - 0.5f);
        var bone = ring.Bone < 0 ? Bone : ring.Bone;
        return new Corner(ring.Centre + offset, bone, ring.OtherBone < 0 ? bone : ring.OtherBone);
    }

    void Cap(Ring ring, int sides, float ragged, Vector3 outward)
    {
        Span<Corner> rim = stackalloc Corner[sides];
        for (var i = 0; i < sides; i++)
            rim[i] = OnRing(ring, i, sides, ragged);
        Polygon(rim, ring.Colour, outward);
    }
}
