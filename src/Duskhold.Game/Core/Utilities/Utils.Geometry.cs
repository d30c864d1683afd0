namespace Duskhold.Game.Core;

public static partial class Utils
{
    /// <summary>The rotation that faces a direction, whatever its height.</summary>
    public static Quaternion LookRotation(Vector3 direction) => Quaternion.LookRotation(direction with { Y = 0 });

    /// <summary>The squared distance over the ground.</summary>
    public static float SqrMagnitude2d(Vector3 start, Vector3 end) => OnGround(end - start).LengthSquared();

    /// <summary>
    /// Whether the line through a segment meets a circle on the ground. A crossing outside the segment stays zero.
    /// </summary>
    public static bool LineInterCircle(
        Vector3 start,
        Vector3 end,
        Vector3 center,
        float radius,
        out Vector3 first,
        out Vector3 second
    )
    {
        first = second = Vector3.Zero;
        var length = OnGround(end - start).Length();
        var along = OnGround(end - start) / length;
        var toCenter = OnGround(center - start);
        var foot = Vector2.Dot(toCenter, along);
        var halfChordSquared = radius * radius - toCenter.LengthSquared() + foot * foot;
        if (halfChordSquared < 0)
            return false;
        first = PointAt(foot - MathF.Sqrt(halfChordSquared));
        second = PointAt(foot + MathF.Sqrt(halfChordSquared));
        return true;

        Vector3 PointAt(float distance) =>
            distance > 0 && distance < length
                ? new Vector3(start.X + along.X * distance, 0, start.Z + along.Y * distance)
                : Vector3.Zero;
    }

    /// <summary>Where a line meets a plane; false when it runs parallel to it.</summary>
    public static bool LineInterPlane(
        Vector3 linePoint,
        Vector3 lineVector,
        Vector3 planePoint,
        Vector3 planeNormal,
        out Vector3 point
    )
    {
        var approach = Vector3.Dot(lineVector, planeNormal);
        var meets = MathF.Abs(approach) > float.Epsilon;
        point = meets
            ? linePoint + lineVector * (Vector3.Dot(planePoint - linePoint, planeNormal) / approach)
            : Vector3.Zero;
        return meets;
    }

    /// <summary>
    /// Where the lines AB and CD cross on the ground, as the share <paramref name="s"/> of AB and <paramref name="t"/>
    /// of CD. Both lie in 0..1 only when the segments themselves cross.
    /// </summary>
    public static bool IsLineIntersect(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out float s, out float t)
    {
        var (ab, cd, ca) = (OnGround(b - a), OnGround(d - c), OnGround(a - c));
        var denominator = Cross(ab, cd);
        (s, t) = denominator == 0 ? (0, 0) : (Cross(cd, ca) / denominator, Cross(ab, ca) / denominator);
        return denominator != 0;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }

    static Vector2 OnGround(Vector3 vector) => new(vector.X, vector.Z);
}
