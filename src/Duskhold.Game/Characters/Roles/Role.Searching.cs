namespace Duskhold.Game.Characters;

// Lines of sight and the search for other roles.
public partial class Role
{
    const float BodyLineRadius = 0.05f;

    /// <summary>Whether a building is in the way to a role: at eye height, or anywhere from feet to head.</summary>
    public bool Raycast(Role target, bool eyeSee)
    {
        var way = (target.pos - pos).Flat;
        using var hidden = new HiddenFromQueries(target.Node);
        return eyeSee
            ? Collisions.Raycast(pos + Vector3.Up * agent.height, way, out _, way.Length(), Layers.BuildingMask)
            : Raycast(way);
    }

    /// <summary>
    /// Whether a building stands, anywhere from feet to head, between the role and another's body. A creature that
    /// stands with its toes over a lying body or under the lip of a cabinet is met half-way into its body, not at the
    /// point under its feet that the low thing covers; one that leans on a wall or a screen from beyond it is still
    /// walled off, since its body keeps out of what it leans on.
    /// </summary>
    public bool IsWalledOff(Role target)
    {
        var way = (target.pos - pos).Flat;
        float length = way.Length() - target.agent.radius / 2;
        if (length <= 0)
            return false;
        using var hidden = new HiddenFromQueries(target.Node);
        return Raycast(way.Normalized * length);
    }

    /// <summary>Whether a building stands, anywhere from feet to head, within an offset from the role.</summary>
    public bool Raycast(Vector3 distance)
    {
        var way = distance.Flat;
        var head = pos + Vector3.Up * agent.height;
        return Collisions.CapsuleCast(pos, head, BodyLineRadius, way, out _, way.Length(), Layers.BuildingMask);
    }

    /// <summary>Targets the nearest role of a tag that is in plain view, and tells whether there is a target.</summary>
    public bool SetNearestTarget(string tag, string radiusKey)
    {
        target = FindNearest(tag, GetFloat(radiusKey), inPlainView: true) ?? target;
        return target is { Alive: true };
    }

    public Role? GetNearestRole(string tag, float radius) => FindNearest(tag, radius, inPlainView: false);

    /// <summary>Targets whoever has attacked the role that this one guards.</summary>
    public bool NeedGuardRole()
    {
        if (LevelBuilder.instance.GetRole(GetString(KEY_GUARD_ROLE))?.attacker is not { Alive: true } threat)
            return false;
        target = threat;
        return true;
    }

    /// <summary>How many enemies in the room are fighting.</summary>
    public static int GetEnemyCount()
    {
        int count = 0;
        foreach (var role in LevelBuilder.roles)
            if (role is Enemy { Node.Tag: Tags.Enemy } foe && foe.IsFighting())
                count++;
        return count;
    }

    /// <summary>Whether this role is in front of the other, which is to say that the other is at its back.</summary>
    public bool IsInFrontOf(Role target) => Vector3.Angle(Node.Forward, target.pos - pos) > 90;

    Role? FindNearest(string tag, float radius, bool inPlainView)
    {
        Role? nearest = null;
        float nearestSquared = radius * radius;
        foreach (var role in LevelBuilder.roles)
        {
            if (!role.Alive || role.Node.Tag != tag)
                continue;
            float squared = Vector3.DistanceSquared(pos, role.pos);
            if (squared < nearestSquared && !(inPlainView && Raycast(role, false)))
                (nearest, nearestSquared) = (role, squared);
        }
        return nearest;
    }
}
