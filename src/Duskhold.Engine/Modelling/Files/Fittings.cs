namespace Duskhold.Engine.Modelling;

/// <summary>What models bring besides their shapes.</summary>
public sealed class Fittings
{
    public List<Solid> Solids { get; } = [];

    /// <summary>Lamps and child nodes, each of which makes itself under the node that it is given.</summary>
    public List<Action<Node>> Extras { get; } = [];
}

/// <summary>An upright box that blocks the way.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, float Yaw)
{
    /// <summary>The smallest upright box round a box that may have been turned any way.</summary>
    public static Solid Around(Bounds box, Matrix4x4 frame)
    {
        var (x, y, z) = (frame.X.AsVector3(), frame.Y.AsVector3(), frame.Z.AsVector3());
        var level = MathF.Abs(z.Y) <= MathF.Abs(x.Y) + 0.01f ? z : x;
        var radians = MathF.Atan2(level.X, level.Z);
        var unturn = Matrix4x4.CreateRotationY(-radians);
        Vector3 Reach(Vector3 side) => Vector3.Abs(Vector3.TransformNormal(side, unturn));
        var size = Reach(x * box.Size.X) + Reach(y * box.Size.Y) + Reach(z * box.Size.Z);
        return new Solid(Vector3.Transform(box.Center, frame), size, radians * Maths.Rad2Deg);
    }

    /// <summary>Gives the node this box as a collider, on a child if it is turned.</summary>
    public BoxCollider AddTo(Node node)
    {
        var turned = MathF.Abs(Yaw) > 0.01f;
        if (turned)
            node = new Node("Solid", node)
            {
                Layer = node.Layer,
                LocalPosition = Centre,
                LocalRotation = Quaternion.Yaw(Yaw),
            };
        var collider = node.Add<BoxCollider>();
        collider.Center = turned ? Vector3.Zero : Centre;
        collider.Size = Size;
        return collider;
    }
}
