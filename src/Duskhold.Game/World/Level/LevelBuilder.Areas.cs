/*
 * Turns a loaded scene into a playable area and moves the hero between its rooms. OnSceneLoaded
 * takes the area's id from the scene's name and fills config first, because isFight, hasMap and
 * LevelData all depend on config.areaID. LoadAreaData then fetches the area's tables, and
 * EnterFirstRoom chooses a saved room, the entrance, or no room at all. Both Trans methods set
 * mapID and roomID before Build runs, since Build makes whichever room those two name.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    public const int MAX_AREA_LEVEL = 10;
    const float NEAR_PLANE = 10;
    const float APARTMENT_NEAR_PLANE = 15;

    /// <summary>A copy of the loaded area's row. Its id is 0 in a scene that is no area.</summary>
    public readonly AreaConfigData config = new();

    /// <summary>The level of a challenge area, which scales its monsters; 0 in the stories.</summary>
    public int areaLV;

    /// <summary>
    /// These tables are null in a scene that is no area, and a challenge area has no areaRole or
    /// areaInfo either, so readers must allow for null.
    /// </summary>
    public AreaMade? areaMade { get; private set; }
    public AreaBoxLibrary? areaBoxLibrary { get; private set; }
    public AreaFurniture? areaFurniture { get; private set; }
    public AreaMonster? areaMonster { get; private set; }
    public AreaResource? areaResource { get; private set; }
    public AreaResourceLibrary? areaResourceLibrary { get; private set; }
    public AreaInfo? areaInfo { get; private set; }
    public AreaRole? areaRole { get; private set; }

    /// <summary>
    /// Both are set by GenerateCellGroups during Build, and are null in a scene without rooms.
    /// </summary>
    public Map? map { get; private set; }
    public Room? room { get; private set; }

    /// <summary>
    /// The id is tested first, so a scene that is no area gives false whatever its copied row
    /// holds.
    /// </summary>
    public bool isFight => config.areaID > 0 && config.isFight;
    public bool hasMap => config.areaID > 0 && config.hasMap;

    /// <summary>The number after the first "_" of a scene's name, or 0.</summary>
    public static int AreaOf(string sceneName) =>
        sceneName.Split('_', 2) is [_, var rest] && int.TryParse(rest, out var areaID) ? areaID : 0;

    /// <summary>
    /// ReloadScene calls this itself, because it loads the scene with the game's scene events taken
    /// off.
    /// </summary>
    public static void SetCamera() => Setting.Instance.EnableColourGrading(Camera.Main);

    /// <summary>Goes to a room of the loaded area under the loading view.</summary>
    public void Trans(int mapID, int roomID, int cellX, int cellY, string dir)
    {
        (this.mapID, this.roomID) = (mapID, roomID);
        if (areaMade?.GetRoom(mapID, roomID) is { } target)
            LoadingView.Instance.LoadRoom(Build(target.GetCell(cellX, cellY), dir));
    }

    /// <summary>Goes through a door: into the given cell from that side or, without a side, up or down its stair.</summary>
    public IEnumerator Trans(Cell cell, string dir)
    {
        var entry = cell;
        if (dir != "")
        {
            // CheckWall2 joins side doors only to cells of the current map, so mapID stays as it
            // is.
            roomID = cell.roomID;
        }
        else if (cell.transMapID > 0)
        {
            // The landing is the cell of the target room whose stair points back here, so it must
            // be found before mapID and roomID change. Leaving map 1, room 3 by a stair to map 2,
            // room 5 lands on the cell of room 5 that leads to 1 and 3. Without such a cell the
            // entry is null, and Arrival falls back on the entrance.
            entry = areaMade
                ?.GetRoom(cell.transMapID, cell.transRoomID)
                ?.cells.Find(landing => landing.transMapID == mapID && landing.transRoomID == roomID);
            (mapID, roomID) = (cell.transMapID, cell.transRoomID);
        }
        yield return Build(entry, dir);
    }

    public void LoadAreaData()
    {
        // Cleared each time, so that a challenge area's level does not carry over into a story
        // area.
        areaLV = 0;
        areaMade = LevelData<AreaMade>();
        areaBoxLibrary = LevelData<AreaBoxLibrary>();
        areaFurniture = LevelData<AreaFurniture>();
        if (ResManager.dlcId == ResManager.DLC_ID_EM && config.areaID > 0)
        {
            LoadChallengeData();
            return;
        }
        areaRole = LevelData<AreaRole>();
        areaMonster = LevelData<AreaMonster>();
        areaResource = LevelData<AreaResource>();
        areaResourceLibrary = LevelData<AreaResourceLibrary>();
        areaInfo = LevelData<AreaInfo>();
    }

    /// <summary>A challenge area holds what its current period names, and neither characters nor documents.</summary>
    void LoadChallengeData()
    {
        var world = WorldMapSystem.Instance;
        var period = world.GetRoomChangeData(world.GetPlayerAreaSpot(world.touchAreaSpotID), out _);
        // A level of 0 in the period stands for the highest: 0 gives 10, while 3 stays 3. Without
        // a period areaLV keeps its 0 and the three tables below become null.
        if (period != null)
            areaLV = period.areaLV == 0 ? MAX_AREA_LEVEL : period.areaLV;
        areaMonster = Named<AreaMonster>(period?.roomMonster);
        areaResource = Named<AreaResource>(period?.roomResource);
        areaResourceLibrary = Named<AreaResourceLibrary>(period?.roomResourceLibrary);
        areaRole = null;
        areaInfo = null;

        static T? Named<T>(string? name)
            where T : class => name == null ? null : ResManager.Instance.Load<T>($"Level/{name}");
    }

    T? LevelData<T>()
        where T : class => config.areaID > 0 ? ResManager.Instance.GetLevelData<T>(config.areaID) : null;

    void OnSceneLoaded(string sceneName)
    {
        if (sceneName == SCENE_WORLDMAP)
            ResManager.Instance.Instantiate("Prefabs/UI/WorldMapScrollView");
        SetCamera();
        Camera.Main?.Near = Player.InScene("Apartment") ? APARTMENT_NEAR_PLANE : NEAR_PLANE;

        // A start in a single room counts as no area, even when the scene's name carries a number.
        var areaID = GameManager.instance.sceneStart == SceneStart.Room ? 0 : AreaOf(sceneName);
        config.Set(ResManager.Instance.GetData<AreaConfig>().GetAreaConfigData(areaID));
        // Written after the copy, so that the id follows the scene's name and not the row.
        config.areaID = areaID;
        if (!Player.InScene(SCENE_START))
            WelcomeHero();

        // This must come before the data and the room, as LoadChallengeData reads touchAreaSpotID
        // and room records are looked up by areaInstanceID.
        if (sceneName == SCENE_SHELTERED)
            ComeHome(areaID);
        LoadAreaData();
        EnterFirstRoom();
        // Trans has already taken the saved values as arguments, so they serve one entry only and
        // the next scene starts at its entrance.
        loadRoomConfig.Clear();

        EventManager.Instance.FireEvent(EventManager.EVENT_ID_DIALOG_VISIBLE, 0);
        if (UIManager.Instance.GetSingleUI(UIType.MaskView) is { } mask)
        {
            mask.SiblingIndex = 0;
            mask.SetActive(isFight);
        }
    }

    void WelcomeHero()
    {
        Player.Instance.OnAreaChanged(isFight);
        if (RoleShadowCaster.Instance == null)
            ResManager.Instance.Instantiate("Prefabs/Projectors/RoleCamera");
    }

    /// <summary>Home is also reached by the door button and by scripts, which would leave the last area's key in force.</summary>
    static void ComeHome(int areaID)
    {
        WorldMapSystem.Instance.touchAreaSpotID = WorldMapSystem.AREA_SPOT_SHELTERED;
        areaInstanceID = AreaInstanceOf(WorldMapSystem.AREA_SPOT_SHELTERED, areaID);
    }

    void EnterFirstRoom()
    {
        // A saved room is used only if its map id is above 0 and the layout still has it;
        // otherwise the hero starts at the entrance. The null cell given to Build makes Arrival
        // look for the entrance cell itself.
        if (areaMade?.GetEntranceCell() is not { } entrance)
        {
            EnterSceneWithoutRooms();
        }
        else if (loadRoomConfig is { mapID: > 0 } saved && areaMade.GetRoom(saved.mapID, saved.roomID) != null)
        {
            Trans(saved.mapID, saved.roomID, saved.cellX, saved.cellY, saved.dir);
        }
        else
        {
            (mapID, roomID) = (entrance.mapID, entrance.roomID);
            LoadingView.Instance.LoadRoom(Build(null, ""));
        }
    }

    void EnterSceneWithoutRooms()
    {
        mapID = roomID = 0;
        (map, room) = (null, null);
        storyPointDict.Clear();
        cameraLimitPoints.Clear();
        // Build does not run here, so the flags, the room count, the music and the event that it
        // would see to are handled by hand. Code that waits for a finished room would otherwise go
        // on waiting.
        buildFinished = cellBuildFinished = true;
        RoomsBuilt++;
        ChangeBGM();
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SEARCHED_CHANGED);
    }

    void OnSceneChanged(string before, string after)
    {
        RecycleRoom(saveTeam: false);
        UIManager.Instance.DestroyUnusedUI();
        GOPoolManager.Instance.UnloadUnusedPools();
    }
}
