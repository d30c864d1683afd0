namespace Duskhold.Engine.Graphics;

/// <summary>A bone that a mesh is skinned to.</summary>
/// <param name="Name">The name of the node that moves it.</param>
/// <param name="Rest">Bone space to mesh space, in the pose in which the mesh was modelled.</param>
public sealed record MeshBone(string Name, Matrix4x4 Rest)
{
    /// <summary>Mesh space to bone space.</summary>
    public Matrix4x4 InverseRest { get; } = Matrix4x4.Invert(Rest, out var inverse) ? inverse : Matrix4x4.Identity;
}
