namespace Duskhold.Game.Characters;

/// <summary>Walks a character to a destination, frame by frame, or steers it by hand.</summary>
public sealed partial class AIPathAgent : Component
{
    /// <summary>The squared distance under which two points count as one.</summary>
    const float SamePointSquared = 1e-10f;

    /// <summary>Units a second.</summary>
    public float speed;

    /// <summary>The distance at which a destination counts as reached.</summary>
    public float stoppingDistance;

    public float radius = 0.3f;
    public float height = 1.7f;

    /// <summary>The share of the way to its heading that the character turns in a frame.</summary>
    public float smoothTime = 0.25f;

    /// <summary>When the goal is out of reach, prefer going straight toward it.</summary>
    public bool notFoundThenDirectMove;

    /// <summary>How far a followed destination may drift before the way is planned afresh.</summary>
    public float avoidanceRadius = 20;

    /// <summary>The character faces away from where it goes.</summary>
    public bool inverseDirection;

    /// <summary>The character moves even while game time is paused.</summary>
    public bool unscaled;

    /// <summary>This move goes by the navigation surface, where the room has one.</summary>
    public bool useAgent;

    /// <summary>The index in <see cref="path"/> of the point being walked to.</summary>
    int nextIndex;
    Vector3 dest;

    /// <summary>The current way, start first.</summary>
    public List<Vector3> path { get; } = [];

    /// <summary>A move is in progress.</summary>
    public bool working { get; set; }

    public Vector3 destination
    {
        get => dest;
        set
        {
            if (IsHeld || !IsRunning || !LevelBuilder.instance.buildFinished)
                return;
            useAgent &= LevelMap.Instance.hasNavMesh;
            if (useAgent)
            {
                SetSurfaceDestination(value);
                return;
            }
            working &= Glider == null;
            LeaveSurface(blocking: false);
            nextDest = value;
            SetDestination();
        }
    }

    public float remainingDistance =>
        pathPending
            ? float.MaxValue
            : Glider?.RemainingDistance ?? (working && path.Count > 0 ? Vector3.Distance(Node.Position, path[^1]) : 0);

    bool IsHeld => TimeManager.isPaused && !unscaled;

    /// <summary>Ends the move, and forgets a destination that has not been planned yet.</summary>
    public void Stop()
    {
        nextDest = null;
        Halt();
    }

    /// <summary>Plans the way to the same destination afresh, around whoever stands in it now.</summary>
    public void Replan()
    {
        Stop();
        destination = dest;
    }

    /// <summary>Eases the character's yaw toward a direction.</summary>
    public void MoveRotation(Vector3 direction)
    {
        if (direction.Flat.LengthSquared() < SamePointSquared)
            return;
        float yaw = Node.Angles.Y;
        float heading = MathF.Atan2(direction.X, direction.Z) * Maths.Rad2Deg;
        Node.Rotation = Quaternion.Yaw(yaw + Maths.DeltaAngle(yaw, heading) * Maths.Clamp01(smoothTime));
    }

    public void OnRecycle()
    {
        Stop();
        ForgetWay();
        unscaled = false;
        linkDest = null;
        dest = Vector3.Zero;
    }

    protected override void OnCreate() => dest = Node.Position;

    protected override void OnEnable() => ForgetWay();

    protected override void OnDisable() => ForgetWay();

    protected override void OnFrame()
    {
        if (IsHeld)
            return;
        if (!LevelBuilder.HasInstance || !LevelBuilder.instance.buildFinished)
        {
            Stop();
            return;
        }
        SetDestination();
        if (Glider is { } glider)
            Glide(glider);
        else if (working)
            Walk(speed * Clock.Delta);
    }

    void ForgetWay()
    {
        working = false;
        nextDest = null;
        path.Clear();
        LeaveSurface(blocking: false);
    }

    void Halt()
    {
        if (useAgent)
            LeaveSurface(blocking: Enabled);
        inverseDirection = working = useAgent = false;
        nextIndex = 0;
    }

    void Walk(float step)
    {
        if (NextAim(step) is not { } aim)
        {
            Halt();
            return;
        }
        var move = (aim - Node.Position).Flat.Normalized * step;
        Node.Position += move;
        Node.OnNavMesh();
        MoveRotation(inverseDirection ? -move : move);
    }

    /// <summary>The point to head for, carried over a corner that this step would pass; none at the end of the way.</summary>
    Vector3? NextAim(float step)
    {
        if (nextIndex >= path.Count)
            return null;
        var corner = path[nextIndex];
        float gap = (corner - Node.Position).Flat.Length();
        if (gap >= step)
            return corner;
        if (++nextIndex == path.Count)
            return null;
        var aim = corner + (path[nextIndex] - corner).Normalized * (step - gap);
        return (aim - Node.Position).Flat.LengthSquared() < SamePointSquared ? path[nextIndex] : aim;
    }
}
