namespace Duskhold.Game.Scripts;

/// <summary>
/// A building with one of the three hives that feed the spider woman. Its stairs are barred until the day after Vuveda
/// Zadi has told of them. A nest is not saved with its room, so one that is left alive is whole again at the next visit.
/// </summary>
/// <param name="bar">The blocks on the stairs: this name with 0 is shut, and with 1 open.</param>
public abstract class HiveScript(int nestID, int nestMission, string bar) : ZadiScript
{
    protected const string Nest = "XX";

    protected void BindHive(int groundFloor, int nestRoom, params int[] otherFogRooms)
    {
        Bind($"TransRoom{groundFloor}", SetBar);
        Bind($"EnterRoom{nestRoom}", EnterNestRoom);
        Bind($"Trigger{Nest}DeadInRoom{nestRoom}", Sign虫巢击杀);
        foreach (int room in otherFogRooms)
            Bind($"EnterRoom{room}", ShowPoisonFog);
    }

    protected virtual void RaiseNest() => CreateEnemy(nestID, "DLCBossBorn", Nest);

    void SetBar()
    {
        bool isOpen = GetMissionState(MISSION_HIVE_TASK) > 0 && GetMissionState(MISSION_DAY_OF_HIVE_TASK) < gameDay;
        SetDynamicBlockActive($"{bar}0", !isOpen);
        SetDynamicBlockActive($"{bar}1", isOpen);
    }

    void EnterNestRoom()
    {
        ShowPoisonFog();
        if (Is(nestMission, 0))
            RaiseNest();
    }

    /// <summary>The nest is dead.</summary>
    IEnumerator Sign虫巢击杀()
    {
        ChangeMissionState(MISSION_HIVES_DESTROYED, 1);
        SetMissionState(nestMission, 1);
        yield return Alone(
            GetMissionState(MISSION_HIVES_DESTROYED) switch
            {
                AllHives => Line("终于，三个尸巢都解决了。", "At last. That is all three."),
                2 => Line(
                    "两个了。这些尸巢没一个重样的，不知道下一个又是什么名堂。",
                    "Two down, and no two alike. I wonder what the next one has in store."
                ),
                _ => Line("真够恶心的。好歹解决了一个。", "Disgusting thing. That is one, at least."),
            }
        );
    }
}
