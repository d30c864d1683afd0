namespace Duskhold.Game.Characters;

// Steering by hand: no plan, only sliding along whatever is in the way.
public sealed partial class AIPathAgent
{
    /// <summary>The gap that a steered character keeps from obstacles.</summary>
    public const float COLLIDE_GUARD = 0.05f;

    const int MaxSlides = 11;
    const float UnstickShare = 0.05f;
    const float OnFloorSquared = 1e-6f;
    const float StalledSquared = 0.001f;

    /// <summary>Steers for one frame, and tells whether the way was free. A smooth move slides along walls.</summary>
    public bool HandMove(Vector3 direction, int mask, bool smooth)
    {
        Node.Rotation = Utils.LookRotation(inverseDirection ? -direction : direction);
        if (TimeManager.isPaused)
            return true;
        var move = direction.Flat.Normalized * speed * Clock.Delta;
        if (Unstick(mask) || !Sweep(ref move, mask, smooth))
            return false;
        for (int i = 0; i < MaxSlides && NavQuery.Cast(Node.Position, Node.Position + move, out var edge); i++)
            move = Slide(move, edge.Normal);
        Node.Position += move;
        Node.OnNavMesh();
        return true;
    }

    /// <summary>Whether anything of a mask, other than the character itself, overlaps a capsule.</summary>
    public bool CheckOverlap(int mask, float radius, Vector3 start, Vector3 end)
    {
        using var hidden = new HiddenFromQueries(Node);
        return Collisions.CheckCapsule(start, end, radius, mask);
    }

    static Vector3 Slide(Vector3 move, Vector3 normal)
    {
        normal = normal.Flat.Normalized;
        return move - normal * Vector3.Dot(move, normal);
    }

    /// <summary>Eases a character that is stuck in something back onto the floor, and tells whether it had to.</summary>
    bool Unstick(int mask)
    {
        var feet = Node.Position;
        if (
            !CheckOverlap(mask, radius, feet, feet + Vector3.Up * height)
            || !NavQuery.Nearest(feet, radius, out var floor)
        )
            return false;
        feet = feet.WithY(floor.Y);
        Node.Position = Vector3.Lerp(feet, floor + (floor - feet).Normalized * radius, UnstickShare);
        return Vector3.DistanceSquared(feet, floor) > OnFloorSquared;
    }

    /// <summary>Bends a move along what it meets, and tells whether the character may go on.</summary>
    bool Sweep(ref Vector3 move, int mask, bool smooth)
    {
        var feet = Node.Position;
        var head = feet + Vector3.Up * height;
        for (int i = 0; i < MaxSlides; i++)
        {
            if (!Collisions.CapsuleCast(feet, head, radius + COLLIDE_GUARD, move, out var hit, move.Length(), mask))
                return true;
            if (!smooth)
                return false;
            move = Slide(move, hit.Normal);
            if (move.LengthSquared() < StalledSquared && TryPush(hit.Collider))
                return false;
        }
        move = Vector3.Zero;
        return true;
    }

    /// <summary>The hero shoves a character who is in the way, unless it is a mere figure without a tree.</summary>
    bool TryPush(Collider other)
    {
        if (Node.Tag != Tags.Player || other.Node is not { Tag: Tags.NPC, Layer: Layers.Role })
            return false;
        if (other.GetInParent<NPC>() is { behaviorTree.Length: > 0 } pushed)
        {
            pushed.agent.speed = speed;
            pushed.agent.HandMove(Node.Forward, Layers.MoveMask, true);
        }
        return true;
    }
}
