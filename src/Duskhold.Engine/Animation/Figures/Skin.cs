/*
 * Builds a figure's near and distant meshes through the same steps. Models are drawn on the plain
 * rig, with each vertex's Bone indexing the builder's list of names. Those names are resolved to
 * regions of rig bones, and Bind then swaps the index for one or two real bones and moves the
 * vertex onto the build.
 */
namespace Duskhold.Engine.Animation;

/// <summary>Turns models that were drawn on the plain rig into one mesh that bends with the bones of a build.</summary>
static class Skin
{
    /// <summary>How far past its end a bone still pulls at the skin.</summary>
    const float JointReach = 0.09f;

    public static Mesh Of(
        string name,
        Physique physique,
        ModelInstance[] models,
        Weathering weathering,
        Bounds bounds
    ) =>
        new(name, () => Build(physique, models, weathering, coarse: false), bounds, physique.MeshBones)
        {
            Distant = new(
                $"{name} afar",
                () => Build(physique, models, weathering, coarse: true),
                bounds,
                physique.MeshBones
            ),
        };

    static MeshData Build(Physique physique, ModelInstance[] models, Weathering weathering, bool coarse)
    {
        var mesh = new MeshBuilder { Coarse = coarse };
        mesh.BoneNames.Add(physique.Rig.Bones[0].Name);
        // Set before the models draw, because it colours them as they do; whatever glows keeps its
        // own colour.
        mesh.Paint = (place, colour) => mesh.Glow > 0 ? colour : weathering.Paint(place, colour);
        foreach (var model in models)
            model.Draw(mesh);
        var regions = mesh.BoneNames.ConvertAll(name =>
            physique.Rig.Region(name) is { Length: > 0 } bones
                ? bones
                : throw new InvalidOperationException($"A model is drawn on '{name}', which its rig lacks.")
        );
        var data = mesh.ToData();
        return data with
        {
            Vertices = [.. data.Vertices.Select(vertex => Bind(vertex, regions[vertex.Bone], physique))],
        };
    }

    /// <summary>Gives a vertex to the nearest bone of its region and side, and near a joint partly to the next.</summary>
    static Vertex Bind(Vertex vertex, int[] region, Physique physique)
    {
        var (place, bones) = (vertex.Position, physique.Rig.Bones);
        // Middle bones have side 0 and are never excluded; at X = 0 the left side is. A region of
        // one bone skips this test.
        int farSide = place.X < 0 ? 1 : -1;
        var nearest = region
            .Where(bone => region.Length == 1 || bones[bone].Side != farSide)
            .Select(bone => (Bone: bone, Squared: DistanceSquared(place, bones[bone])))
            .OrderBy(candidate => candidate.Squared)
            .Take(2)
            .ToArray();
        var (own, other) = (nearest[0], nearest[^1]);
        // Equal distances give 0.5, so the skin is continuous where ownership changes. Distances
        // of 0.06 and 0.075 give a root of 0.045 and a share of 0.25. A lone candidate is both
        // bones, so its share changes nothing.
        float share = 0.5f * MathF.Max(0, 1 - MathF.Sqrt(other.Squared - own.Squared) / JointReach);
        return vertex with
        {
            Position = Vector3.Lerp(physique.Place(own.Bone, place), physique.Place(other.Bone, place), share),
            Normal = physique.Face(own.Bone, vertex.Normal),
            Bone = (byte)own.Bone,
            OtherBone = (byte)other.Bone,
            OtherWeight = share,
        };
    }

    static float DistanceSquared(Vector3 point, RigBone bone)
    {
        var length = bone.Tip - bone.Position;
        // The floor keeps a bone whose tip is its position from dividing by zero; it then counts
        // as a point.
        float along = Vector3.Dot(point - bone.Position, length) / MathF.Max(length.LengthSquared(), 1e-9f);
        return Vector3.DistanceSquared(point, bone.Position + length * Maths.Clamp01(along));
    }
}
