namespace Duskhold.Game.Core;

/// <summary>
/// The save manager. A slot's running game is its chapter 0; every other id is a snapshot of a chapter or of a room.
/// </summary>
public static class GameSave
{
    public const int RunningGame = 0;

    const string Indicator = "Saving";
    const float IndicatorSeconds = 2;
    const float FailureToastSeconds = 3;

    /// <summary>Raised with the chapter id after a load, so that each system reads its keys.</summary>
    public static event Action<int>? OnLoad
    {
        add => State.OnLoad += value;
        remove => State.OnLoad -= value;
    }

    /// <summary>Raised with the chapter id before a write, so that each system writes its keys.</summary>
    public static event Action<int>? OnSave
    {
        add => State.OnSave += value;
        remove => State.OnSave -= value;
    }

    /// <summary>The current store. A load replaces it, so read it afresh at each use.</summary>
    public static PlayerDataPrefs playerPrefs => State.Store;

    public static string SaveFolderPath => SlotFolderPath(GameHistory.saveID);

    static Shared State => Run.State<Shared>();

    public static string SlotFolderPath(int slot) => $"{ResManager.DLCPath}/Save{slot}";

    public static string SaveDataFilePath(int chapterId) => SaveDataFilePath(GameHistory.saveID, chapterId);

    public static string SaveDataFilePath(int slot, int chapterId) => $"{SlotFolderPath(slot)}/SaveData{chapterId}.dat";

    public static void LoadAllDatas(int chapterId)
    {
        SaveFiles.CreateFolder(SaveFolderPath);
        Utils.LoadData(ref State.Store, SaveDataFilePath(chapterId));
        State.IsPuttingBack = State.Store.ContainsKey("GameTime");
        State.OnLoad?.Invoke(chapterId);
    }

    /// <summary>The game that was loaded is in place and play goes on; from now on a save writes something new.</summary>
    public static void PutBack() => State.IsPuttingBack = false;

    /// <summary>Saves the game. On false the player has been told, and the file is the one from before.</summary>
    public static bool SaveAllDatas(int chapterId, bool showIndicator)
    {
        var indicator = Tells(showIndicator) ? UIManager.Instance.ShowAddUI(Indicator) : null;
        State.OnSave?.Invoke(chapterId);
        return Write(chapterId, indicator);
    }

    /// <summary>The same save, spread over frames.</summary>
    public static IEnumerator Saving(int chapterId, bool showIndicator)
    {
        var indicator = Tells(showIndicator) ? UIManager.Instance.ShowAddUI(Indicator) : null;
        if (indicator is not null)
            yield return null;
        if (State.OnSave is { } handlers)
        {
            handlers(chapterId);
            yield return null;
        }
        Write(chapterId, indicator);
        yield return null;
    }

    /// <summary>Refreshes the current slot's entry on the menu from a store or, without one, from its running game.</summary>
    public static void SaveShorcut(PlayerDataPrefs? store)
    {
        SetShortcut(ShortcutOf(store ?? Peek(RunningGame)));
    }

    /// <summary>
    /// What the menu should show of a slot, read from its running game's own file: an empty entry when it holds no
    /// game, and null when it holds one that cannot be read.
    /// </summary>
    public static SaveShortcut? ReadShortcut(int slot)
    {
        var path = SaveDataFilePath(slot, RunningGame);
        if (!File.Exists(path))
            return default(SaveShortcut);
        var store = new PlayerDataPrefs();
        if (!Utils.LoadData(ref store, path))
            return null;
        return store.ContainsKey("GameTime") ? ShortcutOf(store) : default(SaveShortcut);
    }

    /// <summary>The slot's running game exists but could not be read when it was last looked at.</summary>
    public static bool IsUnreadable(int slot) => SaveFiles.IsUnread(SaveDataFilePath(slot, RunningGame));

