namespace Duskhold.Game.Shelter;

/// <summary>The rules of making and cooking: which recipes a place offers, and what they cost.</summary>
public static partial class MakeSystem
{
    public const int MAKE_TYPE_ALL = 0;
    public const int MAKE_TYPE_FACILITIES = 1;
    public const int MAKE_TYPE_BUILDING = 2;
    public const int MAKE_TYPE_LIFE = 3;
    public const int MAKE_TYPE_FOOD = 4;
    public const int MAKE_TYPE_DRUG = 5;
    public const int MAKE_TYPE_WEAPON = 6;

    public const int PRODUCE_TYPE_HERO = 0;
    public const int PRODUCE_TYPE_ZIVOV = 1;

    const string KEY_PLAYER_MAKE_COUNT = "PlayerMakeCount";

    static Workshop State => Run.State<Workshop>();

    public static void Create()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public static void SaveData(int chapterID) =>
        GameSave.playerPrefs.SetData(KEY_PLAYER_MAKE_COUNT, State.playerMakeCountDict);

    public static void LoadData(int chapterID) =>
        State.playerMakeCountDict = GameSave.playerPrefs.GetData(KEY_PLAYER_MAKE_COUNT, new Dictionary<int, int>());

    public static MakeData? GetMakeData(int itemID) => State.produce.GetMakeData(itemID);

    /// <summary>Whether something that the hero may make at home is made from the item.</summary>
    public static bool IsMaterial(int itemID) => HeroRecipes.Any(recipe => recipe.materialIDs.Contains(itemID));

    public static bool IsLearned(MakeData recipe) => LearnSystem.IsLearnedByUnlockItemID(recipe.unlockItemID);

    public static bool HasMaterial(MakeData recipe) => recipe.Materials.Lacking is null;

    /// <summary>Whether the generator has fuel or its battery a charge.</summary>
    public static bool IsEnoughElectric() =>
        ThingManager.GetBuilding(BuildingPosition.ALTERNATOR) is { durable: > 0 } or { battery: > 0 };

    public static bool LacksPower(MakeData recipe) => recipe.electricEnergy && !IsEnoughElectric();

    public static bool CanMake(MakeData recipe) => !LacksPower(recipe) && HasMaterial(recipe);

    /// <summary>Whether the bag, or for a building the shelter, holds as many as the recipe allows.</summary>
    public static bool OwnsLimit(MakeData recipe) =>
        recipe.makeLimit >= 0 && ThingManager.GetThingCount(recipe.itemID) >= recipe.makeLimit;

    /// <summary>Whether it has been made as often as the recipe allows.</summary>
    public static bool MadeLimit(MakeData recipe) =>
        recipe.makeLimit >= 0 && GetMakeCount(recipe.itemID) >= recipe.makeLimit;

    /// <summary>Spends the materials and the power of one making. The caller has tested that they are there.</summary>
    public static void Consume(MakeData? recipe)
    {
        if (recipe is null)
            return;
        recipe.Materials.Pay();
        if (recipe.electricEnergy && ThingManager.GetBuilding(BuildingPosition.ALTERNATOR) is { } generator)
            Drain(generator, recipe.makeTime);
    }

    public static void AddMakeCount(int makeId)
    {
        if (ThingManager.GetItemData(makeId) is { IsWeapon: true } && ThingManager.GetWeaponData(makeId) is { } weapon)
        {
            var (rule, achievement) = weapon.IsMeleeWeapon
                ? (HandbookSystem.HANDBOOK_RULE_MELEE_WEAPON, GameHistory.ACH_MELEE_WEAPON)
                : (HandbookSystem.HANDBOOK_RULE_RANGE_WEAPON, GameHistory.ACH_RANGE_WEAPON);
            HandbookSystem.Unlock(rule);
            GameHistory.SetAchievement(achievement);
        }
        State.playerMakeCountDict[makeId] = GetMakeCount(makeId) + 1;
    }

    public static int GetMakeCount(int makeId) => State.playerMakeCountDict.GetValueOrDefault(makeId);

    static void OnDLCIdChanged()
    {
        State.produce = ResManager.Instance.GetData<Produce>();
        State.produceZivov = ResManager.Instance.FindData<ProduceZivov>() ?? new();
    }

    static void Drain(Thing generator, int minutes)
    {
        var row = ThingManager.GetItemBuildData(generator.id)!;
        var drain = row.consumeTime == 0 ? 0 : minutes * row.consumeNum / row.consumeTime;
        if (generator.durable <= 0 && row.BatteryCapacity > 0)
            generator.battery = Math.Max(0, generator.battery - drain);
        else
            generator.durable = Math.Max(0, generator.durable - drain);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_BUILDING_CHANGED, BuildingPosition.ALTERNATOR);
    }

    sealed class Workshop
    {
        public Produce produce = new();
        public ProduceZivov produceZivov = new();

        /// <summary>How often each item has been made at the workbench.</summary>
        public Dictionary<int, int> playerMakeCountDict = [];
    }
}
