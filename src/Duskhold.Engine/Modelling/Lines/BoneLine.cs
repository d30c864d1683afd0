namespace Duskhold.Engine.Modelling;

/// <summary>Names the part of a figure that carries the shapes that follow.</summary>
sealed class BoneLine(string name) : ModelLine
{
    public override void Draw(MeshBuilder mesh, Palette palette, Dice dice)
    {
        if (!mesh.BoneNames.Contains(name))
            mesh.BoneNames.Add(name);
        mesh.Bone = mesh.BoneNames.IndexOf(name);
    }
}
