/*
 * Takes down the built room, handing characters back to their pool and destroying furniture and
 * cell nodes. RecycleRoom runs the whole sequence: effects, characters, cells, then the room's
 * build lists and scene data. Both character passes end in Recycle, which removes the role from
 * the shared roles list, so they must loop over a copy of it.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>Returns the story characters and animals to their pools. The dog always stays.</summary>
    /// <param name="saveTeam">Whether the hero's companions stay with him.</param>
    public void RecycleNPC(bool saveTeam)
    {
        foreach (var role in roles.ToArray())
        {
            if (!role.Exists() || role is Dog || role.Node.Tag is not (Tags.NPC or Tags.Animal))
                continue;
            if (role is NPC companion && Player.Instance.InTeam(companion))
            {
                if (saveTeam)
                    continue;
                // He leaves the team before he is pooled, or the team would still count a recycled
                // figure.
                Player.Instance.LeaveTeam(companion);
            }
            Recycle(role);
        }
    }

    public void RecycleEnemy()
    {
        foreach (var role in roles.FindAll(IsHostile))
            Recycle(role);
    }

    public void RecycleCell()
    {
        if (!cellRoot.Exists())
            return;
        cellRoot.SetActive(true);
        // Doors take themselves off the list, so the loop runs over a copy.
        foreach (var door in doorList.ToArray())
            door.OnRecycle();
        furnitureWithResourcesList.ClearAndRelease();
        foreach (var furniture in furnitureList)
            furniture.Destroy();
        furnitureList.Clear();
        cellRoot.DestroyChildren();
        dynamicBlocks.Clear();
        storyPointDict.Clear();
        wavePointList.Clear();
        LevelMap.Instance.HideEdgeColliders();
    }

    /// <summary>
    /// The two tags form one pattern, so the existence check guards both.
    /// </summary>
    static bool IsHostile(Role role) => role.Exists() && role.Node.Tag is Tags.Enemy or Tags.Gear;

    static void Recycle(Role role)
    {
        GOPoolManager.Instance.Recycle(role.Node);
        role.OnRecycle();
        roles.Remove(role);
    }

    void RecycleRoom(bool saveTeam)
    {
        RecycleEffect();
        RecycleNPC(saveTeam);
        RecycleEnemy();
        AnimalsManager.Instance.Clear();
        RecycleCell();
        LivingSystem.Instance.Clear();
        furniturePointList.Clear();
        furnitureBuildDataList.Clear();
        enemyBuildDataList.Clear();
        roomSceneData = null;
        Ground.Coming = ComingGrounds.None;
    }
}
