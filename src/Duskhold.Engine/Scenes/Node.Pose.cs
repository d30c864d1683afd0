/*
 * Stores the local position, rotation and scale, and caches the world matrix and rotation worked
 * out from them. World setters convert a value into the parent's space and write the local part
 * through Change, which makes the cache stale here and below. The next read of a world value calls
 * FindPose, which has the parent's pose found as well. A known pose thus rests on known poses
 * above it, and MarkMoved needs that to stop early.
 */
namespace Duskhold.Engine.Scenes;

// Where a node is. The world pose is worked out when it is asked for.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isPoseKnown;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under an unrotated top-level parent at (10, 0, 0) with scale 2, the world position (14,
        // 0, 0) is stored as (2, 0, 0).
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            FindPose();
            return worldRotation;
        }
        // The conjugate undoes the parent's rotation only while that is a unit quaternion.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of all scales from the top down.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>Pitch, yaw and roll in degrees. They read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From the node's own space to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            FindPose();
            return worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>
    /// Undoes the pose from the topmost node down: take off the position, turn back, then divide by
    /// the scale.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) =>
        Unscale(Quaternion.Conjugate(localRotation) * ((Parent?.ToLocal(point) ?? point) - localPosition), localScale);

    /// <summary>
    /// A zero scale flattens its axis, so 0 stands in for a division that would give infinity or
    /// NaN.
    /// </summary>
    static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : vector.X / scale.X,
            scale.Y == 0 ? 0 : vector.Y / scale.Y,
            scale.Z == 0 ? 0 : vector.Z / scale.Z
        );

    void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    /// <summary>
    /// Two moves with no read of the pose between them call OnMoved once.
    /// </summary>
    void MarkMoved()
    {
        // A pose that is not known has no known pose below it, and its components have been told.
        if (!isPoseKnown)
            return;
        isPoseKnown = false;
        foreach (var component in components)
            component.OnMoved();
        foreach (var child in children)
            child.MarkMoved();
    }

    void FindPose()
    {
        if (isPoseKnown)
            return;
        isPoseKnown = true;
        // Scaling the rows of the rotation makes a point scale first and turn second.
        worldMatrix = Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.X *= localScale.X;
        worldMatrix.Y *= localScale.Y;
        worldMatrix.Z *= localScale.Z;
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is null)
            return;
        worldMatrix *= Parent.WorldMatrix;
        // The parent's field is current only because the line above has just read its WorldMatrix.
        worldRotation = Parent.worldRotation * localRotation;
    }
}
