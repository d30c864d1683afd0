namespace Duskhold.Engine.Graphics;

/// <summary>A corner of a triangle. The normal says which side is the front, so triangles may wind either way.</summary>
/// <param name="Color">The surface colour, as it is written in a palette.</param>
/// <param name="Glow">0 for a lit surface; up to 1 for one that shines by itself.</param>
/// <param name="Bone">The index of the bone that carries the corner, in a skinned mesh.</param>
/// <param name="OtherBone">A second bone, which takes <paramref name="OtherWeight"/> of the corner.</param>
/// <param name="Ink">How wide a figure's ink line is drawn around the corner's shape, from none (0) to all of it (1).</param>
public record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Glow = 0,
    byte Bone = 0,
    byte OtherBone = 0,
    float OtherWeight = 0,
    float Ink = 1
);
