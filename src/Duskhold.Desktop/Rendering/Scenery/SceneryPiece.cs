namespace Duskhold.Desktop.Rendering;

/// <summary>A static renderer's triangles in the world, cut fine enough to carry baked light and sorted into chunks.</summary>
sealed class SceneryPiece
{
    /// <summary>Light is baked at the corners, so a triangle is cut until none of its edges is longer than this.</summary>
    const float LongestEdge = 0.75f;

    /// <summary>Rods and rims show no gradient across, so they stay in longer pieces.</summary>
    const float LongestThinEdge = 1.4f;

    /// <summary>A triangle narrower than this counts as part of a rod or a rim.</summary>
    const float ThinWidth = 0.07f;

    readonly float longestEdge;
    readonly float longestThinEdge;
    MeshData? built;
    volatile Lazy<Dictionary<ChunkKey, List<GpuVertex>>> slices;

    /// <param name="built">The mesh's triangles, if they are at hand already.</param>
    /// <param name="coarseness">How many times longer than usual its triangles may stay, for light baked more coarsely.</param>
    public SceneryPiece(PieceLook look, Bounds bounds, MeshData? built, float coarseness = 1)
    {
        (Look, Bounds, this.built) = (look, bounds, built);
        (longestEdge, longestThinEdge) = (
            LongestEdge * coarseness,
            MathF.Max(LongestThinEdge, LongestEdge * coarseness)
        );
        slices = Slices();
    }

    public PieceLook Look { get; }
    public Bounds Bounds { get; }

    /// <summary>Three corners for each of its triangles in a chunk. Safe to call from any thread.</summary>
    public List<GpuVertex> CornersIn(ChunkKey chunk) => slices.Value.GetValueOrDefault(chunk) ?? [];

    /// <summary>
    /// Lets go of its cut triangles once its chunks have them on the card. A chunk whose shape is made again has them
    /// cut anew; a shape already under way keeps the ones it has.
    /// </summary>
    public void Shed()
    {
        if (slices.IsValueCreated)
            slices = Slices();
    }

    Lazy<Dictionary<ChunkKey, List<GpuVertex>>> Slices() =>
        new(() => Slice(Interlocked.Exchange(ref built, null) ?? Look.Mesh.Data));

    Dictionary<ChunkKey, List<GpuVertex>> Slice(MeshData mesh)
    {
        var (source, indices) = mesh;
        var tint = Look.Material.Color.Rgb * Look.Tint.Rgb;
        var placed = Array.ConvertAll(
            source,
            vertex => new GpuVertex(
                Vector3.Transform(vertex.Position, Look.Matrix),
                Rgba.FromDirection(Vector3.TransformNormal(vertex.Normal, Look.Matrix).Normalized),
                Rgba.From(vertex.Color.Rgb * tint, vertex.Glow)
            )
        );
        var found = new Dictionary<ChunkKey, List<GpuVertex>>();
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
            if (Winding.IsReversed(a, b, c))
                (b, c) = (c, b);
            Cut(found, a, b, c);
        }
        return found;
    }

    void Cut(Dictionary<ChunkKey, List<GpuVertex>> found, GpuVertex a, GpuVertex b, GpuVertex c)
    {
        float ab = Vector3.Distance(a.Position, b.Position),
            bc = Vector3.Distance(b.Position, c.Position),
            ca = Vector3.Distance(c.Position, a.Position);
        if (bc > ab && bc >= ca)
            (a, b, c, ab) = (b, c, a, bc);
        else if (ca > ab)
            (a, b, c, ab) = (c, a, b, ca);

        float width = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / ab;
        if (ab > (width < ThinWidth ? longestThinEdge : longestEdge))
        {
            var half = a with
            {
                Position = (a.Position + b.Position) / 2,
                Color = Rgba.From((a.Color.Fractions + b.Color.Fractions) / 2),
            };
            Cut(found, a, half, c);
            Cut(found, half, b, c);
            return;
        }
        var middle = (a.Position + b.Position + c.Position) / 3;
        var key = ChunkKey.At(middle.X, middle.Z);
        if (!found.TryGetValue(key, out var corners))
            found[key] = corners = [];
        corners.AddRange(a, b, c);
    }
}
