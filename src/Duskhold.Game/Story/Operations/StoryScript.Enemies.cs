namespace Duskhold.Game.Story;

// Making enemies, alerting them, and waves of them.
public abstract partial class StoryScript
{
    /// <param name="name">What later operations call it.</param>
    /// <param name="needSave">It stays with the room.</param>
    /// <param name="alive">Otherwise it lies there as a corpse.</param>
    protected static void CreateEnemy(
        int enemyID,
        string storyPointName,
        string name = "",
        bool needSave = false,
        bool alive = true
    )
    {
        var point = FindStoryPoint(storyPointName);
        if (Expect(Level.CreateEnemy(enemyID, point.Position, point.Rotation), "enemy", $"{enemyID}") is not { } enemy)
            return;
        if (name.Length > 0)
            enemy.Node.Name = name;
        if (needSave)
            enemy.Restore(Level.GenerateEnemyBuildData(point, enemyID, autoBorn: false));
        if (alive)
            return;
        (enemy.alive, enemy.hp) = (false, 0);
        enemy.Dead();
    }

    /// <summary>Whether an enemy of that name is in the room, alive or dead.</summary>
    protected static bool HasEnemy(string name) => Level.GetEnemy(name) is not null;

    protected static void SetEnemiesVisible(bool value) => Level.GetEnemies().SetActive(value);

    /// <summary>Alerts every living enemy of the room, or calms them all.</summary>
    protected static void SetEnemiesInFight(bool value)
    {
        foreach (var role in LevelBuilder.roles.ToArray())
            if (role is Enemy { Alive: true, Node.Tag: Tags.Enemy } enemy)
                (enemy.haveSeenPlayer, enemy.attackWarn, enemy.soundWarn, enemy.heardSound) = (
                    value,
                    value,
                    value,
                    value
                );
    }

    protected static void SetSkillIndex(string enemyID, int index) =>
        Expect(Level.GetEnemy(enemyID), "enemy", enemyID)?.skillIndex = index;

    /// <summary>Shuts down every gear of a name.</summary>
    protected static void CloseGear(string roleID)
    {
        foreach (var role in RolesNamed(roleID))
            if (role.Node.Tag == Tags.Gear)
                role.Dying();
    }

    protected static void StartZombieWave(int waveID, bool notifyWhenAllZombieKilled = false) =>
        Level.StartZombieWave(waveID, notifyWhenAllZombieKilled);

    protected static void StopZombieWave(int waveID) => Level.StopZombieWave(waveID);
}
