/*
 * Holds an axis-aligned rectangle by its two corners, with the tests and changes that the floor,
 * triggers and ground patches build on.
 */
namespace Duskhold.Game.Places;

/// <summary>A rectangle of floor. Its points are (east, north).</summary>
public readonly record struct Plot(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Plot Read(Phrase line)
    {
        var plot = new Plot(line.Pair("a south-west corner"), line.Pair("a north-east corner"));
        // Swapped corners and a plot without width or depth fail here, as both sides must be above
        // 0.
        return plot.Size is { X: > 0, Y: > 0 } ? plot : throw line.Error("expected the south-west corner first");
    }

    public static Plot Around(Vector2 point, float reach) => new Plot(point, point).Grown(reach);

    public Plot Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Points on the edges count as inside, so a space may reach right up to the room's extent.
    /// </summary>
    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>The box that stands on it between two heights.</summary>
    public Bounds Between(float bottom, float top) => Bounds.Between(Min.Raised(bottom), Max.Raised(top));
}
