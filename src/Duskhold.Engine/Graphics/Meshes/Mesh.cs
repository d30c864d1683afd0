namespace Duskhold.Engine.Graphics;

/// <summary>A shape. Its triangles are built when first asked for, which a run without a window never does.</summary>
public sealed class Mesh : IAsset
{
    /// <summary>The most bones that one mesh can be skinned to.</summary>
    public const int MaxBones = 64;

    readonly Func<MeshData> build;
    readonly Lock building = new();
    readonly WeakReference<MeshData?> built = new(null);
    readonly Lazy<Bounds> bounds;

    /// <param name="name">Shown in fault reports.</param>
    /// <param name="build">Makes the triangles. It may run on any thread, so it must not touch the run.</param>
    /// <param name="bounds">A box around the shape. Without it, asking for the bounds builds the triangles.</param>
    /// <param name="bones">The bones that the vertices' indices refer to.</param>
    public Mesh(string name, Func<MeshData> build, Bounds? bounds = null, IReadOnlyList<MeshBone>? bones = null)
    {
        Name = name;
        Bones = bones ?? [];
        this.build = build;
        this.bounds = bounds is { } given ? new(given) : new(() => Data.Measure());
    }

    public string Name { get; }
    public IReadOnlyList<MeshBone> Bones { get; }

    /// <summary>Built anew once nobody holds it any more, or every room ever seen would stay in memory.</summary>
    public MeshData Data
    {
        get
        {
            lock (building)
            {
                if (!built.TryGetTarget(out var data))
                    built.SetTarget(data = build());
                return data;
            }
        }
    }

    public Bounds Bounds => bounds.Value;

    /// <summary>A plainer shape with the same bones and bounds, which looks the same where the mesh is small on the screen.</summary>
    public Mesh? Distant { get; init; }

    /// <summary>Finds the bounds now. If that took building the triangles, returns them, so that they can be held on to.</summary>
    public MeshData? Measure()
    {
        var data = bounds.IsValueCreated ? null : Data;
        _ = bounds.Value;
        return data;
    }

    /// <summary>One rigid mesh of everything shown under a node, in its present pose and in the node's space.</summary>
    public static Mesh Snapshot(string name, Node root)
    {
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        var parts = new List<(Mesh Mesh, Matrix4x4[] Pose)>();
        foreach (var renderer in root.GetAllInChildren<Renderer>(false))
        {
            if (!renderer.Enabled || renderer.Mesh is not { } mesh)
                continue;
            var pose = new Matrix4x4[Math.Max(1, mesh.Bones.Count)];
            renderer.GetPose(pose);
            parts.Add((mesh, Array.ConvertAll(pose, matrix => matrix * toRoot)));
        }
        return new(name, () => Combine(parts), new Bounds(Vector3.UnitY, new Vector3(2)));
    }

    static MeshData Combine(List<(Mesh Mesh, Matrix4x4[] Pose)> parts)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (mesh, pose) in parts)
        {
            int first = vertices.Count;
            indices.AddRange(mesh.Data.Indices.Select(index => first + index));
            foreach (var vertex in mesh.Data.Vertices)
            {
                var matrix = Matrix4x4.Lerp(pose[vertex.Bone], pose[vertex.OtherBone], vertex.OtherWeight);
                var normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized;
                vertices.Add(
                    new(Vector3.Transform(vertex.Position, matrix), normal, vertex.Color, vertex.Glow, Ink: vertex.Ink)
                );
            }
        }
        return new([.. vertices], [.. indices]);
    }
}
