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
        // Cells as coarse as the lowest quality's would miss the pool of a lamp on a wall, which its slivers catch.
        bool gridded = longestEdge <= LongestEdge;
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (gridded && i + 6 <= indices.Length && CutAsGrid(found, placed, indices.AsSpan(i, 6)))
            {
                i += 3;
                continue;
            }
            var (a, b, c) = (placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]]);
            if (Winding.IsReversed(a, b, c))
                (b, c) = (c, b);
            Cut(found, a, b, c);
        }
        return found;
    }

    /// <summary>
    /// Cuts two triangles that make a plain rectangle, such as a wall's face, into a grid of square cells whose
    /// diagonals are no longer than the longest edge allowed. Halving the longest edge again and again keeps to the same
    /// rule by way of slivers, with about twice as many triangles on a long face.
    /// </summary>
    /// <returns>Whether they made one.</returns>
    bool CutAsGrid(Dictionary<ChunkKey, List<GpuVertex>> found, GpuVertex[] placed, ReadOnlySpan<int> two)
    {
        int own = 0,
            across = 0,
            shared = 0;
        for (int k = 0; k < 3; k++)
        {
            if (two[3..].IndexOf(two[k]) >= 0)
                shared++;
            else
                own = two[k];
            if (two[..3].IndexOf(two[3 + k]) < 0)
                across = two[3 + k];
        }
        if (shared != 2)
            return false;
        int first = -1,
            second = -1;
        foreach (int index in two[..3])
        {
            if (index != own)
                (first, second) = first < 0 ? (index, second) : (first, index);
        }
        var (corner, far) = (placed[own], placed[across]);
        var (one, other) = (placed[first], placed[second]);
        var (along, up) = (one.Position - corner.Position, other.Position - corner.Position);
        var (length, height) = (along.Length(), up.Length());
        if (
            length * height == 0
            || MathF.Abs(Vector3.Dot(along, up)) > 0.001f * length * height
            || Vector3.DistanceSquared(corner.Position + along + up, far.Position) > Square(1e-4f * (length + height))
            || (one.Normal, one.Color, other.Normal, other.Color, far.Normal, far.Color)
                != (corner.Normal, corner.Color, corner.Normal, corner.Color, corner.Normal, corner.Color)
        )
            return false;

        float thin = MathF.Min(length, height);
        float cell =
            thin < ThinWidth
                ? MathF.Sqrt(longestThinEdge * longestThinEdge - thin * thin)
                : longestEdge / MathF.Sqrt(2);
        var (columns, rows) = (Cells(length), Cells(height));
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            var (a, b) = (At(column, row), At(column + 1, row));
            var (c, d) = (At(column + 1, row + 1), At(column, row + 1));
            Keep(found, a, b, c);
            Keep(found, a, c, d);
        }
        return true;

        GpuVertex At(int column, int row) =>
            corner with
            {
                Position = corner.Position + along * ((float)column / columns) + up * ((float)row / rows),
            };

        static float Square(float x) => x * x;

        int Cells(float side) => Math.Max(1, (int)MathF.Ceiling(side / cell));

        static void Keep(Dictionary<ChunkKey, List<GpuVertex>> found, GpuVertex a, GpuVertex b, GpuVertex c)
        {
            if (Winding.IsReversed(a, b, c))
                (b, c) = (c, b);
            Add(found, a, b, c);
        }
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
        Add(found, a, b, c);
    }

    /// <summary>A triangle belongs to the chunk that holds its middle.</summary>
    static void Add(Dictionary<ChunkKey, List<GpuVertex>> found, GpuVertex a, GpuVertex b, GpuVertex c)
    {
        var middle = (a.Position + b.Position + c.Position) / 3;
        var key = ChunkKey.At(middle.X, middle.Z);
        if (!found.TryGetValue(key, out var corners))
            found[key] = corners = [];
        corners.AddRange(a, b, c);
    }
}
