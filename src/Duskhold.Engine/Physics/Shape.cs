namespace Duskhold.Engine.Physics;

/// <summary>A turned box, or a capsule, in the world. A sphere is a capsule whose ends meet.</summary>
readonly struct Shape
{
    /// <summary>A gap this small counts as touching.</summary>
    public const float Touch = 1e-4f;

    public readonly bool IsBox;
    public readonly Vector3 Centre;

    /// <summary>A box's half size along its own axes, or the way from a capsule's centre to one end.</summary>
    public readonly Vector3 Half;
    public readonly Quaternion Rotation;
    public readonly float Radius;
    public readonly Bounds Bounds;

    Shape(bool isBox, Vector3 centre, Vector3 half, Quaternion rotation, float radius, Vector3 size) =>
        (IsBox, Centre, Half, Rotation, Radius, Bounds) = (isBox, centre, half, rotation, radius, new(centre, size));

    public static Shape Box(Vector3 centre, Vector3 half, Quaternion rotation)
    {
        half = Vector3.Abs(half);
        var around = new Bounds(Vector3.Zero, half * 2).Transformed(Matrix4x4.CreateFromQuaternion(rotation));
        return new(true, centre, half, rotation, 0, around.Size);
    }

    public static Shape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(false, (a + b) / 2, (b - a) / 2, Quaternion.Identity, radius, Vector3.Abs(b - a) + new Vector3(radius * 2));

    public Shape Moved(Vector3 offset) => new(IsBox, Centre + offset, Half, Rotation, Radius, Bounds.Size);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestOnCore(point);
        return Vector3.MoveTowards(core, point, Radius);
    }

    public bool Overlaps(in Shape other) =>
        IsBox && other.IsBox ? BoxPair.Overlap(this, other)
        : IsBox ? other.GapTo(this, out _, out _) <= Touch
        : !other.IsBox && Half.Flat == default && other.Half.Flat == default ? UprightsTouch(other)
        : GapTo(other, out _, out _) <= Touch;

    /// <summary>The gap from this capsule to another shape, with the nearest point there and the normal at it.</summary>
    public float GapTo(in Shape other, out Vector3 point, out Vector3 normal)
    {
        var own = Centre + Half * NearestAlong(other);
        var core = other.ClosestOnCore(own);
        float distance = Vector3.Distance(own, core);
        normal = distance > 0 ? (own - core) / distance : Vector3.Zero;
        point = core + normal * other.Radius;
        return distance - Radius - other.Radius;
    }

    /// <summary>Characters stand upright, and a crowd of them asks this very often.</summary>
    bool UprightsTouch(in Shape other)
    {
        var apart = Centre - other.Centre;
        apart.Y = MathF.Max(MathF.Abs(apart.Y) - MathF.Abs(Half.Y) - MathF.Abs(other.Half.Y), 0);
        float reach = Radius + other.Radius + Touch;
        return apart.LengthSquared() <= reach * reach;
    }

    /// <summary>The nearest point of the box, or of the line between the capsule's ends.</summary>
    Vector3 ClosestOnCore(Vector3 point)
    {
        var offset = point - Centre;
        if (IsBox)
            return Centre + Rotation * Vector3.Clamp(Quaternion.Conjugate(Rotation) * offset, -Half, Half);
        float squared = Half.LengthSquared();
        return squared == 0 ? Centre : Centre + Half * Maths.Clamp(Vector3.Dot(offset, Half) / squared, -1, 1);
    }

    /// <summary>
    /// Where, from -1 to 1, this capsule's line comes nearest to another shape. The distance to a convex shape has one
    /// lowest stretch along a line, so halving by the sign of its slope finds it.
    /// </summary>
    float NearestAlong(in Shape other)
    {
        const int Halvings = 22;
        if (Half == Vector3.Zero || Slope(other, -1) >= 0)
            return -1;
        if (Slope(other, 1) <= 0)
            return 1;
        float along = 0;
        float reach = 0.5f;
        for (int i = 0; i < Halvings && Slope(other, along) is var slope && MathF.Abs(slope) > 1e-7f; i++, reach /= 2)
            along += slope > 0 ? -reach : reach;
        return along;
    }

    float Slope(in Shape other, float along)
    {
        var point = Centre + Half * along;
        return Vector3.Dot(point - other.ClosestOnCore(point), Half);
    }
}
