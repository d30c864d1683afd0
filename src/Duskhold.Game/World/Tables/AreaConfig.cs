namespace Duskhold.Game.World;

/// <summary>What kind of place each area is.</summary>
public sealed class AreaConfig : IAsset
{
    public List<AreaConfigData> areaConfigDatas = [];

    public AreaConfigData? GetAreaConfigData(int areaID) => areaConfigDatas.Find(row => row.areaID == areaID);
}

/// <summary>One area's flags and music.</summary>
public sealed class AreaConfigData
{
    /// <summary>0 or less marks a scene without an area, for which every flag counts as off.</summary>
    public int areaID;

    /// <summary>The hero is armed here, and dusk brings the siege.</summary>
    public bool isFight;
    public bool hasMap;

    /// <summary>The area's containers count towards a search percentage.</summary>
    public bool canSearch;
    public int musicID;
    public float volume;

    /// <summary>Rooms that are not generated but copied from their <see cref="RoomSaveData"/>.</summary>
    public int[] fixedRoomID = [];

    /// <summary>Triples of room id, music id and volume in percent.</summary>
    public int[] roomMusicID = [];

    public bool IsFixedRoom(int roomID) => Array.IndexOf(fixedRoomID, roomID) >= 0;

    /// <summary>Copies another row, or resets this one when there is none.</summary>
    public void Set(AreaConfigData? other)
    {
        other ??= new AreaConfigData();
        areaID = other.areaID;
        isFight = other.isFight;
        hasMap = other.hasMap;
        canSearch = other.canSearch;
        musicID = other.musicID;
        volume = other.volume;
        fixedRoomID = other.fixedRoomID;
        roomMusicID = other.roomMusicID;
    }
}
