/*
 * Makes the room's characters, finds them by name and counts the dead. CreateRole works from an id
 * and CreateNPC from a name, but both take a pooled model through TakeModel, place it and then
 * call Restart. Searches, noise and the current room's kill count go through the shared roles
 * list, while other rooms are counted from their saved records.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    Node? enemyRoot;
    Node? npcRoot;

    /// <summary>The parent of the room's enemies.</summary>
    public Node GetEnemies() => enemyRoot.Exists() ? enemyRoot : ShowEnemyRoot();

    public Enemy? CreateEnemy(int id, Vector3 position, Quaternion rotation) =>
        CreateRole(id, position, rotation) as Enemy;

    /// <summary>Makes the story character of that name beside the hero. Enemies are never made this way.</summary>
    public NPC? CreateNPC(string name)
    {
        // The name is both the key of the row and what gets reported when there is no such row.
        if (TakeModel(ResManager.Instance.GetData<Roles>().GetRoleData(name), name) is not { } node)
            return null;
        if (node.Tag != Tags.NPC || node.Get<NPC>() is not { } npc)
        {
            // The model has already left the pool by now, so one of the wrong kind has to be
            // handed back.
            GOPoolManager.Instance.Recycle(node);
            return null;
        }
        node.SetParent(ShowRoot(ref npcRoot, "NPCs"));
        node.Position = Player.Instance.Node.Position;
        node.Rotation = Quaternion.Identity;
        npc.Restart();
        return npc;
    }

    /// <summary>The character of that name. While a script runs, one who is not here yet is created.</summary>
    public Role? GetRole(string name) => FindRole(name) ?? (StoryManager.IsRunning ? CreateNPC(name) : null);

    public Enemy? GetEnemy(string name) => roles.Find(role => IsHostile(role) && role.Node.Name == name) as Enemy;

    public NPC? GetNPC(string name) => roles.Find(role => role.Node.Tag == Tags.NPC && role.Node.Name == name) as NPC;

    /// <summary>
    /// A gear whose node is hidden does not count.
    /// </summary>
    public bool HasGear() => roles.Exists(static role => role.Node is { Tag: Tags.Gear, Active: true });

    public int GetRoomEnemyKillCount(int roomID)
    {
        // A room with no record under this area instance counts 0, and its record is not asked
        // for.
        if (!ContainsRoom(areaInstanceID, roomID))
            return 0;
        // The current room is counted from the characters themselves, the others from what was
        // recorded of them.
        return roomID == this.roomID
            ? roles.Count(role => role is Enemy { alive: false })
            : GetRoomBuildData(areaInstanceID, roomID).enemyBuildDataList.Count(enemy => !enemy.alive);
    }

    public int GetMapEnemyKillCount(int mapID) =>
        areaMade?.GetMap(mapID)?.rooms.Sum(each => GetRoomEnemyKillCount(each.roomID)) ?? 0;

    public int GetAreaEnemyKillCount() => areaMade?.maps.Sum(each => GetMapEnemyKillCount(each.mapID)) ?? 0;

    /// <summary>Lets every enemy within earshot, or within smelling range of a smell, notice it.</summary>
    public void NotifyEnemySound(Vector3 source, SoundSourceType sourceType, float soundRadius)
    {
        // A radius of 0 means no noise at all, even for an enemy standing within its own hearing
        // range.
        if (soundRadius == 0)
            return;
        foreach (var role in roles)
        {
            if (role is not Enemy { Alive: true, Node.Tag: Tags.Enemy, roleData: { } senses } enemy)
                continue;
            var range = sourceType == SoundSourceType.PlayerSmell ? senses.smellD : senses.hearingE;
            // The two distances add up: with a range of 8 and a radius of 5, an enemy 13 away
            // notices and one 14 away does not. A range of 0 marks a missing sense, which no
            // radius makes up for.
            if (range != 0 && Vector3.Distance(enemy.pos, source) <= range + soundRadius)
                enemy.OnHeardSound(source, sourceType);
        }
    }

    /// <summary>
    /// Takes the first match whatever its tag, and also one whose node is hidden.
    /// </summary>
    static Role? FindRole(string name)
    {
        foreach (var role in roles)
        {
            if (role.Node.Name == name)
                return role;
        }
        return null;
    }

    /// <summary>
    /// Only a missing row is reported here; callers must handle null in either case.
    /// </summary>
    static Node? TakeModel(RoleData? row, string asked)
    {
        if (row != null)
            return GOPoolManager.Instance.Get($"Prefabs/{row.model}");
        Faults.Miss("role", asked);
        return null;
    }

    Node ShowEnemyRoot() => ShowRoot(ref enemyRoot, "Enemies");

    Role? CreateRole(int id, Vector3 position, Quaternion rotation)
    {
        if (TakeModel(ResManager.Instance.GetData<Roles>().GetRoleData(id), $"{id}")?.Get<Role>() is not { } role)
            return null;
        // Each character made by id goes under the enemy root, including those from BuildRoles;
        // only CreateNPC uses npcRoot.
        role.Node.SetParent(GetEnemies());
        role.Node.Position = role.startPos = position;
        role.Node.Rotation = rotation;
        role.InitRoleData(id);
        role.Restart();
        return role;
    }

    /// <summary>Builds the room's listed characters hidden; its script shows those that it needs.</summary>
    void BuildRoles()
    {
        if (areaRole?.GetRoomRole(roomID) is not { } row)
            return;
        // Zip stops at the shortest of the three lists, so an id without a position or rotation is
        // not built.
        foreach (var (id, position, angles) in row.roleIDs.Zip(row.positions, row.rotations))
            CreateRole(id, position, Quaternion.Euler(angles.X, angles.Y, angles.Z))?.Node.SetActive(false);
    }
}
