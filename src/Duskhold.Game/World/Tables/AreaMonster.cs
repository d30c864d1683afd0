namespace Duskhold.Game.World;

/// <summary>The monsters of an area's rooms.</summary>
public sealed class AreaMonster : IAsset
{
    public List<RoomMonster> roomMonsters = [];

    /// <summary>The room's row for the player's difficulty, else its first row.</summary>
    public RoomMonster? GetRoomMonster(int roomID) => GetRoomMonster(roomID, PlayerData.Instance.difficulty);

    public RoomMonster? GetRoomMonster(int roomID, int difficulty) =>
        roomMonsters.Find(row => row.roomID == roomID && row.difficulty == difficulty)
        ?? roomMonsters.Find(row => row.roomID == roomID);
}

/// <summary>How many monsters of which kinds a room gets on its first build.</summary>
public sealed class RoomMonster
{
    public int roomID;
    public int difficulty;
    public int monsterMin;
    public int monsterMax;

    /// <summary>Most monsters in one formation.</summary>
    public int unitMonsterLimit;
    public int cellMonsterLimit;

    /// <summary>Most monsters that keep their rebirth; 0 or less for no limit.</summary>
    public int rebornLimit;
    public List<int> monsterIDs = [];

    /// <summary>Most monsters of each kind in <see cref="monsterIDs"/>.</summary>
    public List<int> monsterLimits = [];
}
