namespace Duskhold.Game.World;

/// <summary>The local pose that a piece of furniture takes on points of one colour.</summary>
public sealed class ColorPlacement : Component
{
    public Color color;
    public Vector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    public void Apply() => (Node.LocalPosition, Node.LocalAngles, Node.LocalScale) = (position, rotation, scale);
}
