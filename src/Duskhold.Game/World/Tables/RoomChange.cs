namespace Duskhold.Game.World;

/// <summary>The periods through which one area of the challenge mode cycles.</summary>
public sealed class RoomChange : IAsset
{
    public List<RoomChangeData> roomChangeDatas = [];

    public RoomChangeData? GetRoomChangeData(int breakID) => roomChangeDatas.Find(row => row.breakID == breakID);
}

/// <summary>One period: the area is open, then overrun, then renewed with the next period's contents.</summary>
public sealed class RoomChangeData
{
    public int breakID;

    /// <summary>Days until the area is overrun.</summary>
    public int breakTime;

    /// <summary>Days that it stays overrun.</summary>
    public int zombieTime;

    /// <summary>The period that follows.</summary>
    public int goID;

    /// <summary>Names, under "Level/", of the period's monster, loot and bundle tables.</summary>
    public string roomMonster = "";
    public string roomResource = "";
    public string roomResourceLibrary = "";

    /// <summary>0 stands for the highest level.</summary>
    public int areaLV;
}
