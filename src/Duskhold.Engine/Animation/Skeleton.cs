/*
 * Blends the playing clips into one pose per bone and writes it to the nodes. Pose starts each
 * bone from rest, mixes in the layers from the lowest up, and touches the nodes only at the end.
 * Within a layer, Mix samples up to two clips into First and Second, blends them, and moves the
 * result so far toward that by a weight. Bones join the list when a clip is first bound or through
 * Include.
 */
namespace Duskhold.Engine.Animation;

/// <summary>The bones that an animator's clips have named so far, and the blending of clips into their pose.</summary>
sealed class Skeleton(Node root)
{
    readonly List<Bone> bones = [];
    /// <summary>
    /// Keyed by instance, so each copy of a clip made for a state is bound by itself.
    /// </summary>
    readonly Dictionary<Clip, Bone?[]> bindings = new(ReferenceEqualityComparer.Instance);

    /// <summary>Poses the bones. A higher layer overrides only the bones that its clips move.</summary>
    public void Pose(AnimatorLayer[] layers, float[] values)
    {
        foreach (var bone in bones)
            bone.Pose = bone.Below = bone.Rest;
        foreach (var layer in layers)
        {
            Mix(layer.Current, values, 1);
            // The order matters: each Mix covers what came before it by its weight, and the next
            // state has to come last to win fully at 1.
            if (layer.Interrupted is var (interrupted, weight))
                Mix(interrupted, values, weight);
            if (layer.Next is { } next)
                Mix(next, values, Maths.Ease(layer.FadeWeight));
            // The layer above starts from this result and falls back on it for channels that its
            // clips lack.
            foreach (var bone in bones)
                bone.Below = bone.Pose;
        }
        foreach (var bone in bones)
            bone.Write();
    }

    /// <summary>Makes sure that a bone is put back to its rest pose even when no clip moves it.</summary>
    public void Include(Node node) => BoneOf(node);

    void Mix(Playback playback, float[] values, float weight)
    {
        // A bone that neither clip moves thus fades toward the lower layers' pose, not toward the
        // rest pose.
        foreach (var bone in bones)
            bone.First = bone.Second = bone.Below;
        var blend = playback.Blend(values);
        if (blend < 1)
            Sample(playback.State.Clip, playback.Phase, isSecond: false);
        // Blend is 0 for a state without a blend clip, so there is one here.
        if (blend > 0)
            Sample(playback.State.BlendClip!, playback.Phase, isSecond: true);
        foreach (var bone in bones)
            bone.Pose = bone.Pose.Toward(bone.First.Toward(bone.Second, blend), weight);
    }

    void Sample(Clip clip, float phase, bool isSecond)
    {
        var bones = Bind(clip);
        phase = clip.Reversed ? 1 - phase : phase;
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] is { } bone)
                (isSecond ? ref bone.Second : ref bone.First) = bone.Sample(clip.Tracks[i], phase);
        }
    }

    Bone?[] Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var bones))
            return bones;
        bones = new Bone?[clip.Tracks.Count];
        // A track whose node is not found stays null and is skipped; the result is kept, so a node
        // added later goes unnoticed by this clip.
        for (var i = 0; i < bones.Length; i++)
            bones[i] = root.FindDeep(clip.Tracks[i].Bone) is { } node ? BoneOf(node) : null;
        return bindings[clip] = bones;
    }

    Bone BoneOf(Node node)
    {
        foreach (var known in bones)
        {
            if (known.Node == node)
                return known;
        }
        // The rest pose is whatever the node holds now, so a bone must be met before anything else
        // has posed it.
        bones.Add(new Bone(node, new LocalPose(node.LocalRotation, node.LocalPosition, node.LocalScale)));
        return bones[^1];
    }

    readonly record struct LocalPose(Quaternion Rotation, Vector3 Position, Vector3 Scale)
    {
        public LocalPose Toward(LocalPose other, float weight) =>
            weight <= 0 ? this
            : weight >= 1 ? other
            : new(
                Quaternion.Lerp(Rotation, other.Rotation, weight),
                Vector3.Lerp(Position, other.Position, weight),
                Vector3.Lerp(Scale, other.Scale, weight)
            );
    }

    sealed class Bone(Node node, LocalPose rest)
    {
        /// <summary>What the lower layers made of it, the two clips of a blend, and the result so far.</summary>
        public LocalPose Below = rest,
            First = rest,
            Second = rest,
            Pose = rest;

        public Node Node => node;

        public LocalPose Rest { get; } = rest;

        /// <summary>
        /// Turns and shifts are added to the rest pose, while a scale replaces it: at a rest height
        /// of 1, a shift of 0.1 gives 1.1, but a scale of 2 gives 2 whatever the rest scale. The
        /// curve's turn is normalised because its values need not have unit length.
        /// </summary>
        public LocalPose Sample(Track track, float phase) =>
            new(
                track.Turn is { } turn
                    ? Rest.Rotation * Quaternion.Normalize(turn.At(phase).AsQuaternion())
                    : Below.Rotation,
                track.Shift is { } shift ? Rest.Position + shift.At(phase).AsVector3() : Below.Position,
                track.Scale is { } scale ? scale.At(phase).AsVector3() : Below.Scale
            );

        public void Write() =>
            (node.LocalRotation, node.LocalPosition, node.LocalScale) = (Pose.Rotation, Pose.Position, Pose.Scale);
    }
}
