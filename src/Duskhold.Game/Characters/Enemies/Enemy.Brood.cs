using System.Globalization;

namespace Duskhold.Game.Characters;

// Enemies that spawn others, give them orders, and take them back.
public partial class Enemy
{
    /// <summary>The enemy that spawned or owns this one.</summary>
    public Enemy? parent;

    public bool HasParent() => parent.Exists();

    /// <summary>Also true for an enemy without a parent.</summary>
    public bool IsParentAlive() => !parent.Exists() || parent.Alive;

    /// <summary>Spawns a child at an anchor or, for a negative one, under the hero.</summary>
    public void CreateEnemy(int id, int effectPosID, string name)
    {
        var position = effectPosID < 0 ? playerPos : EffectAnchor(effectPosID).Position;
        if (LevelBuilder.instance.CreateEnemy(id, position, Node.Rotation) is not { } child)
            return;
        child.Node.Name = name;
        child.parent = this;
        child.haveSeenPlayer = haveSeenPlayer;
    }

    /// <summary>Sets a property of another enemy. The name "Egg{0}|Index" is filled in with the int "Index".</summary>
    public void SetEnemyString(string name, string key, string value)
    {
        if (name.Split('|') is [var format, var indexKey, ..])
            name = string.Format(CultureInfo.InvariantCulture, format, GetInt(indexKey));
        if (LevelBuilder.instance.GetEnemy(name) is not { } enemy)
            return;
        if (key == "Parent")
            enemy.parent = LevelBuilder.instance.GetEnemy(value);
        enemy.SetString(key, value);
    }

    public void SetParentString(string key, string value) => parent?.SetString(key, value);

    /// <summary>Walks to an anchor of the parent, and tells whether it sits there.</summary>
    public bool MoveToParent(int effectPosID)
    {
        if (!parent.Exists())
            return false;
        var anchor = parent.EffectAnchor(effectPosID);
        var goal = anchor.Position.WithY(pos.Y);
        if (!HasReach(goal, agent.stoppingDistance))
        {
            MoveToSound(goal);
            return false;
        }
        agent.Stop();
        Node.Position = Vector3.MoveTowards(pos, goal, agent.speed * Clock.Delta);
        if (!HasReach(goal, agent.speed * Clock.Delta))
            return false;
        Node.Position = goal;
        Node.Rotation = anchor.Rotation;
        return true;
    }

    /// <summary>Removes the named enemy from the room; the empty name means this one.</summary>
    public void DestroyEnemy(string name)
    {
        if ((name.Length == 0 ? this : LevelBuilder.instance.GetEnemy(name)) is not { } enemy)
            return;
        if (!GOPoolManager.Instance.Recycle(enemy.Node))
        {
            enemy.Node.Destroy();
            return;
        }
        enemy.OnRecycle();
        LevelBuilder.roles.Remove(enemy);
    }
}
