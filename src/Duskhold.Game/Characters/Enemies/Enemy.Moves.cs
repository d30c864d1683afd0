/*
 * Runs the special attack moves as switches plus a step. A setter flips its flag, prepares or
 * releases the target and fixes `attackDirection`; `Attack` then carries out one step of the first
 * move that applies. Sprint and drag act on a target that is held, and both end themselves when
 * that target meets a wall. `EndAttackMoves` switches all four off, as dying does first.
 */
namespace Duskhold.Game.Characters;

// The moves that attack clips switch on and off: the sprint, the glide, the tongue and the blow that knocks back.
public partial class Enemy
{
    const string PullBackState = "PullBackHand";
    const float PullBackStep = 0.001f;

    /// <summary>The tip of the tongue or arm that drags.</summary>
    public Node? dragTrigger;

    public bool beatBack;
    public bool glide;
    public bool sprint;
    public bool drag;

    /// <summary>Where a held target is, seen from the point that holds it.</summary>
    Vector3 triggerOffset;

    public void SetSprintEnable(bool value)
    {
        if (sprint == value)
            return;
        sprint = value;
        if (value)
        {
            agent.speed = skill?.data.fightingSpeed ?? 0;
            PlaySound(skill?.data.fightingSoundID ?? 0);
            AimAtTarget();
            return;
        }
        DeStillTarget();
        StopMove();
    }

    public void SetGlideEnable(bool value)
    {
        if (glide == value)
            return;
        glide = value;
        if (value)
            agent.speed = GetFloat(KEY_GLIDE_SPEED);
        else
            StopMove();
        AimAtTarget();
    }

    public void SetDragEnable(bool value)
    {
        if (drag == value)
            return;
        // The flag drops before the closing `Attack` below, so that call cannot draw the target in
        // again or come back here through `DrawIn`.
        drag = value;
        StopMove();
        if (value)
        {
            PlaySound(skill?.data.fightingSoundID ?? 0);
            AimAtTarget();
            return;
        }
        Attack();
        DeStillTarget();
    }

    public void SetBeatBackEnable(bool value)
    {
        if (beatBack == value)
            return;
        beatBack = value;
        // Switching on leaves the target alone; `OnAttack` holds it and inverts its direction once
        // the blow lands, and switching off undoes both.
        if (value || !target.Exists())
            return;
        DeStillTarget();
        target.agent.inverseDirection = false;
    }

    public override void Attack()
    {
        base.Attack();
        if (!target.Exists())
            return;
        // Until the blow has landed, a beat back falls through to whichever other move is on.
        if (beatBack && attackSuccess)
            PushBack(target.agent);
        else if (glide)
            agent.HandMove(attackDirection, Layers.MoveMask, true);
        else if (sprint)
            SprintOn(target);
        else if (drag && IsHeld(target))
            DrawIn(target);
    }

    public override void OnAttack()
    {
        base.OnAttack();
        if (!beatBack || !attackSuccess || !target.Exists())
            return;
        StillTarget();
        target.agent.inverseDirection = true;
    }

    /// <summary>One step of backing away from the target, facing it.</summary>
    public void GoBackward()
    {
        if (!target.Exists() || skill is not { } current)
            return;
        animator.SetInt(ANIMATOR_SKILL_INDEX, skillIndex);
        agent.speed = current.data.fightingSpeed;
        // The step leads away from the target, and its result picks the clip: `-RUN` if `HandMove`
        // returns true, otherwise `IDLE`.
        animator.SetInt(ANIMATOR_MOVE, agent.HandMove(pos - target.pos, Layers.MoveMask, true) ? -RUN : IDLE);
        FaceToTarget();
        PlayBackgroundMusic(current.data.fightingSoundID, SLOT_MOVING);
    }

