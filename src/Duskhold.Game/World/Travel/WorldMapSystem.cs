namespace Duskhold.Game.World;

/// <summary>The state of the travel map: the spots that are known, what lies at each, and where the hero is.</summary>
public sealed partial class WorldMapSystem : Singleton<WorldMapSystem>
{
    public const string KEY_PLAYER_AREA_SPOT = "PlayerAreaSpot";
    public const string KEY_SAVE_AREA_SPOT_ID = "SaveAreaSpotID";
    public const string KEY_AREA_BREAK_DATA = "AreaBreakData";

    // One for each data set.
    static readonly string[] AREA_ID_PROLOGUES = ["0_203998", "1203505_1203035", "0_203998"];
    static readonly int[] AREA_SPOT_SHELTEREDS = [203000, 1203502, 203000];

    /// <summary>The spot that the hero is at or in; 0 before a new game has put him anywhere.</summary>
    public int touchAreaSpotID;

    /// <summary>The scene that continuing, and retrying after a death, load.</summary>
    public string saveAreaSceneName = LevelBuilder.SCENE_PROLOGUE;

    Worlds worlds = null!;
    WorldSpot worldSpot = null!;
    WorldAreaLib worldAreaLib = null!;
    WorldNight worldNight = null!;

    WorldMapSystem()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public static string AREA_ID_PROLOGUE => AREA_ID_PROLOGUES[ResManager.dlcId];
    public static int AREA_SPOT_SHELTERED => AREA_SPOT_SHELTEREDS[ResManager.dlcId];

    /// <summary>The spots in the order in which they became known.</summary>
    public List<PlayerAreaSpot> PlayerAreaSpotList { get; private set; } = [];

    static bool IsChallenge => ResManager.dlcId == ResManager.DLC_ID_EM;

    public PlayerAreaSpot? GetPlayerAreaSpot(int areaSpotID) =>
        PlayerAreaSpotList.WithKey(areaSpotID, spot => spot.areaSpotID);

    public AreaSpot? GetAreaSpot(int areaSpotID) => worldSpot.GetAreaSpot(areaSpotID);

    public AreaLib? GetAreaLib(int areaLibraryID) => worldAreaLib.GetAreaLib(areaLibraryID);

    public MapCluster? GetMapCluster(int mapClusterID) => worlds.GetMapCluster(mapClusterID);

    public List<ChapterNight> GetChapterNight(int chapterID) => worldNight.GetChapterNight(chapterID);

    public int GetAreaSpotCount(int mapClusterID) => worldSpot.areaSpots.Count(row => row.mapClusterID == mapClusterID);

    /// <summary>What lies at a spot, once it has been searched.</summary>
    public Area? GetArea(PlayerAreaSpot? spot) =>
        spot == null ? null : GetAreaLib(spot.areaLibraryID)?.GetArea(spot.areaID);

    /// <summary>The name of the place that the hero is at.</summary>
    public string GetSceneName() =>
        GetArea(GetPlayerAreaSpot(touchAreaSpotID))?.name
        ?? worldAreaLib
            .areaLibs.SelectMany(library => library.areas)
            .FirstOrDefault(area => Player.InScene(area.sceneName))
            ?.name
        ?? "";

    /// <summary>The name of the place at which a saved game stands, or null when the save does not tell.</summary>
    public string? SavedPlaceName(PlayerDataPrefs store)
    {
        var spots = store.GetData(KEY_PLAYER_AREA_SPOT, new List<PlayerAreaSpot>());
        int here = store.GetData(KEY_SAVE_AREA_SPOT_ID, AREA_SPOT_SHELTERED);
        return GetArea(spots.WithKey(here, spot => spot.areaSpotID))?.name;
    }

    void OnDLCIdChanged()
    {
        worlds = ResManager.Instance.GetData<Worlds>();
        worldAreaLib = ResManager.Instance.GetData<WorldAreaLib>();
        worldSpot = ResManager.Instance.GetData<WorldSpot>();
        worldNight = ResManager.Instance.GetData<WorldNight>();
    }

    void SaveData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        store.SetData(KEY_AREA_BREAK_DATA, areaBreakDataList);
        store.SetData(KEY_PLAYER_AREA_SPOT, PlayerAreaSpotList);
        if (GameManager.instance.sceneStart == SceneStart.Start)
            store.SetData(KEY_SAVE_AREA_SPOT_ID, touchAreaSpotID);
    }

    void LoadData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        areaBreakDataList = store.GetData(KEY_AREA_BREAK_DATA, new List<AreaBreakData>());
        PlayerAreaSpotList = store.GetData(KEY_PLAYER_AREA_SPOT, new List<PlayerAreaSpot>());
        if (PlayerAreaSpotList.Count > 0)
        {
            touchAreaSpotID = store.GetData(KEY_SAVE_AREA_SPOT_ID, AREA_SPOT_SHELTERED);
        }
        else
        {
            InitPlayerAreaSpot();
            CheckRoomChange();
            touchAreaSpotID = IsChallenge ? AREA_SPOT_SHELTERED : 0;
        }
        var here = GetPlayerAreaSpot(touchAreaSpotID);
        LevelBuilder.areaInstanceID = here?.AreaInstanceID ?? AREA_ID_PROLOGUE;
        saveAreaSceneName = GetArea(here)?.sceneName ?? LevelBuilder.SCENE_PROLOGUE;
    }
}
