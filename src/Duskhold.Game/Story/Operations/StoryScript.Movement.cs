namespace Duskhold.Game.Story;

// Placing, turning and walking roles. Angles are degrees: 0 faces +z and 90 faces +x.
public abstract partial class StoryScript
{
    /// <summary>In place of a speed or a time: the other one decides.</summary>
    protected const float Derived = -1;

    protected static Vector3 GetRolePosition(string roleID) => FindRole(roleID)?.pos ?? Vector3.Zero;

    /// <summary>Puts a role somewhere at once, facing angle 0.</summary>
    protected static void MoveRole(string roleID, Vector3 end, bool useEndY = false) =>
        FindRole(roleID)?.SetPosition(end, Quaternion.Identity, useEndY);

    /// <summary>Walks a role to a place, at a speed or, if that is negative, within a time.</summary>
    protected static IEnumerator MoveRole(
        string roleID,
        Vector3 end,
        float speed,
        float time = Derived,
        int move = MOVE_WALK,
        int moveFlags = 0
    )
    {
        return InBracket(Steps());

        IEnumerator Steps()
        {
            if (FindRole(roleID) is not { } role)
                yield break;
            if (speed < 0)
                speed = Vector3.Distance(role.pos, end) / time;
            var agent = role.agent;
            float avoidanceRadius = agent.avoidanceRadius;
            agent.unscaled = true;
            if (Has(MOVE_FLAG_STATIC_PATH))
                agent.avoidanceRadius = 0;

            role.MoveTo(end, Has(MOVE_FLAG_BACKWARD) ? -speed : speed, move);
            do yield return null;
            while (!role.HasReach(Has(MOVE_FLAG_EXACT_END)));

            agent.avoidanceRadius = avoidanceRadius;
            role.StopMove();
            agent.unscaled = false;
        }

        bool Has(int flag) => (moveFlags & flag) != 0;
    }

    /// <summary>Walks a role in a direction, as far as the speed takes it in the time.</summary>
    protected static IEnumerator MoveRole(
        string roleID,
        float angle,
        float speed,
        float time,
        int move = MOVE_WALK,
        int moveFlags = 0
    )
    {
        yield return MoveRole(
            roleID,
            GetRolePosition(roleID) + Heading(angle) * speed * time,
            speed,
            time,
            move,
            moveFlags
        );
    }

    protected static void RoleFaceTo(string roleID, Vector3 end)
    {
        if (FindRole(roleID) is { } role)
            role.Node.Rotation = Quaternion.LookRotation((end - role.pos).Flat);
    }

    protected static void RoleFaceTo(string roleID, float angle) =>
        FindRole(roleID)?.Node.Rotation = Quaternion.Yaw(angle);

    /// <summary>
    /// Has a role that is walking somewhere turn, once it stops, to face a place, as one does that has come to look at
    /// it. The story goes on meanwhile. A role that walks on, or fights, is left as it is.
    /// </summary>
    protected static void RoleFaceToOnArrival(string roleID, Vector3 end, float seconds)
    {
        if (FindRole(roleID) is { } role)
            role.StartRoutine(FaceOnArrival(role, end, seconds));
    }

    static IEnumerator FaceOnArrival(Role role, Vector3 end, float seconds)
    {
        const float Aligned = 0.999f;
        for (float until = Clock.Time + seconds; role.moving; )
        {
            if (Clock.Time > until)
                yield break;
            yield return null;
        }
        var facing = Quaternion.LookRotation((end - role.pos).Flat);
        while (
            role.Alive
            && !role.moving
            && role is not Enemy { haveSeenPlayer: true }
            && Vector3.Dot(Vector3.Normalize(role.Node.Forward.Flat), facing * Vector3.Forward) < Aligned
        )
        {
            role.Node.Rotation = Quaternion.Blend(role.Node.Rotation, facing, role.rotationSpeed);
            yield return null;
        }
    }

    protected static void SetRolePatrolCenter(string roleID, Vector3 startPos) => FindRole(roleID)?.startPos = startPos;

    /// <summary>Has a role lead the hero from story point to story point, beckoning when the hero falls behind.</summary>
    protected static void GuideRole(
        string roleID,
        float moveRange,
        string animationName,
        float cooldown,
        params string[] storyPointNames
    )
    {
        foreach (string name in storyPointNames)
            FindStoryPoint(name);
        FindRole(roleID)?.Guide(moveRange, animationName, cooldown, storyPointNames);
    }

    protected static void SetPlayerAutoSwitchMove(bool value) => Player.Instance.autoSwitchMoveInScriptToo = value;

    protected static void SetNPCAutoSwitchMove(string roleID, bool value) =>
        FindNPC(roleID)?.autoSwitchMoveInScriptToo = value;

    static Vector3 Heading(float angle) => Quaternion.Yaw(angle) * Vector3.Forward;
}
