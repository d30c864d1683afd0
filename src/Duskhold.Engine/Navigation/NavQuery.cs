namespace Duskhold.Engine.Navigation;

/// <summary>Where a cast along the floor met its edge. The normal points back onto the floor.</summary>
public readonly record struct NavHit(Vector3 Point, Vector3 Normal);

/// <summary>
/// Questions about where one can stand: on a floor, and clear of the walls. They are answered from the colliders, so
/// they need no surface.
/// </summary>
public static class NavQuery
{
    /// <summary>How far the walkable floor keeps from a wall.</summary>
    public const float Clearance = 0.25f;

    /// <summary>A floor this far above or below counts as the same one.</summary>
    internal const float FloorReach = 0.8f;

    /// <summary>What a walker steps over without counting it as a wall.</summary>
    const float StepHeight = 0.15f;

    /// <summary>The height that a walker needs clear above the floor.</summary>
    const float Headroom = 1.6f;

    /// <summary>The shortest step of the searches along the floor.</summary>
    const float FinestStride = 0.05f;

    /// <summary>A search for the nearest walkable point tries at most this many rings, of this many points each.</summary>
    const int MostRings = 16;

    /// <inheritdoc cref="MostRings"/>
    const int PointsInRing = 16;

    static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    static Masks State => Run.State<Masks>();

    /// <summary>Says which layers hold floors and which hold walls. Until then there is no floor.</summary>
    public static void UseLayers(int floorMask, int wallMask) => (State.Floor, State.Wall) = (floorMask, wallMask);

    /// <summary>Finds the nearest walkable point within a distance.</summary>
    public static bool Nearest(Vector3 point, float distance, out Vector3 found)
    {
        if (CanStand(point, distance, out found))
            return true;
        if (!Collisions.CheckSphere(point, distance, State.Floor))
            return false;
        float stride = MathF.Max(distance / MostRings, FinestStride);
        for (int ring = 1; ring * stride <= distance + Shape.Touch; ring++)
        for (int i = 0; i < PointsInRing; i++)
        {
            var offset = Quaternion.Yaw(360f * i / PointsInRing) * Vector3.Forward * (ring * stride);
            if (CanStand(point + offset, distance, out found))
                return true;
        }
        return false;
    }

    /// <summary>Walks a straight line, and tells whether it leaves the walkable floor. From off the floor it does not.</summary>
    public static bool Cast(Vector3 from, Vector3 to, out NavHit hit)
    {
        hit = default;
        if (!CanStand(from, FloorReach, out var last))
            return false;
        int strides = Maths.CeilToInt((to - from).Flat.Length() / FinestStride);
        for (int i = 1; i <= strides; i++)
        {
            var next = Vector3.Lerp(from, to, (float)i / strides).WithY(last.Y);
            if (!CanStand(next, FloorReach, out var floor))
            {
                hit = new NavHit(last, EdgeNormal(last, next));
                return true;
            }
            last = floor;
        }
        return false;
    }

    internal static bool CanStand(Vector3 point, float reach, out Vector3 floor) =>
        FindFloor(point, reach, out floor) && WallAt(floor) is null;

    static bool FindFloor(Vector3 point, float reach, out Vector3 floor)
    {
        bool isFound = Collisions.Raycast(
            point + Vector3.Up * reach,
            Vector3.Down,
            out var hit,
            reach * 2,
            State.Floor
        );
        floor = isFound ? hit.Point : point;
        return isFound;
    }

    static Shape BodyAt(Vector3 feet) =>
        Shape.Capsule(
            feet + Vector3.Up * (StepHeight + Clearance),
            feet + Vector3.Up * (Headroom - Clearance),
            Clearance
        );

    static Collider? WallAt(Vector3 feet)
    {
        foreach (var collider in Collisions.Overlapping(BodyAt(feet), State.Wall))
            if (!collider.IsTrigger)
                return collider;
        return null;
    }

    static Vector3 EdgeNormal(Vector3 inside, Vector3 outside)
    {
        var normal = Vector3.Zero;
        if (WallAt(outside) is { } wall)
            BodyAt(inside).GapTo(wall.Shape, out _, out normal);
        else
            foreach (var side in Sides)
                if (!FindFloor(inside + side * FinestStride, FloorReach, out _))
                    normal -= side;
        return (normal.Flat == Vector3.Zero ? inside - outside : normal).Flat.Normalized;
    }

    sealed class Masks
    {
        public int Floor;
        public int Wall;
    }
}
