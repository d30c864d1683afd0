/*
 * Projects both boxes onto candidate axes and compares their shadows. Overlap stops at the first
 * axis that Separates accepts, while PushOut seeks the least Depth; both use the axes, half sizes
 * and offset taken at construction.
 */
namespace Duskhold.Engine.Physics;

/// <summary>Two turned boxes are apart exactly when their shadows on some axis are.</summary>
readonly struct BoxPair(in Shape first, in Shape second)
{
    readonly Matrix4x4 firstAxes = Matrix4x4.CreateFromQuaternion(first.Rotation);
    readonly Matrix4x4 secondAxes = Matrix4x4.CreateFromQuaternion(second.Rotation);
    readonly Vector3 firstHalf = first.Half;
    readonly Vector3 secondHalf = second.Half;
    readonly Vector3 offset = first.Centre - second.Centre;

    public static bool Overlap(in Shape first, in Shape second)
    {
        var pair = new BoxPair(first, second);
        for (int i = 0; i < 3; i++)
        {
            var own = pair.firstAxes[i].AsVector3();
            if (pair.Separates(own) || pair.Separates(pair.secondAxes[i].AsVector3()))
                return false;
            for (int k = 0; k < 3; k++)
                if (pair.Separates(Vector3.Cross(own, pair.secondAxes[k].AsVector3())))
                    return false;
        }
        return true;
    }

    /// <summary>The shortest level move, along a side of the second box, that takes the first out of it.</summary>
    public Vector3 PushOut()
    {
        var shortest = Vector3.Zero;
        float least = float.MaxValue;
        for (int i = 0; i < 3; i++)
        {
            // An upright axis flattens to nothing and is passed over below.
            var axis = secondAxes[i].AsVector3().Flat.Normalized;
            if (axis == Vector3.Zero || Depth(axis) >= least)
                continue;
            least = Depth(axis);
            // The offset points from second to first, so its sign moves the first box away.
            shortest = axis * MathF.CopySign(MathF.Max(least, 0), Vector3.Dot(offset, axis));
        }
        return shortest;
    }

    /// <summary>
    /// The transpose undoes the rotation, bringing the axis into the box's own coordinates.
    /// </summary>
    static float Shadow(in Matrix4x4 axes, Vector3 half, Vector3 axis) =>
        Vector3.Dot(half, Vector3.Abs(Vector3.TransformNormal(axis, Matrix4x4.Transpose(axes))));

    /// <summary>
    /// Parallel edges cross to nearly zero, which gives no direction to test.
    /// </summary>
    bool Separates(Vector3 axis) => axis.LengthSquared() > 1e-6f && Depth(Vector3.Normalize(axis)) < -Shape.Touch;

    /// <summary>
    /// Half-shadows of 1 and 2 with centres 2.5 apart overlap by 0.5; a gap comes out negative.
    /// </summary>
    float Depth(Vector3 axis) =>
        Shadow(firstAxes, firstHalf, axis)
        + Shadow(secondAxes, secondHalf, axis)
        - MathF.Abs(Vector3.Dot(offset, axis));
}
