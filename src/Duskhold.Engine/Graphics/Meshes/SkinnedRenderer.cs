namespace Duskhold.Engine.Graphics;

/// <summary>Shows a mesh that is bent by bones.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>The node for each bone of the mesh. Left empty, the bones are found by name when first drawn.</summary>
    public List<Node?> Bones = [];

    /// <summary>Follows the bones of the same names under another node, as a weapon follows its owner's.</summary>
    public void Bind(Node skeleton) => Bones = [.. (Mesh?.Bones ?? []).Select(bone => skeleton.FindDeep(bone.Name))];

    public override void GetPose(Span<Matrix4x4> pose)
    {
        base.GetPose(pose);
        if (Mesh is not { Bones.Count: > 0 })
            return;
        if (Bones.Count != Mesh.Bones.Count)
            Bind(NearestHolderOf(Mesh.Bones[0].Name));
        for (int i = 0; i < Bones.Count; i++)
        {
            if (Bones[i] is { } bone && bone.Exists())
                pose[i] = Mesh.Bones[i].InverseRest * bone.WorldMatrix;
        }
    }

    Node NearestHolderOf(string bone)
    {
        var holder = Node;
        while (holder.FindDeep(bone) is null && holder.Parent is { } parent)
            holder = parent;
        return holder;
    }
}
