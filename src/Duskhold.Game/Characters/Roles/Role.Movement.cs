namespace Duskhold.Game.Characters;

// Walking, chasing and patrolling.
public partial class Role
{
    const float PatrolMargin = 0.1f;
    const float NoCrossingSquared = 0.0001f;

    /// <summary>Whether the role may be turned toward somebody.</summary>
    public bool canFaceToPlayer = true;

    /// <summary>When the last move decision was taken.</summary>
    public float moveTimer;

    /// <summary>When the last detour was planned.</summary>
    public float bypassTimer;

    int runningCount;

    public bool moving
    {
        get => agent.working;
        set => agent.working = value;
    }

    /// <summary>A scripted move is in progress.</summary>
    public bool IsAsyncRunning => runningCount > 0;

    /// <summary>Walks somewhere; a negative speed walks backwards.</summary>
    public virtual void MoveTo(Vector3 destination, float speed, int move = WALK, bool useAgent = false)
    {
        if (speed == 0)
            return;
        if (speed < 0)
        {
            agent.inverseDirection = true;
            (move, speed) = (-move, -speed);
        }
        agent.useAgent = useAgent;
        agent.speed = speed;
        agent.destination = destination;
        animator.SetInt(ANIMATOR_MOVE, move);
        if (roleData != null)
            PlayBackgroundMusic(roleData.alertSoundID, SLOT_MOVING);
    }

    public virtual void StopMove()
    {
        if (IsRunning)
            animator.SetInt(ANIMATOR_MOVE, IDLE);
        agent.Stop();
        if (roleData != null)
            StopBackgroundMusic(roleData.alertSoundID, SLOT_MOVING);
    }

    public virtual void FaceTo(Vector3 position)
    {
        if (canFaceToPlayer)
            Node.Rotation = Utils.LookRotation(position - pos);
    }

    public void FaceToTarget()
    {
        if (target.Exists())
            FaceTo(target.pos);
    }

    /// <summary>Allows a new move decision at most six times a second.</summary>
    public bool MoveGuard()
    {
        bool pending = agent.pathPending;
        if (!pending && Now - moveTimer <= MOVE_TICK_DURATION)
            return false;
        moveTimer = Now;
        return !pending;
    }

    /// <summary>Goes after the target, giving up an attack that can still be broken off.</summary>
    public void Chase()
    {
        if (attack)
        {
            if (attackSuccess || skill?.data.superArmor > 0)
            {
                StopMove();
                return;
            }
            CancelAttack();
        }
        if (!target.Exists() || skill is not { } current || !MoveGuard())
            return;
        int move = GetInt(KEY_MOVE);
        MoveTo(
            target.pos,
            current.data.fightingSpeed,
            move == 0 ? RUN : move,
            Node.Tag == Tags.Enemy && this is not Boss
        );
    }

    /// <summary>Strolls to a random point of a circle, never leaving it.</summary>
    public virtual void RandomPatrol(Vector3 source, float radius, float speed)
    {
        moveTimer = 0;
        agent.speed = speed;
        if (moving)
            return;
        if (!HasReach(source, radius))
        {
            MoveTo(source, speed);
            return;
        }
        radius -= PatrolMargin;
        MoveTo(LevelMap.Instance.LimitPos(RandomPointAround(source, radius)), speed);
        if (FindCircleExit(source, radius) is { } exit)
        {
            // A moving agent would append the point to the way that leaves the circle.
            agent.Stop();
            MoveTo(exit, speed);
        }
    }

    /// <summary>Whether the walk is within its stopping distance or, if exact, has ended.</summary>
    public bool HasReach(bool exact = false) => agent.remainingDistance <= agent.stoppingDistance && !(exact && moving);

    public bool HasReach(Vector3 source, float range) => Vector3.DistanceSquared(pos, source) <= range * range;

    public void SetPosition(Vector3 position, Quaternion rotation, bool usePositionY = false)
    {
        StopMove();
        Node.Position = usePositionY ? position : position.WithY(pos.Y);
        Node.Rotation = rotation;
    }

    /// <summary>Runs to a place, paused or not, and turns to a yaw there.</summary>
    public IEnumerator MoveAndFace(Vector3 position, float speed, float angle)
    {
        runningCount++;
        yield return RunUnpaused(position, speed);
        Node.Rotation = Quaternion.Yaw(angle);
        runningCount--;
    }

    protected Vector3 RandomPointAround(Vector3 centre, float radius)
    {
        var offset = Rand.InUnitDisc() * radius;
        return new Vector3(centre.X + offset.X, pos.Y, centre.Z + offset.Y);
    }

    IEnumerator RunUnpaused(Vector3 position, float speed)
    {
        agent.unscaled = true;
        MoveTo(position, speed, RUN);
        while (!HasReach())
            yield return null;
        StopMove();
        agent.unscaled = false;
        yield return null;
    }

    /// <summary>Where the current way first leaves a circle, if it does.</summary>
    Vector3? FindCircleExit(Vector3 centre, float radius)
    {
        var path = agent.path;
        for (int i = 1; i < path.Count; i++)
        {
            if (Vector3.DistanceSquared(path[i], centre) <= radius * radius)
                continue;
            if (!Utils.LineInterCircle(path[i], path[i - 1], centre, radius, out var first, out var second))
                return null;
            return first.LengthSquared() >= NoCrossingSquared ? first
                : second.LengthSquared() >= NoCrossingSquared ? second
                : centre;
        }
        return null;
    }
}
