namespace Duskhold.Engine.Animation;

/// <summary>A rig stretched to one build. Each bone has a scale of its own, which moves its children but does not scale them.</summary>
sealed class Physique
{
    /// <summary>The scale of a hidden bone. It is not 0, so that its children can still be placed through it.</summary>
    const float Shrunk = 0.001f;

    readonly Vector3[] scales;
    readonly Vector3[] joints;

    /// <param name="size">Scales everything.</param>
    /// <param name="build">A map from bones to their scales, if they have any.</param>
    public Physique(Rig rig, float size, Yaml? build)
    {
        Rig = rig;
        scales = [.. rig.Bones.Select(_ => new Vector3(size))];
        foreach (var (name, scale) in build?.Entries ?? [])
        foreach (int bone in rig.Find(name, scale))
            scales[bone] *= scale.As<Vector3>();
        joints = new Vector3[scales.Length];
        foreach (var (index, bone) in rig.Bones.Index())
            joints[index] = bone.Parent < 0 ? bone.Position : Place(bone.Parent, bone.Position);
        MeshBones = [.. rig.Bones.Select((bone, i) => new MeshBone(bone.Name, Matrix4x4.CreateTranslation(joints[i])))];
    }

    public Rig Rig { get; }

    public IReadOnlyList<MeshBone> MeshBones { get; }

    /// <summary>Where a point that was modelled on a bone of the plain rig lies on this build.</summary>
    public Vector3 Place(int bone, Vector3 point) => joints[bone] + (point - Rig.Bones[bone].Position) * scales[bone];

    public Vector3 Face(int bone, Vector3 normal) => Vector3.Normalize(normal / scales[bone]);

    /// <summary>Makes the bones under a node, and gives the footing that keeps them on the floor.</summary>
    public Footing? AddBones(Node figure)
    {
        List<Node> nodes = [];
        foreach (var (index, bone) in Rig.Bones.Index())
            nodes.Add(
                new Node(bone.Name, bone.Parent < 0 ? figure : nodes[bone.Parent])
                {
                    Layer = figure.Layer,
                    LocalPosition = joints[index] - (bone.Parent < 0 ? Vector3.Zero : joints[bone.Parent]),
                    LocalScale = new Vector3(bone.Hidden ? Shrunk : 1),
                }
            );
        var contacts = Rig.Contacts.Select(contact => new GroundContact
        {
            Bone = nodes[contact.Bone],
            Offset = Place(contact.Bone, contact.Centre) - joints[contact.Bone],
            Radius = contact.Radius * scales[contact.Bone].Z,
        });
        return Rig.Contacts.Count == 0 ? null : new Footing { Root = nodes[0], Contacts = [.. contacts] };
    }
}
