namespace Duskhold.Engine.Physics;

/// <summary>A capsule along its node's y axis. It is a body unless told otherwise.</summary>
public sealed class CapsuleCollider : Collider
{
    public CapsuleCollider() => IsBody = true;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Shape MakeShape(Vector3 centre, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        var half = Node.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
        return Shape.Capsule(centre - half, centre + half, radius);
    }
}
