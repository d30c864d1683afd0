namespace Duskhold.Game.Places;

/// <summary>A place on the floor and the way faced there, in degrees east of north.</summary>
public readonly record struct FloorPose(Vector2 At, float Yaw = 0)
{
    public Vector2 Forward => new(MathF.Sin(Yaw * Maths.Deg2Rad), MathF.Cos(Yaw * Maths.Deg2Rad));

    public Matrix4x4 Frame => MeshBuilder.Placed(At.Raised(), Yaw);

    public static FloorPose Read(Phrase line) => new(line.Pair("a place"), line.OptionalNumber() ?? 0);

    public FloorPose Ahead(float distance) => this with { At = At + Forward * distance };

    /// <summary>Makes a node in this pose.</summary>
    public Node Mark(string name, Node parent) =>
        new(name, parent) { LocalPosition = At.Raised(), LocalRotation = Quaternion.Yaw(Yaw) };
}

/// <summary>Takes points of a floor plan into space.</summary>
public static class FloorPoints
{
    public static Vector3 Raised(this Vector2 point, float height = 0) => new(point.X, height, point.Y);
}