    /// <summary>Whether a new game there would cost the player one: the slot holds a game, or a file that cannot be read.</summary>
    public static bool IsTaken(int slot) => ReadShortcut(slot) is not { Exists: false };

    public static void DeleteSaveDatas(bool deleteFiles)
    {
        if (deleteFiles)
            DeleteSlot(GameHistory.saveID);
        else
            SetShortcut(default);
        playerPrefs.DeleteAll();
    }

    /// <summary>Empties a slot's entry and deletes its folder. False when the folder stays.</summary>
    public static bool DeleteSlot(int slot)
    {
        GameHistory.saveList[slot - 1] = default;
        GameHistory.Save();
        return SaveFiles.DeleteFolder(SlotFolderPath(slot));
    }

    /// <summary>Whether the file holds a game: every saved game has the clock's key.</summary>
    public static bool IsExistSaveData(int chapterId) =>
        IsExistChapterSaveData(chapterId)
        && Utils.FileToBytes(SaveDataFilePath(chapterId)).AsSpan().IndexOf("GameTime"u8) >= 0;

    public static bool IsExistChapterSaveData(int chapterId) => File.Exists(SaveDataFilePath(chapterId));

    /// <summary>Whether the file can really be read as a game. If not, the player is told.</summary>
    public static bool ConfirmReadable(int chapterId)
    {
        var readable = IsExistChapterSaveData(chapterId) && Peek(chapterId).ContainsKey("GameTime");
        if (!readable)
            UIManager.ShowToast(GameText.SAVE_DAMAGED, false, FailureToastSeconds);
        return readable;
    }

    /// <summary>Makes a snapshot the running game. Without the snapshot nothing happens.</summary>
    public static void OverwriteSaveData(int chapterId)
    {
        if (chapterId == RunningGame || !IsExistChapterSaveData(chapterId))
            return;
        if (SaveFiles.Copy(SaveDataFilePath(chapterId), SaveDataFilePath(RunningGame)))
            SaveShorcut(null);
        else
            ReportFailure();
    }

    public static void ReportFailure() => UIManager.ShowToast(GameText.SAVE_FAILED, false, FailureToastSeconds);

    /// <summary>A file's store, of which no system hears.</summary>
    public static PlayerDataPrefs Peek(int chapterId)
    {
        var store = new PlayerDataPrefs();
        Utils.LoadData(ref store, SaveDataFilePath(chapterId));
        return store;
    }

    static SaveShortcut ShortcutOf(PlayerDataPrefs store)
    {
        var missions = store.GetData(StoryManager.KEY_STORY_MISSION, new List<StoryMission>());
        var days = TimeManager.LivedDay(store.GetData("GameTime", 0L), missions);
        return new(store.GetData("RoleID", 1), store.GetData("Difficulty", 0), days);
    }

    static bool Write(int chapterId, Node? indicator)
    {
        if (!Utils.SaveData(playerPrefs, SaveDataFilePath(chapterId)))
        {
            GOPoolManager.Instance.Recycle(indicator);
            ReportFailure();
            return false;
        }
        if (indicator is not null)
            GOPoolManager.Instance.Recycle(indicator, IndicatorSeconds);
        if (chapterId == RunningGame)
            SaveShorcut(playerPrefs);
        return true;
    }

    static void SetShortcut(SaveShortcut shortcut)
    {
        GameHistory.saveList[GameHistory.saveID - 1] = shortcut;
        GameHistory.Save();
    }

    /// <summary>
    /// A save made while a loaded game is still being put back in place, such as the one at a door that the game was
    /// saved at, writes what was just read; the player, who has only loaded, is not told of it.
    /// </summary>
    static bool Tells(bool showIndicator) => showIndicator && !State.IsPuttingBack;

    sealed class Shared
    {
        public PlayerDataPrefs Store = new();
        public bool IsPuttingBack;
        public Action<int>? OnLoad;
        public Action<int>? OnSave;
    }
}
