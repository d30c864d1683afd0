namespace Duskhold.Game.World;

/// <summary>One showing of an effect, with the pose that its detached ground part had under it, and when it ends.</summary>
public readonly record struct DestroyEffectData(
    Node go,
    Node? ground,
    Vector3 localPosition,
    Quaternion localRotation,
    float ends
);
