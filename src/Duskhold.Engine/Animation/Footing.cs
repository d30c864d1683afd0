namespace Duskhold.Engine.Animation;

/// <summary>A ball on a bone that must not sink into the floor: a heel, a knee, the back of the head.</summary>
[Authored]
public sealed class GroundContact
{
    public Node Bone = null!;
    public Vector3 Offset;
    public float Radius;
}

/// <summary>
/// Keeps a figure's lowest point on the floor in every pose, so that one clip walks, kneels and falls on any build.
/// A clip that moves the root bone upward lifts the figure by that much.
/// </summary>
[Authored]
public sealed class Footing
{
    public Node Root = null!;
    public List<GroundContact> Contacts = [];

    internal void Settle()
    {
        float lowest = float.MaxValue;
        foreach (var contact in Contacts)
            lowest = MathF.Min(lowest, Root.Parent!.ToLocal(contact.Bone.ToWorld(contact.Offset)).Y - contact.Radius);
        float lift = Root.LocalPosition.Y;
        Root.LocalPosition += Vector3.UnitY * (lift - lowest);
    }
}
