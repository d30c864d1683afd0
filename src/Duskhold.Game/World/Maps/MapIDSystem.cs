/*
 * Keeps the player's markers in one dictionary by area instance, which is replaced on load and
 * written out on save. Each area has a single list for all its floors; GetMapIDInfo picks out one
 * floor, and the list's order is the drawing order. Callers work with the stored marker objects
 * themselves, which RemoveMapID and SetAsLast expect back.
 */
namespace Duskhold.Game.World;

/// <summary>The markers that the player pins on floor plans, kept by area instance.</summary>
public sealed class MapIDSystem : Singleton<MapIDSystem>
{
    public const string KEY_PLAYER_MAP_ID = "PlayerMapID";
    /// <summary>
    /// Counted per area, over all its floors together. AddMapID does not check it, so a caller has
    /// to ask IsAreaMapIDFull first.
    /// </summary>
    public const int MAX_ID_COUNT = 12;

    Dictionary<string, AreaIDInfo> playerAreaIDInfoDict = [];

    /// <summary>
    /// The handlers are attached on creation, so a load that is raised before the instance exists
    /// does not reach it.
    /// </summary>
    MapIDSystem()
    {
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    /// <summary>The icon of each kind of marker. Saves hold the index.</summary>
    public static IReadOnlyList<string> MAP_ID_IMAGE_PATHS { get; } =
    [
        "UI/MapID/ID_Up",
        "UI/MapID/ID_Down",
        "UI/MapID/ID_Left",
        "UI/MapID/ID_Right",
        "UI/MapID/ID_Melee",
        "UI/MapID/ID_Range",
        "UI/MapID/ID_Danger",
        "UI/MapID/ID_Unknown",
        "UI/MapID/ID_Treasure",
        "UI/MapID/ID_Lock",
        "UI/MapID/ID_Yes",
        "UI/MapID/ID_No",
    ];

    public AreaIDInfo? GetAreaIDInfo(string areaInstanceID) => playerAreaIDInfoDict.GetValueOrDefault(areaInstanceID);

    /// <summary>
    /// An area without a record gives a null count, and null &gt;= 12 is false, so it is not full.
    /// </summary>
    public bool IsAreaMapIDFull(string areaInstanceID) =>
        GetAreaIDInfo(areaInstanceID)?.mapIDInfoList.Count >= MAX_ID_COUNT;

    /// <summary>Fills the list with the markers of one floor.</summary>
    public void GetMapIDInfo(string areaInstanceID, int mapID, List<MapIDInfo> markers)
    {
        // The caller's list is emptied first and can be reused from floor to floor. An unknown
        // area leaves it empty.
        markers.Clear();
        markers.AddRange(GetAreaIDInfo(areaInstanceID)?.mapIDInfoList.Where(marker => marker.mapID == mapID) ?? []);
    }

    public MapIDInfo AddMapID(string areaInstanceID, int id, int mapID, Vector3 position)
    {
        var marker = new MapIDInfo
        {
            id = id,
            mapID = mapID,
            position = position,
        };
        // Adds a record only for an area that has none; existing markers stay, and the new one
        // goes on top.
        playerAreaIDInfoDict.TryAdd(areaInstanceID, new AreaIDInfo());
        playerAreaIDInfoDict[areaInstanceID].mapIDInfoList.Add(marker);
        return marker;
    }

    /// <summary>
    /// MapIDInfo defines no equality, so the very object has to be passed; a copy with the same
    /// values removes nothing.
    /// </summary>
    public void RemoveMapID(string areaInstanceID, MapIDInfo marker) =>
        GetAreaIDInfo(areaInstanceID)?.mapIDInfoList.Remove(marker);

    /// <summary>Puts a marker on top of the others.</summary>
    public void SetAsLast(string areaInstanceID, MapIDInfo marker)
    {
        // Removing before adding keeps the marker from standing in the list twice.
        RemoveMapID(areaInstanceID, marker);
        GetAreaIDInfo(areaInstanceID)?.mapIDInfoList.Add(marker);
    }

    public void RemoveAreaIDInfo(string areaInstanceID) => playerAreaIDInfoDict.Remove(areaInstanceID);

    void LoadData(int chapterID)
    {
        playerAreaIDInfoDict = GameSave.playerPrefs.GetData(KEY_PLAYER_MAP_ID, new Dictionary<string, AreaIDInfo>());
        RemoveAreaIDInfo("");
    }

    void SaveData(int chapterID)
    {
        RemoveAreaIDInfo("");
        GameSave.playerPrefs.SetData(KEY_PLAYER_MAP_ID, playerAreaIDInfoDict);
    }
}
