namespace Duskhold.Game.Characters;

/// <summary>The bones that a reload clip has pinned to others, as a magazine is to the hand, or left behind in the world.</summary>
sealed class BoneLinks
{
    readonly List<(Node Bone, Node? Target)> reloadBoneList = [];
    Vector3 worldPos;
    Quaternion worldQ;

    /// <summary>Acts on an event of the form "Link{kind}|{bone}", or the same with "|World", and tells whether it was one.</summary>
    public bool TryLink(string text, Node hero, Dictionary<string, Node> bones)
    {
        if (
            !text.StartsWith("Link", StringComparison.Ordinal)
            || text.Split('|') is not [var kind, var name, .. var rest]
        )
            return false;
        bool inWorld = rest is ["World"];
        Node? target = null;
        if (!bones.TryGetValue(name, out var bone) || !(inWorld || bones.TryGetValue(name + kind, out target)))
        {
            Faults.Miss("bone", text);
            return true;
        }
        int index = reloadBoneList.FindIndex(link => link.Bone == bone);
        if (index >= 0)
            reloadBoneList[index] = (bone, target);
        else if (!inWorld)
            reloadBoneList.Add((bone, target));
        if (index >= 0 && inWorld)
            (worldPos, worldQ) = (hero.Position, hero.Rotation);
        return true;
    }

    /// <summary>Moves the pinned bones, after the animator has. The pins come out when the reload is over.</summary>
    public void Place(Node hero, Animator animator)
    {
        const int layer = Player.LAYER_INDEX_PARELLEL;
        if (animator.Current(layer).Tag != Tags.Parellel && animator.Next(layer).Tag != Tags.Parellel)
            reloadBoneList.Clear();
        foreach (var (bone, target) in reloadBoneList)
        {
            animator.ApplyPose();
            var turn = worldQ * Quaternion.Inverse(hero.Rotation);
            bone.Position = target?.Position ?? worldPos + turn * (bone.Position - hero.Position);
            bone.Rotation = target?.Rotation ?? turn * bone.Rotation;
        }
    }
}
