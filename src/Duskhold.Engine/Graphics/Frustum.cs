namespace Duskhold.Engine.Graphics;

/// <summary>The space that a camera sees, as it stands at one moment.</summary>
public readonly struct Frustum(Camera camera)
{
    readonly Vector3 eye = camera.Node.Position;
    readonly Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
    readonly Vector2 spread = camera.Spread;
    readonly float near = camera.Near;
    readonly float far = camera.Far;

    /// <summary>False when the box lies wholly beyond one of the six sides.</summary>
    public bool Touches(Bounds bounds)
    {
        Vector3 offset = bounds.Center - eye,
            half = bounds.Size / 2;
        Vector3 right = axes.X.AsVector3(),
            up = axes.Y.AsVector3(),
            forward = axes.Z.AsVector3();
        return Reach(forward) >= near
            && Reach(-forward) >= -far
            && Reach(forward * spread.X + right) >= 0
            && Reach(forward * spread.X - right) >= 0
            && Reach(forward * spread.Y + up) >= 0
            && Reach(forward * spread.Y - up) >= 0;

        float Reach(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(half, Vector3.Abs(inward));
    }
}
