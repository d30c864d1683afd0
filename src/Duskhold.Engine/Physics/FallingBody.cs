namespace Duskhold.Engine.Physics;

/// <summary>Slides its node until the box collider on or under it is out of the walls, as a falling corpse must be.</summary>
public sealed class FallingBody : Component
{
    const float TopSpeed = 3;

    /// <summary>The layers of the walls.</summary>
    public int Mask = 1;

    public bool Simulated { get; set; }

    /// <summary>How fast it slid in the last fixed step.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How fast it turns. It is only ever slid, so this is zero.</summary>
    public Vector3 AngularVelocity => Vector3.Zero;

    protected override void OnFixedStep()
    {
        Velocity = Vector3.Zero;
        if (!Simulated || GetInChildren<BoxCollider>() is not { } box)
            return;
        var push = Vector3.Zero;
        foreach (var wall in Collisions.Overlapping(box.Shape, Mask))
            if (wall is BoxCollider { IsTrigger: false } && !wall.Node.IsWithin(Node))
                push += new BoxPair(box.Shape, wall.Shape).PushOut();
        push = Vector3.MoveTowards(Vector3.Zero, push, TopSpeed * (float)Clock.Step);
        Node.Position += push;
        Velocity = push / (float)Clock.Step;
    }
}
