/*
 * Holds the records of each location that the daily update and the spawning in rooms work on, and
 * saves and loads them through the two handlers that the constructor subscribes. A location's
 * stage, 0 until one is stored, selects its row, and that row sets its species, limits and odds.
 */
namespace Duskhold.Game.Characters;

/// <summary>The animals and the hunting traps of every location, which is to say of every scene that has a row for them.</summary>
public sealed partial class AnimalsManager : Singleton<AnimalsManager>
{
    public const string KEY_GROWN = "AnimalGrown";
    /// <summary>
    /// Also names the spawn points looked up in a room's cells and the root node of the spawned
    /// animals, so changing it affects rooms as well as saves.
    /// </summary>
    public const string KEY_ANIMALS = "Animals";
    public const string KEY_REMAIN_BREED = "RemainBreed";
    public const string KEY_TRAPS = "Traps";
    public const string KEY_BOSS_EAT_COUNT = "BossEatCount";

    // All keyed by location.
    Dictionary<string, int> grownDict = [];
    /// <summary>
    /// A location gets its herd when its room is first generated, and its trap list with it.
    /// UpdateTraps indexes the herd by the trap list's key, so the two must stay together.
    /// </summary>
    Dictionary<string, List<AnimalData>> animalsDict = [];
    Dictionary<string, float> remainBreedDict = [];
    Dictionary<string, List<TrapData>> trapsDict = [];
    Dictionary<string, int> bossEatCountDict = [];

    AnimalsManager()
    {
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    static long Now => TimeManager.instance.curTime;

    public int GetGrownID(string location) => grownDict.GetValueOrDefault(location);

    /// <summary>The row of a location at its present stage.</summary>
    public RoomHunt? GetRoomHunt(string location) =>
        ResManager
            .Instance.GetData<DictAnimals>()
            .dictAnimals.Find(row => row.roomID == location && row.grownID == GetGrownID(location));

    public IReadOnlyList<AnimalData> AnimalsOf(string location) => animalsDict.GetValueOrDefault(location) ?? [];

    public IReadOnlyList<TrapData> TrapsOf(string location) => trapsDict.GetValueOrDefault(location) ?? [];

    public bool HasTrap(string location) => TrapsOf(location).Count > 0;

    /// <summary>Whether a trap there has a catch that the world map should show.</summary>
    public bool ShowHuntHint(string location) => TrapsOf(location).Any(trap => trap.HasCatch && trap.ShowsHint);

    public int GetBossEatCount(string location) => bossEatCountDict.GetValueOrDefault(location);

    public void SaveData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        store.SetData(KEY_GROWN, grownDict);
        store.SetData(KEY_ANIMALS, animalsDict);
        store.SetData(KEY_REMAIN_BREED, remainBreedDict);
        store.SetData(KEY_TRAPS, trapsDict);
        store.SetData(KEY_BOSS_EAT_COUNT, bossEatCountDict);
    }

    public void LoadData(int chapterID)
    {
        // The spawned nodes match the old lists index for index, so they have to go before other
        // lists take their place.
        Clear();
        var store = GameSave.playerPrefs;
        grownDict = store.GetData<Dictionary<string, int>>(KEY_GROWN, []);
        animalsDict = store.GetData<Dictionary<string, List<AnimalData>>>(KEY_ANIMALS, []);
        remainBreedDict = store.GetData<Dictionary<string, float>>(KEY_REMAIN_BREED, []);
        trapsDict = store.GetData<Dictionary<string, List<TrapData>>>(KEY_TRAPS, []);
        bossEatCountDict = store.GetData<Dictionary<string, int>>(KEY_BOSS_EAT_COUNT, []);
        // For this id the loaded stages are dropped, so each location reads as stage 0 until Grow
        // stores one again.
        if (ResManager.dlcId == ResManager.DLC_ID_MAIN)
            grownDict.Clear();
    }
}
