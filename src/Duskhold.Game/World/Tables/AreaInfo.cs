namespace Duskhold.Game.World;

/// <summary>The documents that can turn up in an area's containers.</summary>
public sealed class AreaInfo : IAsset
{
    public List<RoomInfo> roomInfos = [];

    public RoomInfo? GetRoomInfo(int roomID) => roomInfos.Find(row => row.roomID == roomID);
}

/// <summary>One room's documents.</summary>
public sealed class RoomInfo
{
    public int roomID;
    public uint createLimit;

    /// <summary>Per mille, rolled at the first opening of each container.</summary>
    public int createChance;
    public List<InfoFile> infoFiles = [];
}

/// <summary>A series of documents, handed out in order.</summary>
public sealed class InfoFile
{
    public int[] itemIDs = [];
    public int weight;
}
