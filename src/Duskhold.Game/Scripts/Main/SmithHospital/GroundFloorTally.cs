namespace Duskhold.Game.Scripts;

// What Duke counts for his first errand is every one of the dead that lies on the ground floor, whenever it fell. He
// hears of it only as the player comes into his lab, so the player is told how far he has got as each one falls,
// and, if enough were down before the errand was given, that he must come back in to report.
public sealed partial class Hospital_203010
{
    const int GroundFloor = 205101;

    /// <summary>The dead that lay on the ground floor when the player was last told, or as he came into the room.</summary>
    int toldKills;

    /// <summary>Listens for the fall of the dead, for as long as the run lasts.</summary>
    void FollowTheGroundFloor() => WhileRunning(onStirInTheRoom: OnZombieChanged, onRoomBuilt: OnRoomBuilt);

    /// <summary>The dead that already lie in a room were told of before.</summary>
    void OnRoomBuilt()
    {
        if (IsCountingForDuke)
            toldKills = curMapEnemyKillCount;
    }

    static bool IsCountingForDuke =>
        Player.InScene(nameof(Hospital_203010)) && curMapID == GroundFloor && Is(MISSION_DUKE_GROUND_FLOOR, 1);

    /// <summary>A blow or a new target: tells the count once it has grown since the player last heard it.</summary>
    void OnZombieChanged()
    {
        if (!IsCountingForDuke)
            return;
        int kills = curMapEnemyKillCount;
        if (kills <= toldKills)
            return;
        toldKills = kills;
        TellTheCount(kills);
    }

    /// <summary>
    /// Says how many of the ground floor's dead are down, and what is left to do. He hears of them only as the
    /// player comes in, so one who already stands in the lab is told to step out and back in.
    /// </summary>
    static void TellTheCount(int kills) =>
        Toast(
            kills < KillsToClearGroundFloor ? string.Format(GameText.GROUND_FLOOR_TALLY, kills, KillsToClearGroundFloor)
                : curRoomID == LabRoom ? string.Format(GameText.GROUND_FLOOR_CLEARED_IN_LAB, kills)
                : string.Format(GameText.GROUND_FLOOR_CLEARED, kills),
            TallySeconds
        );

    const float TallySeconds = 3;

    /// <summary>After a talk in the lab that leaves the errand open: how far it has got.</summary>
    void TellTheCountInTheLab()
    {
        if (!IsCountingForDuke)
            return;
        toldKills = curMapEnemyKillCount;
        TellTheCount(toldKills);
    }
}
