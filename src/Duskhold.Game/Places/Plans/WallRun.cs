namespace Duskhold.Game.Places;

/// <summary>A straight stretch of wall or fence with the same spaces on its two sides all along.</summary>
/// <param name="Start">Its west or south end.</param>
/// <param name="Along">East or north.</param>
/// <param name="Near">The space on the camera's side, south or west of it.</param>
/// <param name="Stands">It is drawn at full height, because it hides no floor.</param>
public sealed record WallRun(Vector2 Start, Vector2 Along, int Length, FloorSpace? Near, FloorSpace? Far, bool Stands)
{
    public const float Thickness = 0.24f;
    public const float Height = 2.8f;

    /// <summary>The height of a wall that is cut away.</summary>
    public const float CutHeight = 0.62f;

    public List<WallOpening> Openings { get; } = [];

    /// <summary>From the near side to the far one.</summary>
    public Vector2 Across => new(Along.Y, Along.X);

    /// <summary>The fence that it consists of; null for a wall.</summary>
    public ModelUse? Fence => Near is null || Far is null ? (Near ?? Far)!.Style.Fence : null;

    public Vector2 PointAt(float distance) => Start + Along * distance;

    public float DistanceAlong(Vector2 point) => Math.Clamp(Vector2.Dot(point - Start, Along), 0, Length);

    /// <summary>On its middle line, facing one of its sides.</summary>
    public FloorPose Facing(bool near, float distance) => new(PointAt(distance), Along.Y * 90 + (near ? 180 : 0));

    /// <summary>The floor under a part of it.</summary>
    public Plot Under(float from, float to) =>
        new(PointAt(from) - Across * Thickness / 2, PointAt(to) + Across * Thickness / 2);

    /// <summary>The stretches that are left between some of its openings.</summary>
    public IEnumerable<(float From, float To)> Between(IEnumerable<WallOpening> openings)
    {
        var from = 0f;
        foreach (var opening in openings.OrderBy(opening => opening.From))
        {
            if (opening.From > from)
                yield return (from, opening.From);
            from = MathF.Max(from, opening.To);
        }
        if (from < Length)
            yield return (from, Length);
    }

    /// <summary>The stretches that cannot be walked through.</summary>
    public IEnumerable<(float From, float To)> Solid() => Between(Openings.Where(opening => !opening.IsWindow));
}

/// <summary>A hole in a wall, between two distances along it and two heights.</summary>
public readonly record struct WallOpening(float From, float To, float Sill, float Lintel)
{
    public bool IsWindow => Sill > 0;
}
