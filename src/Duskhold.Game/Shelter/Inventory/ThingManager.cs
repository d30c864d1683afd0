/*
 * Holds the item tables and the player's two lists of things, carried and built, and moves those
 * lists to and from the save. Create hooks loading and saving to the game's save events and fills
 * the tables at once; a change of DLC fills them again. Loading swaps in both lists with their
 * reference counts set, starts idle buildings that are meant to run all the time with wear, and
 * hands out the beginning things when the chapter has no save.
 */
namespace Duskhold.Game.Shelter;

/// <summary>Keeps everything that the player owns: the bag, the locker and the shelter's buildings.</summary>
public static partial class ThingManager
{
    /// <summary>
    /// An item's function decides which table holds its details. GetItemDurable follows it for 1, 2
    /// and 4; the other values give -1, no maximum.
    /// </summary>
    public const int ITEM_FUNCTION_NONE = 0;
    public const int ITEM_FUNCTION_BUILD = 1;
    public const int ITEM_FUNCTION_LIFE = 2;
    public const int ITEM_FUNCTION_EDIBLE = 3;
    public const int ITEM_FUNCTION_WEAPON = 4;
    public const int ITEM_FUNCTION_MESSAGE = 5;

    public const int WATER_ID = 601001;
    public const int WOOD_ID = 601002;
    public const int BOXING_ID = 606000;
    public const int GAS_MASK_ID = 608016;
    public const int GAS_MASK_ID2 = 608019;
    public const int ALTERNATOR_ID = 602021;
    public const int CAR_ID = 602022;

    const string KEY_PLAYER_THINGS = "PlayerThings";
    const string KEY_PLAYER_BUILDING = "PlayerBuilding";

    /// <summary>The stacks of the bag and the locker, and what takes no cell, such as the backpack.</summary>
    public static List<Thing> playerThingList => State.Carried;
    public static List<Thing> playerBuildingList => State.Buildings;

    static Inventory State => Run.State<Inventory>();

    public static void Create()
    {
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
    }

    public static void LoadItemData()
    {
        var state = State;
        var resources = ResManager.Instance;
        state.itemBuild = resources.GetData<ItemBuild>();
        state.itemEdible = resources.GetData<ItemEdible>();
        state.itemLife = resources.GetData<ItemLife>();
        state.weapons = resources.GetData<Weapons>();
        // ToDictionary throws when two rows share an itemID, so ids must be unique across the
        // whole table.
        state.itemDataDict = resources.GetData<ItemAll>().itemDatas.ToDictionary(item => item.itemID);
    }

    /// <summary>
    /// Null for an unknown id, where Item throws instead.
    /// </summary>
    public static ItemData? GetItemData(int id) => State.itemDataDict.GetValueOrDefault(id);

    /// <summary>The row of an item that the tables are known to name.</summary>
    public static ItemData Item(int id) =>
        GetItemData(id) ?? throw new KeyNotFoundException($"The item table has no item {id}.");

    public static ItemBuildData? GetItemBuildData(int id) => State.itemBuild.GetItemBuildData(id);

    public static ItemLifeData? GetItemLifeData(int id) => State.itemLife.GetItemLifeData(id);

    public static ItemEdibleData? GetItemEdibleData(int id) => State.itemEdible.GetItemEdibleData(id);

    public static WeaponData? GetWeaponData(int itemID) => State.weapons.GetWeaponData(itemID);

    /// <summary>The item's maximum durability; -1 when it has none.</summary>
    public static int GetItemDurable(int id) =>
        GetItemData(id)?.function switch
        {
            ITEM_FUNCTION_BUILD => GetItemBuildData(id)?.durable,
            ITEM_FUNCTION_LIFE => GetItemLifeData(id)?.durable,
            ITEM_FUNCTION_WEAPON => GetWeaponData(id)?.durable,
            _ => null,
        } ?? ItemRows.Endless;

    public static void SaveData(int chapterID)
    {
        GameSave.playerPrefs.SetData(KEY_PLAYER_THINGS, playerThingList);
        GameSave.playerPrefs.SetData(KEY_PLAYER_BUILDING, playerBuildingList);
    }

    public static void LoadData(int chapterID)
    {
        State.Carried = Reload(KEY_PLAYER_THINGS, playerThingList);
        State.Buildings = Reload(KEY_PLAYER_BUILDING, playerBuildingList);
        foreach (var building in playerBuildingList)
        {
            // A costTime of 0 means switched off, so a building that runs all the time is set to 1
            // to start it. With durable 40 and costTime 0 it becomes 1; with durable 0 it stays
            // off, and a brazier's negative countdown is not touched.
            var isIdle = building is { durable: > 0, costTime: 0 };
            if (isIdle && GetItemBuildData(building.id)?.consumeType == Running.AlwaysWithWear)
                building.costTime = 1;
        }
        if (!GameSave.IsExistSaveData(chapterID))
            InitBeginningThings();
    }

    static void OnDLCIdChanged() => LoadItemData();

    static List<Thing> Reload(string key, List<Thing> old)
    {
        // Gives back the old things' references and leaves the list empty, so that it can serve as
        // the fallback below.
        old.ClearAndRelease();
        var loaded = GameSave.playerPrefs.GetData(key, old);
        // Counts this list's own reference to each loaded thing. Without it, another list that
        // retained and then released a thing would send it to the pool while it is still kept
        // here.
        loaded.EachRetain();
        return loaded;
    }

    sealed class Inventory
    {
        public Dictionary<int, ItemData> itemDataDict = [];
        public ItemBuild itemBuild = new();
        public ItemEdible itemEdible = new();
        public ItemLife itemLife = new();
        public Weapons weapons = new();
        public List<Thing> Carried = [];
        public List<Thing> Buildings = [];
        public readonly List<Thing> scriptBuildingList = [];
    }
}
