using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>A mesh that moves, on the graphics card.</summary>
sealed class FigureMesh : IDisposable
{
    public FigureMesh(GL gl, Mesh mesh)
    {
        var (source, order) = mesh.Data;

        // Faces have corners of their own, so an outline holds together only if it grows along their shared direction.
        var outward = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in source.DistinctBy(vertex => (vertex.Position, vertex.Normal)))
            outward[vertex.Position] = outward.GetValueOrDefault(vertex.Position) + vertex.Normal;
        var vertices = Array.ConvertAll(
            source,
            vertex => new GpuVertex(
                vertex.Position,
                Rgba.FromDirection(vertex.Normal),
                Rgba.From(vertex.Color.Rgb, vertex.Glow),
                Growth(vertex, outward[vertex.Position]),
                new(vertex.Bone, vertex.OtherBone, (byte)(vertex.OtherWeight * 255), 0)
            )
        );

        int[] indices = [.. order];
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (Winding.IsReversed(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]))
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
        Faces = new(gl, vertices, indices);
        (Hull, BoneBalls) = (Weld(gl, vertices, indices), MeasureBones(source, Math.Max(1, mesh.Bones.Count)));
    }

    public GpuMesh Faces { get; }

    /// <summary>The same shape with its corners shared, for the passes that need no colours: a third of the vertices.</summary>
    public GpuMesh Hull { get; }

    /// <summary>For each bone, the middle (XYZ) and the radius (W) of what it carries; the radius is negative if nothing.</summary>
    public Vector4[] BoneBalls { get; }

    public void Dispose()
    {
        Faces.Dispose();
        Hull.Dispose();
    }

    /// <summary>Glowing parts and sheets, whose two sides cancel out, get no outline; other parts get what they ask for.</summary>
    static Rgba Growth(Vertex vertex, Vector3 outward) =>
        Rgba.FromDirection(outward.Normalized) with
        {
            A = vertex.Glow > 0 || outward.LengthSquared() < 0.01f ? byte.MinValue : (byte)(vertex.Ink * byte.MaxValue),
        };

    static GpuMesh Weld(GL gl, GpuVertex[] vertices, int[] indices)
    {
        var known = new Dictionary<GpuVertex, int>();
        var welded = Array.ConvertAll(
            indices,
            index =>
            {
                var corner = vertices[index] with { Normal = default, Color = default };
                known.TryAdd(corner, known.Count);
                return known[corner];
            }
        );
        return new(gl, [.. known.Keys], welded);
    }

    static Vector4[] MeasureBones(Vertex[] vertices, int count)
    {
        var balls = Enumerable.Repeat(-Vector4.UnitW, count).ToArray();
        foreach (var carried in vertices.GroupBy(vertex => (int)vertex.Bone, vertex => vertex.Position))
        {
            var (min, max) = (carried.Aggregate(Vector3.Min), carried.Aggregate(Vector3.Max));
            balls[Math.Min(carried.Key, count - 1)] = new((min + max) / 2, Vector3.Distance(min, max) / 2);
        }
        return balls;
    }
}
