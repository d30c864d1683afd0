/*
 * Joins the current handbook table with the ids of unlocked rules, which are kept in the save.
 * Create must run once, to fill the table and hook the load, save and DLC events; until then there
 * are no rules and no index is valid. Rules are fetched by index but unlocked by id, so a new
 * table leaves the unlocks as they are.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The chapters of the survival handbook, and which of them this save has unlocked.</summary>
public static class HandbookSystem
{
    public const int HANDBOOK_RULE_IRON_RULE = 3;
    public const int HANDBOOK_RULE_MELEE_WEAPON = 4;
    public const int HANDBOOK_RULE_RANGE_WEAPON = 5;
    public const int HANDBOOK_RULE_MAP_ID = 6;
    public const int HANDBOOK_RULE_CURE = 7;

    const string KEY_PLAYER_HANDBOOK = "PlayerHandbook";

    public static int RuleCount => State.rules.Count;

    static Handbook State => Run.State<Handbook>();

    public static void Create()
    {
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
    }

    public static void LoadData(int chapterID) =>
        State.playerHandbookRuleDict = GameSave.playerPrefs.GetData(KEY_PLAYER_HANDBOOK, new Dictionary<int, bool>());

    public static void SaveData(int chapterID) =>
        GameSave.playerPrefs.SetData(KEY_PLAYER_HANDBOOK, State.playerHandbookRuleDict);

    public static HandbookRule GetRule(int index) => State.rules[index];

    public static int IndexOf(int id) => State.rules.FindIndex(rule => rule.id == id);

    /// <summary>
    /// A condition of 0 leaves the rule open from the start; for the others the key alone counts,
    /// not the stored bool.
    /// </summary>
    public static bool IsUnlock(HandbookRule rule) =>
        rule.unlockCondition == 0 || State.playerHandbookRuleDict.ContainsKey(rule.id);

    /// <summary>
    /// An id that the current table lacks has index -1 and counts as locked, even when the
    /// dictionary holds it.
    /// </summary>
    public static bool IsUnlock(int id) => IndexOf(id) is >= 0 and var index && IsUnlock(GetRule(index));

    public static void Unlock(int id) => State.playerHandbookRuleDict.TryAdd(id, true);

    static void OnDLCIdChanged() => State.rules = ResManager.Instance.GetData<SurvivalHandbook>().handbookRules;

    sealed class Handbook
    {
        public List<HandbookRule> rules = [];
        public Dictionary<int, bool> playerHandbookRuleDict = [];
    }
}
