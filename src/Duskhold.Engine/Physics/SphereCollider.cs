/*
 * Gives a ball as a capsule of no length, scaled by the largest axis so it stays round.
 */
namespace Duskhold.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape MakeShape(Vector3 centre, Vector3 scale) =>
        Shape.Capsule(centre, centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
