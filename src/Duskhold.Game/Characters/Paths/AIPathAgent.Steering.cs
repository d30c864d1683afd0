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

    /// <summary>How far short of a contact a sliding move stops, so that the next cast still sees what it touches.</summary>
    const float ContactSkin = 0.001f;

    /// <summary>The steps aside that are tried when something is met, nearest first.</summary>
    const float SidestepStride = 0.05f;

    /// <summary>Under this share of its move a character that slides is held, and looks aside for a way on.</summary>
    const float HeldShare = 0.5f;

    /// <summary>Under this share it has walked all but square into what it met.</summary>
    const float SquareShare = 0.15f;

    /// <summary>The share of its pace at which a character slides along a wall that it walks all but square into.</summary>
    const float WallSlideShare = 0.3f;

    /// <summary>Under this share the wall is met square, or the character is in a nook, and it stands.</summary>
    const float GlancingShare = 0.03f;

    /// <summary>How much of the character's half breadth may be square on what it meets for it still to go round.</summary>
    const float ShoulderShare = 0.5f;

    /// <summary>How far beyond the gap that it keeps a character walking square into a wall looks along it for a doorway.</summary>
    const float DoorwayShare = 1.5f;

    /// <summary>How much of its breadth a character that has come into a wall may be cast the thinner for it.</summary>
    const float ThinnestShare = 0.5f;

    /// <summary>Frames for which a character that has turned aside toward a doorway keeps looking as far for it.</summary>
    const int DoorwayFrames = 10;

    /// <summary>
    /// Frames left in which the turn aside toward a doorway goes on. Past the first step it slid along the doorpost's
    /// corner rather than square into the wall, looked only a shoulder's width for the way on, found none and slid
    /// back: the hero walking into the wall beside a doorway shook to and fro by the post, and never went through.
    /// </summary>
    int doorwayLeft;

    /// <summary>What a character's gap overlaps, found afresh for each move.</summary>
    readonly Collider[] withinGap = new Collider[8];

    /// <summary>Steers for one frame, and tells whether the way was free. A smooth move slides along walls.</summary>
    public bool HandMove(Vector3 direction, int mask, bool smooth)
    {
        Node.Rotation = Utils.LookRotation(inverseDirection ? -direction : direction);
        if (TimeManager.isPaused)
            return true;
        var move = direction.Flat.Normalized * speed * Clock.Delta;
        var wanted = move;
        if (Unstick(mask) || !Sweep(ref move, mask, smooth, out var met))
            return false;
        float made = move.Length() / wanted.Length();
        bool forADoorway = made < SquareShare || doorwayLeft > 0;
        doorwayLeft = Math.Max(0, doorwayLeft - 1);
        if (smooth && made < HeldShare && Sidestep(wanted, forADoorway ? met : null, mask, out var aside))
        {
            // The step runs along what holds the character, and is swept as a move is, so that no edge beside the way
            // (a door's frame, the corner of a post) comes inside the gap that it keeps.
            move = aside;
            Sweep(ref move, mask, smooth, out _);
            if (forADoorway)
                doorwayLeft = DoorwayFrames;
        }
        else if (smooth && made < SquareShare && made > GlancingShare)
        {
            // Pushed a little off square into a wall with no way through it near, a person still slides along it.
            move *= WallSlideShare / made;
            Sweep(ref move, mask, smooth, out _);
        }
        for (int i = 0; NavQuery.Cast(Node.Position, Node.Position + move, out var edge); i++)
        {
            // Edges that meet at a sharp angle hold the character between them: each slide along one leads into the
            // other, and what is left of the move would only push it off the floor.
            if (i == MaxSlides)
            {
                move = Vector3.Zero;
                break;
            }
            move = Slide(move, edge.Normal);
        }
        Node.Position += move;
        Node.OnNavMesh();
        return true;
    }

    /// <summary>
    /// Whether anything solid of a mask, other than the character itself, overlaps a capsule. A trigger volume, such as
    /// the one by which a car or a notice is used, is in nobody's way.
    /// </summary>
    public bool CheckOverlap(int mask, float radius, Vector3 start, Vector3 end)
    {
        using var hidden = new HiddenFromQueries(Node);
        return Collisions.CheckCapsule(start, end, radius, mask, triggers: false);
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

    /// <summary>
    /// How far round a character its casts reach: its body and the gap that it keeps, or less beside a wall or a piece of
    /// furniture that it has come nearer to, as a planned walk or the floor's edge may bring it, by as much as a little
    /// of its own breadth. A cast overlooks what it starts in, so at full breadth it would pass over the face beside the
    /// character and meet the corner of the next piece along it, a wall's end or the next cabinet in a row, and hold
    /// there; cast as far as the character is clear, it meets that face and slides along it.
    /// </summary>
    float Reach(Vector3 feet, int mask)
    {
        var head = feet + Vector3.Up * height;
        int count;
        using (new HiddenFromQueries(Node))
            count = Collisions.OverlapCapsule(feet, head, radius + COLLIDE_GUARD, withinGap, mask);
        float clear = COLLIDE_GUARD;
        for (int i = 0; i < count; i++)
            if (!withinGap[i].IsTrigger)
                clear = MathF.Min(clear, Collisions.Gap(feet, head, radius, withinGap[i], out _) - ContactSkin);
        return radius + MathF.Max(clear, -radius * ThinnestShare);
    }

    /// <summary>
    /// Carries a move up to what it meets and bends the rest along it, and tells whether the character may go on. Each
    /// bend is cast again from the point of contact, so an edge met at a slant is slid past, not met afresh until the
    /// move is used up.
    /// </summary>
    bool Sweep(ref Vector3 move, int mask, bool smooth, out Vector3 met)
    {
        met = Vector3.Zero;
        var feet = Node.Position;
        float reach = Reach(feet, mask & Layers.BuildingMask);
        var reached = Vector3.Zero;
        for (int i = 0; i < MaxSlides; i++)
        {
            var from = feet + reached;
            float length = move.Length();
            if (
                length <= 0
                || !Collisions.CapsuleCast(
                    from,
                    from + Vector3.Up * height,
                    reach,
                    move,
                    out var hit,
                    length,
                    mask,
                    triggers: false
                )
            )
            {
                move += reached;
                return true;
            }
            if (!smooth)
                return false;
            var bent = Slide(move, hit.Normal);
            if (met == Vector3.Zero)
                met = hit.Normal.Flat.Normalized;
            if (bent.LengthSquared() < StalledSquared && TryPush(hit.Collider))
                return false;
            float share = MathF.Max(0, hit.Distance - ContactSkin) / length;
            reached += move * share;
            move = bent * (1 - share);
        }
        move = reached;
        return true;
    }

    /// <summary>
    /// Finds the nearest step aside, along what the character has met, from which the way ahead is open, and gives the
    /// part of it that this move covers. A character that walks into a wall beside a doorway, or meets an edge with no
    /// more than its shoulder, or walks into something narrower than itself, turns aside at its own pace instead of
    /// being held up; one square on a wall with no way through it near, or in a nook, still stops.
    /// </summary>
    bool Sidestep(Vector3 wanted, Vector3? square, int mask, out Vector3 step)
    {
        step = default;
        float length = wanted.Length();
        if (length <= 0)
            return false;
        var ahead = wanted / length;
        var across = new Vector3(-ahead.Z, 0, ahead.X);
        // Square across the way, a step aside would lean into a wall met a little off square, and find it in the way.
        if (
            square is { } met
            && met != Vector3.Zero
            && Slide(across, met) is var along
            && along.LengthSquared() > 0.25f
        )
            across = along.Normalized;
        var feet = Node.Position;
        var head = feet + Vector3.Up * height;
        float reach = radius + COLLIDE_GUARD;
        float farthest = reach + radius * (square is null ? ShoulderShare : DoorwayShare);
        for (float offset = SidestepStride; offset < farthest + SidestepStride / 2; offset += SidestepStride)
        {
            for (int side = 1; side >= -1; side -= 2)
            {
                // The bare body starts clear of everything, so nothing on the way aside is overlooked.
                var shift = across * (side * offset);
                var (aside, overhead) = (feet + shift, head + shift);
                if (
                    !Collisions.CapsuleCast(feet, head, radius, shift, out _, offset, mask, triggers: false)
                    && !CheckOverlap(mask, reach, aside, overhead)
                    && !Collisions.CapsuleCast(
                        aside,
                        overhead,
                        reach,
                        ahead,
                        out _,
                        length + reach,
                        mask,
                        triggers: false
                    )
                )
                {
                    step = across * (side * MathF.Min(offset, length));
                    return true;
                }
            }
        }
        return false;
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
