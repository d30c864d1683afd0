namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    const string KEY_INFO_FILE_DICT = "InfoFileDict";
    const string KEY_ROOM_BUILD_DATA_DICT = "RoomBuildDataDict";
    const string KEY_SAVE_ROOM = "SaveRoom";
    const string KEY_SAVE_POSITION = "SavePosition";
    const string KEY_SAVE_ROTATION = "SaveRotation";
    const string KEY_SEEN_ROOMS = "SeenRooms";

    /// <summary>The room to build when the next level scene has loaded.</summary>
    public LoadRoomConfig loadRoomConfig = new();

    /// <summary>A save was just loaded, so the next room puts the hero where he was saved.</summary>
    public bool setSaveLocation;

    /// <summary>The state of every room, by area instance and room id.</summary>
    Dictionary<string, Dictionary<int, RoomBuildData>> roomBuildDataDict = [];

    /// <summary>Each room's grid as the hero last saw it, by area instance and room id, for the map; saved with the game.</summary>
    readonly Dictionary<(string Area, int Room), SeenRoom> seenRooms = [];

    public StoryItemSystem storyItemSys { get; private set; } = null!;

    /// <summary>Keeps the current room's grid, to be painted on the map once the hero has left it.</summary>
    public void RememberRoom()
    {
        if (buildFinished && room != null)
            seenRooms[(areaInstanceID, roomID)] = LevelMap.Instance.Remember();
    }

    /// <summary>
    /// A room of the area that the hero has been in, as he saw it. A room whose record is not built (the area was
    /// generated afresh, or a save from before his visit was loaded) has not been seen as it now stands.
    /// </summary>
    public SeenRoom? GetSeenRoom(int roomID) =>
        seenRooms.TryGetValue((areaInstanceID, roomID), out var seen) && HasExplored(roomID) ? seen : null;

    /// <summary>
    /// The hero has been in the room: its record is built on his first visit and kept, with what he did there, until
    /// the area is generated afresh.
    /// </summary>
    public bool HasExplored(int roomID) =>
        ContainsRoom(areaInstanceID, roomID) && GetRoomBuildData(areaInstanceID, roomID).cellBuildDataList.Count > 0;

    public bool ContainsRoom(string areaInstanceID, int roomID) =>
        roomBuildDataDict.TryGetValue(areaInstanceID, out var rooms) && rooms.ContainsKey(roomID);

    public RoomBuildData GetRoomBuildData(string areaInstanceID, int roomID) =>
        roomBuildDataDict[areaInstanceID][roomID];

    /// <summary>The current room's record, which exists from the start of its build.</summary>
    public RoomBuildData GetRoomBuildData() => GetRoomBuildData(areaInstanceID, roomID);

    /// <summary>Makes sure that the current room has a record, and tells whether it has never been built.</summary>
    public bool LoadRoomBuildData()
    {
        if (!roomBuildDataDict.TryGetValue(areaInstanceID, out var rooms))
        {
            // All rooms are rolled at once, so that the area's search percentage knows its total.
            roomBuildDataDict[areaInstanceID] = rooms = [];
            foreach (var row in areaResource?.roomResources ?? [])
            {
                if (row.difficulty <= 0 || row.difficulty == PlayerData.Instance.difficulty)
                    rooms[row.roomID] = NewRecord(row.roomID, Draw.Between(row.resourcePointMin, row.resourcePointMax));
            }
        }
        if (!rooms.TryGetValue(roomID, out var record))
            rooms[roomID] = record = NewRecord(roomID, 0);
        return record.cellBuildDataList.Count == 0;
    }

    /// <summary>Forgets an area instance, so that its rooms are generated afresh.</summary>
    public void RemoveAreaBuildData(string areaInstanceID)
    {
        if (!roomBuildDataDict.Remove(areaInstanceID, out var rooms))
            return;
        foreach (var furniture in FurnitureOf(rooms))
            furniture.resourceList.ClearAndRelease();
    }

    /// <summary>Forgets where the hero is and every room that he has seen.</summary>
    public void Clear()
    {
        mapID = roomID = startCellX = startCellY = 0;
        startCellDir = "";
        infoFileDict.Clear();
        seenRooms.Clear();
        foreach (var area in roomBuildDataDict.Keys.ToList())
            RemoveAreaBuildData(area);
    }

    /// <summary>Loads the snapshot that a script saved for the current room, if there is one.</summary>
    public bool ReloadRoom()
    {
        if (!GameSave.IsExistChapterSaveData(roomID))
            return false;
        GameSave.LoadAllDatas(roomID);
        return true;
    }

    static IEnumerable<FurnitureBuildData> FurnitureOf(Dictionary<int, RoomBuildData> rooms) =>
        rooms.Values.SelectMany(record => record.furnitureBuildDataList);

    RoomBuildData NewRecord(int roomID, int resourcePointCount) =>
        config.IsFixedRoom(roomID) && ResManager.Instance.GetLevelData<RoomSaveData>(roomID) is { } template
            ? template.saveData.Clone()
            : new RoomBuildData(resourcePointCount);

    void LoadData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        Clear();
        infoFileDict = store.GetData(KEY_INFO_FILE_DICT, infoFileDict);
        storyItemSys.LoadData();
        roomBuildDataDict = store.GetData(KEY_ROOM_BUILD_DATA_DICT, roomBuildDataDict);
        loadRoomConfig = store.GetData(KEY_SAVE_ROOM, loadRoomConfig);
        setSaveLocation = true;
        roomBuildDataDict.Remove("");
        LoadSeenRooms(store);
        LoadSupplyBox(store);
        foreach (var furniture in roomBuildDataDict.Values.SelectMany(FurnitureOf))
            furniture.resourceList.EachRetain();
    }

    void SaveData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        store.SetData(KEY_INFO_FILE_DICT, infoFileDict);
        storyItemSys.SaveData();
        store.SetData(KEY_ROOM_BUILD_DATA_DICT, roomBuildDataDict.Where(area => area.Key != "").ToDictionary());
        SaveSeenRooms(store);
        SaveSupplyBox(store);
        if (GameManager.instance.sceneStart != SceneStart.Start || loadRoomConfig.IsValid())
            return;
        var here = new LoadRoomConfig
        {
            mapID = mapID,
            roomID = roomID,
            cellX = startCellX,
            cellY = startCellY,
            dir = startCellDir,
        };
        store.SetData(KEY_SAVE_ROOM, here);
        store.SetData(KEY_SAVE_POSITION, Player.Instance.Node.Position);
        store.SetData(KEY_SAVE_ROTATION, Player.Instance.Node.Rotation);
    }

    /// <summary>The grids of the rooms whose records are saved, so that the map still shows them after a restart.</summary>
    void SaveSeenRooms(PlayerDataPrefs store)
    {
        var kept = new Dictionary<string, Dictionary<int, SeenRoomData>>();
        foreach (var ((area, room), seen) in seenRooms)
        {
            if (area == "" || !ContainsRoom(area, room))
                continue;
            if (!kept.TryGetValue(area, out var rooms))
                kept[area] = rooms = [];
            rooms[room] = SeenRoomData.Pack(seen);
        }
        store.SetData(KEY_SEEN_ROOMS, kept);
    }

    void LoadSeenRooms(PlayerDataPrefs store)
    {
        var kept = store.GetData(KEY_SEEN_ROOMS, new Dictionary<string, Dictionary<int, SeenRoomData>>());
        foreach (var (area, rooms) in kept)
        {
            foreach (var (room, data) in rooms)
            {
                if (data.Unpack() is { } seen)
                    seenRooms[(area, room)] = seen;
            }
        }
    }
}
