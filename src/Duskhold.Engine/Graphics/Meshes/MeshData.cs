namespace Duskhold.Engine.Graphics;

/// <summary>Indexed triangles. Never changed once a mesh has handed it out.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    /// <summary>Indexes a list that holds three corners for each triangle, merging the equal ones.</summary>
    public static MeshData FromTriangles(IReadOnlyList<Vertex> corners)
    {
        var known = new Dictionary<Vertex, int>(corners.Count / 2);
        var indices = new int[corners.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            if (!known.TryGetValue(corners[i], out indices[i]))
                known.Add(corners[i], indices[i] = known.Count);
        }
        return new([.. known.Keys], indices);
    }

    /// <summary>The smallest box around the vertices.</summary>
    public Bounds Measure()
    {
        Vector3 min = Vertices.Length > 0 ? Vertices[0].Position : default;
        Vector3 max = min;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return new((min + max) / 2, max - min);
    }
}
