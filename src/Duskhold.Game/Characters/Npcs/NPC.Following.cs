namespace Duskhold.Game.Characters;

// Staying near somebody, and keeping out of the way of enemies and of the hero.
public partial class NPC
{
    const int SafeSpotTries = 100;

    /// <summary>How many frames of an enemy's run count toward its reach.</summary>
    const int ReachFrames = 5;

    /// <summary>The squared distance under which stepping aside counts as going nowhere.</summary>
    public float awayPlayerGuard = 0.02f;

    /// <summary>The point that the character stays near: the guarded role or story point, or else the hero.</summary>
    public Vector3 followPos
    {
        get
        {
            if (ContainsKey(KEY_GUARD_ROLE))
                return LevelBuilder.instance.GetRole(GetString(KEY_GUARD_ROLE))?.pos ?? playerPos;
            return ContainsKey(KEY_GUARD_STORYPOINT)
                ? LevelBuilder.instance.GetStoryPoint(GetString(KEY_GUARD_STORYPOINT)).Position
                : playerPos;
        }
    }

    public float followRadius =>
        GetFloat(KEY_GUARD_RADIUS_IN_FIGHT) is > 0 and var radius && IsFighting()
            ? radius
            : roleData?.randomMoveRange ?? 0;

    public float followStopRadius => roleData?.visionC ?? 0;

    public float moveAwayRadius => roleData?.visionB ?? 0;

    float RunningSpeed => roleData?.alertSpeed ?? 0;

    public bool NeedFollowPos() => !HasReach(followPos, followRadius);

    public void Follow()
    {
        if (!MoveGuard())
            return;
        if (!IsFighting())
            FollowPos(WALK);
        else if (!MoveAwayEnemy() && !moving)
            FollowPos(RUN);
    }

    /// <summary>Sets off when outside the follow circle, and walks on until inside the stop radius.</summary>
    public void FollowPos(int move)
    {
        sneakOrRun = sneakSpeed > 0 && move == SNEAK;
        float speed =
            sneakSpeed > 0 ? Maths.Lerp(agent.speed, sneakOrRun ? sneakSpeed : RunningSpeed, smoothTime)
            : move == WALK ? roleData?.cruisingSpeed ?? 0
            : RunningSpeed;
        var goal = followPos;
        float distance = Vector3.Distance(pos, goal);
        if (distance > followRadius)
            MoveTo(goal, speed, move);
        else if (!moving || distance < followStopRadius)
            StopMove();
    }

    /// <summary>Runs for a safe spot when an enemy is near, and tells whether it does.</summary>
    public bool MoveAwayEnemy()
    {
        var enemy = GetNearestRole(Tags.Enemy, ANY_DISTANCE);
        if (enemy == null || !HasReach(enemy.pos, moveAwayRadius) || enemy.Raycast(this, false))
            return false;
        if (IsSafePos(moving ? agent.destination : pos, enemy))
        {
            if (!moving)
                return false;
            MoveTo(agent.destination, RunningSpeed, RUN);
            return true;
        }
        var (centre, radius) = (followPos, followRadius);
        for (int i = 0; i < SafeSpotTries; i++)
        {
            var spot = RandomPointAround(centre, radius);
            if (!IsSafePos(spot, enemy))
                continue;
            MoveTo(spot, RunningSpeed, RUN);
            return true;
        }
        return false;
    }

    /// <summary>Whether a spot is near the followed point, out of the enemy's reach, and free.</summary>
    public bool IsSafePos(Vector3 position, Role enemy)
    {
        float reach = enemy.skill is { } threat
            ? threat.attackRange + threat.data.fightingSpeed * Clock.Delta * ReachFrames
            : enemy.agent.radius;
        var centre = followPos;
        if (Vector3.Distance(position, centre) >= followStopRadius || Vector3.Distance(position, enemy.pos) <= reach)
            return false;
        if (behaviorTree != "Attacker" && !IsShieldedBy(centre, position, enemy))
            return false;
        return !agent.CheckOverlap(Layers.MoveMask, agent.radius, position, position + Vector3.Up * agent.height);
    }

    /// <summary>Steps aside for a hero who bumps into the character or stands too close.</summary>
    public bool MoveAwayPlayer(float awayRadius, float awayDistance)
    {
        var hero = Player.Instance;
        if (!triggerMoveAwayPlayer && (hero.moving || Vector3.Distance(pos, hero.pos) >= awayRadius))
            return false;
        triggerMoveAwayPlayer = false;
        bool sneaking = !IsFighting() && IsSneaking();
        sneakOrRun = sneaking && sneakSpeed > 0;
        var spot = pos + (pos - hero.pos).Normalized * awayDistance;
        MoveTo(spot, sneakOrRun ? sneakSpeed : RunningSpeed, sneaking ? SNEAK : RUN);
        if (!moving || agent.path.Count < 2 || Vector3.DistanceSquared(agent.path[^1], pos) > awayPlayerGuard)
            return true;
        StopMove();
        return false;
    }

    static bool IsShieldedBy(Vector3 shield, Vector3 position, Role enemy)
    {
        var way = shield - position;
        return Vector3.Angle(-way, enemy.pos - shield) > 90
            && !Collisions.Raycast(position, way, out _, way.Length(), Layers.BuildingMask);
    }
}