    /// <summary>Jumps to a free spot in a ring around a place, or stays when it finds none.</summary>
    public void Teleport(Vector3 center, string maxRadiusKey, string minRadiusKey)
    {
        float min = GetFloat(minRadiusKey);
        float max = maxRadiusKey == KEY_SKILL_RADIUS ? skill?.attackRange ?? 0 : GetFloat(maxRadiusKey);
        var map = LevelMap.Instance;
        // The map's size bounds the random tries: a 10 by 8 map allows 81, after which the enemy
        // stays put.
        for (int tries = 0; tries <= map.mapWidth * map.mapHeight; tries++)
        {
            var offset = Quaternion.Yaw(Rand.Range(0f, 360f)) * Vector3.Forward * Rand.Range(min, max);
            var spot = (center + offset).WithY(pos.Y);
            var head = spot + Vector3.Up * agent.height;
            // The floor is left out of the mask, or the ground underfoot could rule out a spot.
            if (map.IsBlock(spot) || Collisions.CheckCapsule(spot, head, agent.radius, ~Layers.FloorMask))
                continue;
            SetPosition(spot, Node.Rotation);
            return;
        }
    }

    void EndAttackMoves()
    {
        SetSprintEnable(false);
        SetDragEnable(false);
        SetGlideEnable(false);
        SetBeatBackEnable(false);
    }

    void AimAtTarget()
    {
        // The direction is taken once, at the switch, so a sprint runs straight on rather than
        // following a target that moves. Without a target the former direction stays.
        FaceToTarget();
        if (target.Exists())
            attackDirection = target.pos - pos;
    }

    void PushBack(AIPathAgent victim)
    {
        // The victim's speed is borrowed for this one step and then given back.
        float ownSpeed = victim.speed;
        victim.speed = GetFloat(KEY_BEAT_BACK_SPEED);
        victim.HandMove(attackDirection, Layers.BuildingMask, false);
        victim.speed = ownSpeed;
    }

    void SprintOn(Role victim)
    {
        var before = pos;
        agent.HandMove(attackDirection, Layers.BuildingMask, false);
        if (!IsHeld(victim))
            return;
        // The held target is swept as far as the enemy really moved. If a wall stops it, the enemy
        // is set back to keep the offset: moving from 0 to 0.5 with a target 1 ahead that stops at
        // 1.2, it ends at 0.2.
        if (!StopAtWall(victim, attackDirection, Vector3.Distance(before, pos)))
        {
            victim.Node.Position = pos + triggerOffset;
            return;
        }
        SetSprintEnable(false);
        Node.Position = victim.pos - triggerOffset;
    }

    void DrawIn(Role victim)
    {
        float bodies = agent.radius + victim.agent.radius;
        var way = (pos - victim.pos).Flat;
        float reach = TongueLength() - bodies;
        // Works out to the distance beyond the tongue's tip. With radii of 0.3 each, a tongue of 2
        // and a target 2.5 away, reach is 1.4 and slack 0.5, so the target comes 0.5 nearer. It is
        // never pushed outward.
        float slack = way.Length() - bodies - reach;
        if (reach <= 0 || slack <= 0)
            return;
        if (StopAtWall(victim, way, slack))
            SetDragEnable(false);
        else
            victim.Node.Position += way.Normalized * slack;
    }

    float TongueLength() => ((dragTrigger ?? Node).Position - pos).Flat.Length();

    /// <summary>Starts the pull at the moment of its clip at which the tip is where it caught the target.</summary>
    void BeginPullBack()
    {
        // Measured before `Play` changes the pose, since the search below compares against it.
        float caughtAt = TongueLength();
        Play(PullBackState);
        animator.Step(0);
        float length = animator.Current().Length;
        // Fine steps find the matching pose; the clip's length ends the search if the tongue never
        // gets that short.
        for (float time = 0; time < length && TongueLength() > caughtAt; time += PullBackStep)
            animator.Step(PullBackStep);
        if (!drag)
            return;
        Play(PullBackState, animator.Current().NormalizedTime);
        Attack();
    }

    /// <summary>Sets a held role against the wall that lies in its way, if one does.</summary>
    static bool StopAtWall(Role victim, Vector3 direction, float distance)
    {
        float radius = victim.agent.radius + AIPathAgent.COLLIDE_GUARD;
        var head = victim.pos + Vector3.Up * victim.agent.height;
        if (!Collisions.CapsuleCast(victim.pos, head, radius, direction, out var hit, distance, Layers.BuildingMask))
            return false;
        // Stands one widened radius off the wall along its normal, at the victim's own height.
        victim.Node.Position = (hit.Point + hit.Normal * radius).WithY(victim.pos.Y);
        return true;
    }
}
