/*
 * Keeps two sets of collected document ids, one stored with the save and one in the history,
 * beside the current table of documents. Collecting adds to both sets in memory, and they are
 * handed to their stores only when the game saves. Create must run once, as it fills the table and
 * hooks the load, save and DLC events.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The documents that the player has read, in this save and in any.</summary>
public static class InfoFileSystem
{
    const string KEY_PLAYER_CURRENT_COLLECTED = "PlayerCurrentCollected";
    const string KEY_PLAYER_ALL_COLLECTED = "PlayerAllCollected";

    static Collection State => Run.State<Collection>();

    public static void Create()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public static void LoadData(int chapterID)
    {
        var state = State;
        state.currentCollectedDict = GameSave.playerPrefs.GetData(
            KEY_PLAYER_CURRENT_COLLECTED,
            new Dictionary<int, int>()
        );
        state.allCollectedDict = GameHistory.history.GetData(KEY_PLAYER_ALL_COLLECTED, new Dictionary<int, int>());
        // Ids that the history lacks are added from the save, so the current set stays within the
        // full one: with 3 and 5 in the save and 5 in the history, 3 is added and 5 keeps its
        // value.
        foreach (var (id, value) in state.currentCollectedDict)
            state.allCollectedDict.TryAdd(id, value);
    }

    public static void SaveData(int chapterID)
    {
        GameSave.playerPrefs.SetData(KEY_PLAYER_CURRENT_COLLECTED, State.currentCollectedDict);
        GameHistory.history.SetData(KEY_PLAYER_ALL_COLLECTED, State.allCollectedDict);
    }

    public static void CollectInfoFile(int id)
    {
        // Lookups test only the key, so the 1 is just a mark, and collecting a document again
        // changes nothing.
        State.currentCollectedDict.TryAdd(id, 1);
        State.allCollectedDict.TryAdd(id, 1);
    }

    /// <summary>Whether it was collected in any save.</summary>
    public static bool HasCollected(int id) => State.allCollectedDict.ContainsKey(id);

    /// <summary>Fills the list with the documents collected in this save.</summary>
    public static void GetTheCurrentFileThings(List<ItemFile> list) =>
        list.Refill(State.itemMessage.itemFiles.Where(file => State.currentCollectedDict.ContainsKey(file.itemID)));

    /// <summary>Fills the list with every document, collected or not.</summary>
    public static void GetAllFileThings(List<ItemFile> list) => list.Refill(State.itemMessage.itemFiles);

    public static ItemFile? GetItemFile(int id) => State.itemMessage.GetItemFile(id);

    static void OnDLCIdChanged() => State.itemMessage = ResManager.Instance.GetData<ItemMessage>();

    sealed class Collection
    {
        public ItemMessage itemMessage = new();
        public Dictionary<int, int> currentCollectedDict = [];
        public Dictionary<int, int> allCollectedDict = [];
    }
}
