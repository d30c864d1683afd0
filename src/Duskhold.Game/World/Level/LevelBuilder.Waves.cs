/*
 * Sends waves of zombies into the room as a routine and marks each with its wave id, by which the
 * wave is later hidden or found to be dead. GetWavePoints must have gathered the spawn points
 * first, since a monster without a point is skipped.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    readonly List<Node> wavePointList = [];

    /// <summary>The wave that was started last.</summary>
    Routine? zombieWave;

    public void StartZombieWave(int waveID, bool notifyWhenAllZombieKilled) =>
        zombieWave = StartRoutine(ZombieWave(waveID, notifyWhenAllZombieKilled));

    /// <summary>Sends no more zombies, and hides those of the wave that are here.</summary>
    public void StopZombieWave(int waveID)
    {
        if (zombieWave != null)
            StopRoutine(zombieWave);
        zombieWave = null;
        foreach (var role in roles.FindAll(role => IsOfWave(role, waveID)))
            role.Node.SetActive(false);
    }

    static bool IsOfWave(Role role, int waveID) => role is Enemy && role.GetInt(Role.KEY_WAVE_ID) == waveID;

    void GetWavePoints()
    {
        wavePointList.Clear();
        wavePointList.AddRange(InEachCell("WavePoints").SelectMany(points => points.Children));
    }

    IEnumerator ZombieWave(int waveID, bool notifyWhenAllZombieKilled)
    {
        foreach (var volley in ResManager.Instance.GetData<MonsterWave>().GetMonsterWave(waveID))
        {
            foreach (var monster in volley.monsterDatas)
            {
                // Positions count from 1 in the order the points were gathered: position 3 takes
                // index 2. Position 0 or one past the end gives null, and that monster is passed
                // over without its delay.
                if (wavePointList.ElementAtOrDefault(monster.positionID - 1) is not { } point)
                    continue;
                CreateEnemy(monster.monsterID, point.Position, point.Rotation)?.SetInt(Role.KEY_WAVE_ID, waveID);
                yield return TimeManager.WaitUnpaused(monster.delayTime);
            }
            yield return TimeManager.WaitUnpaused(volley.waveDelayTime);
        }
        if (!notifyWhenAllZombieKilled)
            yield break;
        Predicate<Role> stillStands = role => role.Alive && IsOfWave(role, waveID);
        // Reached only after the last volley and its delay, so killing early arrivals does not
        // fire the trigger too soon. Stopping the routine also means that it never fires.
        while (roles.Exists(stillStands))
            yield return null;
        StoryManager.instance.StartTrigger($"{StoryManager.TRIGGER_KILL_ALL_IN_MONSTER_WAVE}{waveID}");
    }
}
