namespace Duskhold.Game.Shelter;

/// <summary>Decides whether a horde raids the shelter while the hero sleeps, and keeps the nine trap slots.</summary>
public sealed partial class DefendSystem : Singleton<DefendSystem>
{
    public const int MAX_TRAP_COUNT = 9;

    const string KEY_DEFEND_DATA_STATE = "DefendDataState";
    const string KEY_TRAP_STATE = "TrapState";

    List<DefendData> defendDatas = [];
    Dictionary<int, DefendDataState> defendDataStateDict = [];
    TrapState[] trapStates = new TrapState[MAX_TRAP_COUNT];

    /// <summary>The raid last decided.</summary>
    DefendData defendData = new();

    /// <summary>A raid has been decided since morning, so no other is.</summary>
    bool hasInvade;

    DefendSystem()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public void SaveData(int chapterID)
    {
        GameSave.playerPrefs.SetData(KEY_DEFEND_DATA_STATE, defendDataStateDict);
        GameSave.playerPrefs.SetData(KEY_TRAP_STATE, trapStates);
    }

    public void LoadData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        hasInvade = false;
        defendDataStateDict = store.GetData(KEY_DEFEND_DATA_STATE, new Dictionary<int, DefendDataState>());
        trapStates = store.GetData(KEY_TRAP_STATE, new TrapState[MAX_TRAP_COUNT]);
    }

    public TrapState[] GetTrapStates() => trapStates;

    public int GetTrapCount() => trapStates.Count(trap => trap.IsArmed);

    /// <summary>Arms the first slot that is empty or sprung.</summary>
    public bool AddTrap(int id)
    {
        var slot = Array.FindIndex(trapStates, trap => !trap.IsArmed);
        if (slot < 0)
        {
            UIManager.ShowToast(string.Format(GameText.FORMAT_MAX_TRAP_HINT, MAX_TRAP_COUNT));
            return false;
        }
        trapStates[slot] = new TrapState { id = id };
        return true;
    }

    /// <summary>Morning has come: the next night may bring a raid again.</summary>
    public void Reset() => hasInvade = false;

    public bool IsFirstInvade() => defendDataStateDict.Values.Sum(state => state.triggerCount) == 1;

    /// <summary>Decides on a raid for a sleep of so many hours. Each failed roll makes the next one likelier.</summary>
    public bool CanInvade(int sleepTime)
    {
        if (hasInvade || !ReachesNight(sleepTime))
            return false;
        var chapter = CurrentChapter();
        foreach (var raid in defendDatas)
        {
            if (raid.chapter != chapter || !Roll(raid))
                continue;
            defendData = raid;
            return hasInvade = true;
        }
        return false;
    }

    static bool ReachesNight(int sleepHours)
    {
        var clock = TimeManager.instance;
        return clock.IsNight() || clock.curTime % TimeManager.DAY + sleepHours * TimeManager.HOUR >= TimeManager.DUSK;
    }

    void OnDLCIdChanged() => defendDatas = ResManager.Instance.GetData<Defend>().defendDatas;

    // The challenge has no chapters; its rows take over from each other by day.
    int CurrentChapter()
    {
        if (ResManager.dlcId != ResManager.DLC_ID_EM)
            return TimeManager.instance.chapterId;
        var today = TimeManager.instance.GetCurDay();
        return defendDatas.Select(raid => raid.daysLimit).Where(day => day <= today).DefaultIfEmpty().Max();
    }

    bool Roll(DefendData raid)
    {
        if (!defendDataStateDict.TryGetValue(raid.id, out var state))
            defendDataStateDict[raid.id] = state = new();
        if (state.triggerCount >= raid.limit)
            return false;
        state.probability += raid.addChance;
        if (!Draw.PerMille(state.probability))
            return false;
        state.triggerCount++;
        state.probability = raid.reduceChance < 0 ? 0 : Math.Max(0, state.probability - raid.reduceChance);
        return true;
    }

    [Serializable]
    public sealed class DefendDataState
    {
        /// <summary>Per mille.</summary>
        public int probability;
        public int triggerCount;
    }

    [Serializable]
    public struct TrapState
    {
        /// <summary>The trap's item; 0 for an empty slot.</summary>
        public int id;
        public bool used;

        public readonly bool IsArmed => id != 0 && !used;
    }
}
