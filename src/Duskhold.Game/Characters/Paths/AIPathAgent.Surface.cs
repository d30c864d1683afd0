namespace Duskhold.Game.Characters;

// Walking on the room's navigation surface, where chasers step around each other.
public sealed partial class AIPathAgent
{
    /// <summary>How far beside a destination that is off the surface a point on it is looked for.</summary>
    const float GoalSearchRadius = 0.4f;

    // Both are made at the first move on the surface; one is on while the character walks, the other while it stands.
    NavAgent? agent;
    NavObstacle? obstacle;

    /// <summary>The way on the surface has been asked for, and is not there yet.</summary>
    public bool pathPending => Glider?.Status == PathStatus.Pending;

    /// <summary>What moves the character at present, unless it walks on the grid.</summary>
    NavAgent? Glider => working && agent is { Enabled: true } ? agent : null;

    public void OnPause() => agent?.Speed = 0;

    public void OnResume() => agent?.Speed = speed;

    void SetSurfaceDestination(Vector3 goal)
    {
        if (Glider != null && Vector3.DistanceSquared(goal, dest) < SamePointSquared)
            return;
        agent ??= Node.GetOrAdd<NavAgent>();
        obstacle ??= Node.GetOrAdd<NavObstacle>();
        agent.Radius = obstacle.Radius = radius;
        (agent.Enabled, obstacle.Enabled) = (true, false);
        (dest, nextDest, working) = (goal, null, true);
        path.Clear();
        agent.Speed = speed;
        agent.Destination = NavQuery.Nearest(goal, GoalSearchRadius, out var floor) ? floor.WithY(goal.Y) : goal;
    }

    void Glide(NavAgent glider)
    {
        glider.Speed = speed;
        if (glider.Status == PathStatus.Pending)
            return;
        if (glider.Status == PathStatus.None)
        {
            // The character stands off the surface, and the grid knows how to get it back.
            useAgent = false;
            destination = dest;
            return;
        }
        var way = glider.SteeringTarget - Node.Position;
        MoveRotation(inverseDirection ? -way : way);
        if (glider.RemainingDistance <= speed * Clock.Delta)
            Halt();
    }

    void LeaveSurface(bool blocking)
    {
        agent?.Enabled = false;
        obstacle?.Enabled = blocking;
    }
}
