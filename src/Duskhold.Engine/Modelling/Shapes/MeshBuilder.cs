namespace Duskhold.Engine.Modelling;

/// <summary>Gathers flat-shaded, vertex-coloured shapes into one mesh.</summary>
public sealed partial class MeshBuilder
{
    const float SmallestArea = 1e-14f;

    /// <summary>A face whose unit normal rises less than this, nearly straight down, is an underside.</summary>
    const float FacingDown = -0.93f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Vector3 lowest = new(float.MaxValue);
    Vector3 highest = new(float.MinValue);

    /// <summary>Takes the shapes' coordinates to the mesh's.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>How much the shapes that follow shine by themselves, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>How wide a figure's ink line is drawn around the shapes that follow, from 0 to 1.</summary>
    public float Ink { get; set; } = 1;

    /// <summary>Leans the normals of the shapes that follow toward the sky, so that thin foliage is lit as if light came through.</summary>
    public float Translucence { get; set; }

    /// <summary>The bone that carries the shapes that follow.</summary>
    public int Bone { get; set; }

    /// <summary>What each value of <see cref="Bone"/> stands for, where a model has named it.</summary>
    public List<string> BoneNames { get; } = [];

    /// <summary>Changes each vertex's colour by its place in the mesh: stains, dirt, gradients.</summary>
    public Func<Vector3, Color, Color>? Paint { get; set; }

    /// <summary>Leaves out the faces that look at the ground, for things that never turn over.</summary>
    public bool SkipsUndersides { get; set; }

    /// <summary>Draws what follows as it is seen from afar: rounds with fewer sides, as wide on average.</summary>
    public bool Coarse { get; init; }

    /// <summary>Keeps no geometry and only finds the bounds.</summary>
    public bool OnlyMeasures { get; init; }

    public Bounds Bounds => lowest.X > highest.X ? default : new Bounds((lowest + highest) / 2, highest - lowest);

    /// <summary>A frame moved to a place and turned, in degrees.</summary>
    public static Matrix4x4 Placed(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        Matrix4x4.CreateFromYawPitchRoll(yaw * Maths.Deg2Rad, pitch * Maths.Deg2Rad, roll * Maths.Deg2Rad)
        * Matrix4x4.CreateTranslation(position);

    /// <summary>Draws inside a nested frame until the result is disposed.</summary>
    public FrameScope At(Matrix4x4 frame)
    {
        var scope = new FrameScope(this, Frame);
        Frame = frame * Frame;
        return scope;
    }

    /// <summary>A triangle seen from the side that <paramref name="outward"/> points to.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color colour, Vector3 outward) =>
        Polygon([Own(a), Own(b), Own(c)], colour, outward);

    /// <summary>Four corners in order round the edge, seen from the side that <paramref name="outward"/> points to.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color colour, Vector3 outward) =>
        Polygon([Own(a), Own(b), Own(c), Own(d)], colour, outward);

    /// <summary>A parallelogram from a corner and two sides.</summary>
    public void Face(Vector3 corner, Vector3 along, Vector3 across, Color colour, Vector3 outward) =>
        Quad(corner, corner + along, corner + along + across, corner + across, colour, outward);

    public MeshData ToData() => new([.. vertices], [.. indices]);

    Corner Own(Vector3 position) => new(position, Bone, Bone);

    /// <summary>Adds a convex face; its corners share one normal.</summary>
    void Polygon(Span<Corner> corners, Color colour, Vector3 outward)
    {
        foreach (ref var corner in corners)
        {
            corner = corner with { Position = Vector3.Transform(corner.Position, Frame) };
            lowest = Vector3.Min(lowest, corner.Position);
            highest = Vector3.Max(highest, corner.Position);
        }
        // Crossing the diagonals also serves quads that are warped or have an edge of no length.
        var normal = Vector3.Cross(
            corners[2].Position - corners[0].Position,
            corners[^1].Position - corners[1].Position
        );
        if (OnlyMeasures || normal.LengthSquared() < SmallestArea)
            return;

        normal = Vector3.Normalize(normal);
        if (Vector3.Dot(normal, Vector3.TransformNormal(outward, Frame)) < 0)
        {
            normal = -normal;
            corners.Reverse();
        }
        if (!SkipsUndersides || normal.Y > FacingDown || Glow > 0)
            AddFan(corners, (normal + Vector3.UnitY * Translucence).Normalized, colour);
    }

    void AddFan(ReadOnlySpan<Corner> corners, Vector3 normal, Color colour)
    {
        var first = vertices.Count;
        foreach (var (position, bone, otherBone) in corners)
        {
            var painted = Paint?.Invoke(position, colour) ?? colour;
            vertices.Add(
                new Vertex(
                    position,
                    normal,
                    painted,
                    Glow,
                    (byte)bone,
                    (byte)otherBone,
                    bone == otherBone ? 0 : 0.5f,
                    Ink
                )
            );
        }
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }

    readonly record struct Corner(Vector3 Position, int Bone, int OtherBone);

    /// <summary>Returns the builder to the frame that it had before.</summary>
    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Frame = outer;
    }
}
