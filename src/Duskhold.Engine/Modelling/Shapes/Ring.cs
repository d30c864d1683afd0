namespace Duskhold.Engine.Modelling;

/// <summary>One level, elliptic cross-section of a loft.</summary>
/// <param name="Colour">The colour of the band from this ring to the next.</param>
/// <param name="Bone">The bone that carries the ring; negative for the builder's current one.</param>
/// <param name="OtherBone">A second bone with an equal share, for joints; negative for none.</param>
public readonly record struct Ring(
    Vector3 Centre,
    float RadiusX,
    float RadiusZ,
    Color Colour,
    int Bone = -1,
    int OtherBone = -1
);
