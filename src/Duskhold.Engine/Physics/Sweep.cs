/*
 * Finds where a moving capsule first meets one collider, within a distance that
 * Collisions.CapsuleCast shortens after each hit. Hits sends a point against a box to an exact ray
 * test, and advances everything else by its remaining gap. Both leave the hit at default when they
 * return false.
 */
namespace Duskhold.Engine.Physics;

/// <summary>Moves a capsule, or a point, along a line until it meets a collider that it did not start in.</summary>
static class Sweep
{
    const int MostAdvances = 48;

    public static bool Hits(in Shape moving, Vector3 direction, float distance, Collider collider, out RayHit hit)
    {
        hit = default;
        ref readonly var target = ref collider.Shape;
        if (target.IsBox && moving.Bounds.Size == Vector3.Zero)
            return RayHitsBox(new Ray(moving.Centre, direction), distance, collider, out hit);

        // The gap to a convex shape never closes faster than it does now, so each advance stops short of the hit.
        float travelled = 0;
        for (int i = 0; i < MostAdvances && travelled <= distance; i++)
        {
            float gap = moving.Moved(direction * travelled).GapTo(target, out var point, out var normal);
            float closing = -Vector3.Dot(normal, direction);
            // Starting inside, or moving away from or along a convex shape, can never lead to a
            // first contact.
            if (i == 0 && (gap < 0 || closing <= 0))
                return false;
            if (gap <= Shape.Touch)
            {
                hit = new RayHit(point, normal, travelled, collider);
                return true;
            }
            if (closing <= 1e-6f)
                return false;
            // Stopping half of Touch short lands within tolerance without overlapping: a gap of 1
            // closing at 0.5 advances almost 2.
            travelled += (gap - Shape.Touch / 2) / closing;
        }
        return false;
    }

    static bool RayHitsBox(Ray ray, float distance, Collider collider, out RayHit hit)
    {
        hit = default;
        ref readonly var box = ref collider.Shape;
        var toBox = Quaternion.Conjugate(box.Rotation);
        var (origin, direction) = (toBox * (ray.Origin - box.Centre), toBox * ray.Direction);
        var (enter, leave, face) = (float.MinValue, distance, 0);
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > box.Half[axis])
                    return false;
                continue;
            }
            // The ray is between this axis's two faces from middle - reach to middle + reach: from
            // -5 at speed 1 with half size 1, from 4 to 6.
            float middle = -origin[axis] / direction[axis];
            float reach = box.Half[axis] / MathF.Abs(direction[axis]);
            if (middle - reach > enter)
                (enter, face) = (middle - reach, axis);
            leave = MathF.Min(leave, middle + reach);
        }
        // A negative entry means the ray starts inside the box or beyond it.
        if (enter < 0 || enter > leave)
            return false;
        var normal = Vector3.Zero;
        normal[face] = -MathF.Sign(direction[face]);
        hit = new RayHit(ray.At(enter), box.Rotation * normal, enter, collider);
        return true;
    }
}
