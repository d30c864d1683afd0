namespace Duskhold.Desktop.Rendering;

/// <summary>One square of the grid in which scenery is merged, baked and culled.</summary>
readonly record struct ChunkKey(int X, int Z)
{
    public const float Side = 4;

    /// <summary>A triangle belongs to the square that holds its middle, and may reach this far beyond it.</summary>
    public const float Overhang = 1;

    public Vector2 Min => new Vector2(X, Z) * Side;
    public Vector2 Max => Min + new Vector2(Side);

    public static ChunkKey At(float x, float z) => new((int)MathF.Floor(x / Side), (int)MathF.Floor(z / Side));

    /// <summary>The squares that come within a margin of a box.</summary>
    public static IEnumerable<ChunkKey> Around(Bounds bounds, float margin = 0)
    {
        var reach = bounds.Size / 2 + new Vector3(margin);
        var first = At(bounds.Center.X - reach.X, bounds.Center.Z - reach.Z);
        var last = At(bounds.Center.X + reach.X, bounds.Center.Z + reach.Z);
        for (int z = first.Z; z <= last.Z; z++)
        for (int x = first.X; x <= last.X; x++)
            yield return new(x, z);
    }

    /// <summary>The square and a margin round it, from the floor up to a height.</summary>
    public Bounds Box(float height, float margin = 0) =>
        new(
            new Vector3(Min.X + Side / 2, height / 2, Min.Y + Side / 2),
            new Vector3(Side + 2 * margin, height, Side + 2 * margin)
        );
}
