namespace Duskhold.Engine.Geometry;

/// <summary>An upright rectangle, with y upward.</summary>
public readonly record struct Bounds2(Vector2 Min, Vector2 Max)
{
    public static Bounds2 Everywhere => new(new(-1e9f), new(1e9f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Bounds2 Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The point at a share of the width and height, counted from the bottom left.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public Bounds2 Moved(Vector2 by) => new(Min + by, Max + by);

    public Bounds2 Intersect(Bounds2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The least bounds that hold both.</summary>
    public Bounds2 Union(Bounds2 other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Bounds2 Transform(Matrix3x2 matrix)
    {
        var half = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), half);
    }
}
