/*
 * Builds a box turned with its node; Size 2 at scale 3 reaches 3 from the centre.
 */
namespace Duskhold.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Shape MakeShape(Vector3 centre, Vector3 scale) =>
        Shape.Box(centre, Size * scale / 2, Node.Rotation);
}
