namespace Duskhold.Game.World;

/// <summary>One showing of an effect, with the pose that its detached ground part had under it.</summary>
/// <remarks>Compared by identity: a pooled effect may be showing again before the wait for its last showing is over.</remarks>
public sealed class DestroyEffectData(Node go, Node? ground, Vector3 localPosition, Quaternion localRotation)
{
    public readonly Node go = go;
    public readonly Node? ground = ground;
    public readonly Vector3 localPosition = localPosition;
    public readonly Quaternion localRotation = localRotation;
}
