namespace Duskhold.Engine.Physics;

/// <summary>
/// Questions about the colliders on some layers, triggers included. Touching counts as overlapping, and a cast ignores
/// the colliders that it starts in.
/// </summary>
public static class Collisions
{
    /// <summary>No cast goes further than this.</summary>
    const float LongestCast = 2000;

    static ColliderIndex Index => Run.State<ColliderIndex>();

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float distance, int mask) =>
        CapsuleCast(origin, origin, 0, direction, out hit, distance, mask);

    /// <summary>
    /// Moves a capsule, given by the centres of its ends, and finds the first collider in its way; without
    /// <paramref name="triggers"/>, the first solid one.
    /// </summary>
    public static bool CapsuleCast(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance,
        int mask,
        bool triggers = true
    )
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;
        distance = MathF.Min(distance, LongestCast);
        var capsule = Shape.Capsule(a, b, radius);
        var swept = capsule.Bounds.Including(capsule.Moved(direction * distance).Bounds);
        foreach (var collider in Index.Near(swept, mask))
            if ((triggers || !collider.IsTrigger) && Sweep.Hits(capsule, direction, distance, collider, out var nearer))
                (hit, distance) = (nearer, nearer.Distance);
        return hit.Collider is not null;
    }

    public static bool CheckSphere(Vector3 centre, float radius, int mask) =>
        CheckCapsule(centre, centre, radius, mask);

    public static bool CheckCapsule(Vector3 a, Vector3 b, float radius, int mask, bool triggers = true) =>
        Overlapping(Shape.Capsule(a, b, radius), mask, 1, triggers).Count > 0;

    public static bool CheckBox(Vector3 centre, Vector3 half, Quaternion rotation, int mask) =>
        Overlapping(Shape.Box(centre, half, rotation), mask, 1).Count > 0;

    /// <summary>Fills the caller's buffer as far as it reaches, and gives the number found.</summary>
    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, Span<Collider> buffer, int mask) =>
        Fill(buffer, Shape.Capsule(a, b, radius), mask);

    /// <summary>How far a capsule is from a collider, under 0 where they overlap, and the way out from it.</summary>
    public static float Gap(Vector3 a, Vector3 b, float radius, Collider collider, out Vector3 normal) =>
        Shape.Capsule(a, b, radius).GapTo(collider.Shape, out _, out normal);

    /// <summary>The colliders that a shape overlaps. The next query reuses the list.</summary>
    internal static List<Collider> Overlapping(in Shape shape, int mask, int most = int.MaxValue, bool triggers = true)
    {
        var near = Index.Near(shape.Bounds, mask);
        int count = 0;
        for (int i = 0; i < near.Count && count < most; i++)
            if ((triggers || !near[i].IsTrigger) && shape.Overlaps(near[i].Shape))
                near[count++] = near[i];
        near.RemoveRange(count, near.Count - count);
        return near;
    }

    static int Fill(Span<Collider> buffer, in Shape shape, int mask)
    {
        var found = Overlapping(shape, mask, buffer.Length);
        found.CopyTo(buffer);
        return found.Count;
    }
}
