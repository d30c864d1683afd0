namespace Duskhold.Game.World;

/// <summary>An effect waiting to go back to its pool, with the pose that its detached ground part had under it.</summary>
public readonly record struct DestroyEffectData(Node go, Node? ground, Vector3 localPosition, Quaternion localRotation);
