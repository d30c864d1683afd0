namespace Duskhold.Game.World;

/// <summary>The DLC chapter's zombies, animals and plants, which are remembered by scene and breed while the hero is away.</summary>
public sealed partial class LivingSystem : Singleton<LivingSystem>
{
    public const int LIVING_TYPE_ZOMBIE = 0;
    public const int LIVING_TYPE_ANIMAL = 1;
    public const int LIVING_TYPE_PLANT = 2;
    public const int LIVING_TYPE_MAX = 3;

    public const string KEY_LIVING_BUILD_DATA = "LivingBuildData";
    public const string KEY_GROWN = "Grown";

    /// <summary>An emptied carcass or plant is lifted to this height, where nothing sees or touches it.</summary>
    const float HIDDEN_HEIGHT = 1000;

    static readonly string[] BORN_ROOT_NAMES = ["Zombies", "Animals", "Plants"];

    /// <summary>The carcasses and plants of the current scene that still hold something.</summary>
    readonly Dictionary<FurnitureBuildData, Node> toCollectDict = [];
    readonly Node?[] roots = new Node?[LIVING_TYPE_MAX];

    Dictionary<string, List<LivingBuildData>> livingBuildDataDict = [];
    Dictionary<string, GrownData> grownDict = [];

    /// <summary>The livings of the current scene.</summary>
    List<LivingBuildData> livingBuildDataList = [];
    LivingBreed livingBreed = new();

    LivingSystem()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_COLLECT_CHANGED, OnCollectChanged);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public static void HideCollect(Node collectable) =>
        collectable.Position = collectable.Position.WithY(HIDDEN_HEIGHT);

    /// <summary>The livings of a scene that has been visited.</summary>
    public IReadOnlyList<LivingBuildData> LivingsOf(string sceneName) =>
        livingBuildDataDict.GetValueOrDefault(sceneName) ?? [];

    /// <summary>Leaves the carcass of an animal that has died, or that was found dead.</summary>
    public void CreateAnimalDrop(Enemy enemy, EnemyBuildData? ebd)
    {
        if (livingBuildDataList.Find(living => living.ebd == ebd) is { ebd: not null, fbd: { } carcass } animal)
            BuildCollect(carcass, enemy.Node, animal.type);
    }

    public void SetZombiesVisible(bool value) => roots[LIVING_TYPE_ZOMBIE]?.SetActive(value);

    /// <summary>Takes the current scene's livings away.</summary>
    public void Clear()
    {
        foreach (var root in roots)
            root?.DestroyChildren();
        // The roots outlive the scene, so one that a script has hidden would stay hidden for the whole run.
        SetZombiesVisible(true);
        toCollectDict.Clear();
        livingBuildDataList = [];
    }

    static string GrownKey(string sceneName, int type) => $"{sceneName}_{type}";

    static void Release(LivingBuildData living) => living.fbd?.resourceList.ClearAndRelease();

    void BuildCollect(FurnitureBuildData record, Node place, int type)
    {
        if (LevelBuilder.instance.BuildCollect(record, place, roots[type]!) is not { } collectable)
            return;
        if (record.HasFinishSearch())
            HideCollect(collectable);
        else
            toCollectDict[record] = collectable;
    }

    void OnCollectChanged()
    {
        foreach (var (record, collectable) in toCollectDict)
        {
            if (record.HasFinishSearch() && toCollectDict.Remove(record))
                HideCollect(collectable);
        }
    }

    void OnDLCIdChanged() => livingBreed = ResManager.Instance.FindData<LivingBreed>() ?? new();

    void SaveData(int chapterID)
    {
        GameSave.playerPrefs.SetData(KEY_LIVING_BUILD_DATA, livingBuildDataDict);
        GameSave.playerPrefs.SetData(KEY_GROWN, grownDict);
    }

    void LoadData(int chapterID)
    {
        foreach (var livings in livingBuildDataDict.Values)
            livings.ForEach(Release);
        toCollectDict.Clear();
        var store = GameSave.playerPrefs;
        livingBuildDataDict = store.GetData(KEY_LIVING_BUILD_DATA, new Dictionary<string, List<LivingBuildData>>());
        grownDict = store.GetData(KEY_GROWN, new Dictionary<string, GrownData>());
        foreach (var living in livingBuildDataDict.Values.SelectMany(livings => livings))
            living.fbd?.resourceList.EachRetain();
    }
}
