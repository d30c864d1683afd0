namespace Duskhold.Game.Core;

/// <summary>What outlives a save slot. Each data set has its own history; the two unlocks hold for all of them.</summary>
public static class GameHistory
{
    public const int SAVE_COUNT = 3;
    public const int ACH_MELEE_WEAPON = 80;
    public const int ACH_RANGE_WEAPON = 81;
    public const string KEY_WIN_DIFFICULTY = "WinDifficulty";

    // The main story's snapshots that prove the player has got this far.
    const int ChapterAfterPrologue = 200001;
    const int ChapterOpeningChallenge = 200002;
    const int ChapterOpeningDlc = 200003;

    /// <summary>The current slot, from 1.</summary>
    public static int saveID
    {
        get => State.SaveId;
        set => State.SaveId = value;
    }

    /// <summary>Seconds of play, summed over all slots.</summary>
    public static double playTime
    {
        get => State.PlayTime;
        set => State.PlayTime = value;
    }

    public static List<SaveShortcut> saveList => State.Slots;
    public static List<int> achievementList => State.Achievements;
    public static PlayerDataPrefs history => State.Store;
    public static string path => ResManager.DLCPath + "/GameHistory.dat";
    public static int AchievementCount => achievementList.Count;

    /// <summary>Some difficulty has been won.</summary>
    public static bool FinishGame => history.GetInt(KEY_WIN_DIFFICULTY) != 0;

    public static bool IsChallengeOpen => FinishGame || CanPlayChallenge;

    public static bool HasFinishPrologue
    {
        get => history.GetBool("FinishPrologue");
        set => history.SetBool("FinishPrologue", value);
    }

    public static bool CanPlayDLC
    {
        get => Prefs.GetInt(nameof(CanPlayDLC), 0) != 0;
        set => Prefs.SetInt(nameof(CanPlayDLC), value ? 1 : 0);
    }

    public static bool CanPlayChallenge
    {
        get => Prefs.GetInt(nameof(CanPlayChallenge), 0) != 0;
        set => Prefs.SetInt(nameof(CanPlayChallenge), value ? 1 : 0);
    }

    static Shared State => Run.State<Shared>();

    /// <summary>
    /// Reads the history, and the slot list from the slots' own files: a save can reach the disk without the history
    /// (the game may be stopped between the two), and the history may be lost or damaged. A damaged history is kept
    /// beside the new one.
    /// </summary>
    public static void Load()
    {
        saveList.Clear();
        achievementList.Clear();
        var damaged = !Utils.LoadData(ref State.Store, path) && SaveFiles.SetAside(path);
        OnLoad();
        if (FollowTheSlots() || damaged)
            Save();
    }

    public static bool Save()
    {
        history.SetInt("SaveID", saveID);
        history.SetData("SaveList", saveList);
        history.SetFloat("PlayTime", (float)playTime);
        history.SetData("PlayAchievement", achievementList);
        return Utils.SaveData(history, path);
    }

    /// <summary>Replaces a slot's folder by a copy of another's save files. If the copying fails, the slot stays as it was.</summary>
    public static bool Copy(int sourceSlot, int targetSlot)
    {
        var source = GameSave.SlotFolderPath(sourceSlot);
        var target = GameSave.SlotFolderPath(targetSlot);
        var draft = target + ".tmp";
        var copied =
            SaveFiles.DeleteFolder(draft)
            && SaveFiles.Try(() => CopySaves(source, draft))
            && SaveFiles.DeleteFolder(target)
            && SaveFiles.Try(() => Directory.Move(draft, target));
        SaveFiles.DeleteFolder(draft);
        return copied;
    }

    public static bool HasAchievement(int id) => achievementList.Contains(id);

    public static void SetAchievement(int id)
    {
        if (achievementList.AddUnique(id))
            Save();
    }

    static void OnLoad()
    {
        saveID = Math.Clamp(history.GetInt("SaveID", 1), 1, SAVE_COUNT);
        playTime = history.GetFloat("PlayTime");
        State.Achievements = history.GetData("PlayAchievement", achievementList);
        State.Slots = history.GetData("SaveList", saveList);
        while (saveList.Count < SAVE_COUNT)
            saveList.Add(default);
        if (ResManager.dlcId != ResManager.DLC_ID_MAIN)
            return;
        if (!HasFinishPrologue && AnySlotHolds(ChapterAfterPrologue))
            HasFinishPrologue = true;
        if (!CanPlayDLC && AnySlotHolds(ChapterOpeningDlc))
            CanPlayDLC = true;
        if (!CanPlayChallenge && AnySlotHolds(ChapterOpeningChallenge))
            CanPlayChallenge = true;
    }

    /// <summary>Sets each slot's entry to what its file holds. A file that cannot be read keeps the entry it had.</summary>
    static bool FollowTheSlots()
    {
        var changed = false;
        for (var slot = 1; slot <= SAVE_COUNT; slot++)
        {
            if (GameSave.ReadShortcut(slot) is { } found && !found.Equals(saveList[slot - 1]))
                (saveList[slot - 1], changed) = (found, true);
        }
        return changed;
    }

    static bool AnySlotHolds(int chapterId) =>
        Enumerable.Range(1, SAVE_COUNT).Any(slot => File.Exists(GameSave.SaveDataFilePath(slot, chapterId)));

    static void CopySaves(string source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in Directory.CreateDirectory(source).GetFiles())
        {
            if (SaveFiles.IsSave(file.Name))
                file.CopyTo($"{target}/{file.Name}");
        }
    }

    sealed class Shared
    {
        public int SaveId = 1;
        public double PlayTime;
        public List<SaveShortcut> Slots = [];
        public List<int> Achievements = [];
        public PlayerDataPrefs Store = new();
    }
}
