namespace Duskhold.Engine.Animation;

/// <summary>Bends arms and legs so that a pose can say where hands and feet are. It works on the plain rig.</summary>
static class LimbSolver
{
    /// <summary>A limb never quite locks, so that it keeps the side to which it bends.</summary>
    const float FullStretch = 0.998f;

    /// <summary>Where a bone is in a pose, in the figure's space.</summary>
    public static (Vector3 Position, Quaternion Rotation) Locate(Rig rig, Pose pose, int index)
    {
        if (index < 0)
            return (Vector3.Zero, Quaternion.Identity);
        var bone = rig.Bones[index];
        var (origin, turn) = Locate(rig, pose, bone.Parent);

        // The root carries the whole figure, hands and feet included.
        if (bone.Parent < 0)
            return (origin, turn);
        var offset = bone.Position - rig.Bones[bone.Parent].Position + pose.Shifts.GetValueOrDefault(bone.Name);
        return (origin + turn * offset, turn * pose.TurnOf(bone.Name));
    }

    public static void Reach(Rig rig, Pose pose, int endIndex, LimbGoal goal)
    {
        var end = rig.Bones[endIndex];
        var middle = rig.Bones[end.Parent];
        var top = rig.Bones[middle.Parent];
        var (upper, lower) = (middle.Position - top.Position, end.Position - middle.Position);
        var origin = Locate(rig, pose, middle.Parent).Position;
        var body = Locate(rig, pose, top.Parent).Rotation;

        var way = (goal.Position - origin).Normalized;
        float longest = (upper.Length() + lower.Length()) * FullStretch;
        float distance = Math.Clamp(Vector3.Distance(goal.Position, origin), longest / 8, longest);
        float along = (upper.LengthSquared() - lower.LengthSquared() + distance * distance) / (2 * distance);

        // A knee follows its foot round; an elbow stays with the chest.
        var bend = (end.Planted && goal.Rotation is { } foot ? Quaternion.Yaw(Heading(foot)) : body) * end.Bend!.Value;
        var hinge = Vector3.Cross(way, bend).Normalized;
        var outward = Vector3.Cross(hinge, way) * MathF.Sqrt(MathF.Max(upper.LengthSquared() - along * along, 0));
        var joint = way * along + outward;

        var restBend = Vector3.UnitZ * MathF.Sign(end.Bend.Value.Z);
        var upperTurn = Align(upper, restBend, joint, hinge);
        var lowerTurn = Align(lower, restBend, way * distance - joint, hinge);
        pose.Turns[top.Name] = Quaternion.Inverse(body) * upperTurn;
        pose.Turns[middle.Name] = Quaternion.Inverse(upperTurn) * lowerTurn;
        pose.Turns[end.Name] = Quaternion.Inverse(lowerTurn) * (goal.Rotation ?? lowerTurn);
    }

    static float Heading(Quaternion turn) =>
        turn * Vector3.UnitX is var right ? MathF.Atan2(-right.Z, right.X) * Maths.Rad2Deg : 0;

    /// <summary>The turn that lays a bone along a new direction, with its joint's axis on a new hinge.</summary>
    static Quaternion Align(Vector3 rest, Vector3 restBend, Vector3 direction, Vector3 hinge) =>
        Basis(direction, hinge) * Quaternion.Inverse(Basis(rest, Vector3.Cross(rest, restBend)));

    static Quaternion Basis(Vector3 direction, Vector3 hinge)
    {
        var (x, y) = (hinge.Normalized, direction.Normalized);
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }
}
