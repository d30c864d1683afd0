namespace Duskhold.Game.World;

/// <summary>One showing of an effect, with the pose that its detached ground part had under it, and the tick at which it ends.</summary>
public readonly record struct DestroyEffectData(
    Node go,
    Node? ground,
    Vector3 localPosition,
    Quaternion localRotation,
    long ends
);
