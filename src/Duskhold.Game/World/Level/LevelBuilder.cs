namespace Duskhold.Game.World;

/// <summary>
/// Owns the current level: the area that is loaded, the room of it that is built, everybody who stands there, and the
/// saved state of every room. There is one for the whole run.
/// </summary>
public sealed partial class LevelBuilder : Component
{
    public const string SCENE_START = "Start";

    /// <summary>The empty scene that every room change passes through.</summary>
    public const string SCENE_LOADING = "Loading";

    const string TEMPLATE = "Prefabs/Start/LevelBuilder";

    /// <summary>The home of the main story, which the challenge shares.</summary>
    public const string SCENE_HOME = "Sheltered_203000";

    // One for each data set.
    static readonly string[] SCENE_PROLOGUES = ["Hospital_203991", "Factory_1203035", "Hospital_203991"];
    public static readonly string[] SCENE_SHELTEREDS = [SCENE_HOME, "Sheltered_1203003", SCENE_HOME];
    static readonly string[] SCENE_WORLDMAPS = ["WorldMap_mobile", "WorldMap_DLC_mobile", "WorldMap_mobile"];

    /// <summary>The floor and the room that the hero is in.</summary>
    public int mapID;
    public int roomID;

    /// <summary>The room's cells, characters and furniture stand, so the loading view may start to fade.</summary>
    public bool cellBuildFinished;
    public bool buildFinished;

    /// <summary>How many times a room, or a scene without rooms, has been finished in this run.</summary>
    public static int RoomsBuilt
    {
        get => State.RoomsBuilt;
        private set => State.RoomsBuilt = value;
    }

    /// <summary>
    /// How many times a room's scene has been loaded afresh in this run, each time with nothing of the room before it
    /// left and nothing of the next built yet.
    /// </summary>
    public static int RoomsLeft
    {
        get => State.RoomsLeft;
        private set => State.RoomsLeft = value;
    }

    public static string SCENE_PROLOGUE => SCENE_PROLOGUES[ResManager.dlcId];
    public static string SCENE_SHELTERED => SCENE_SHELTEREDS[ResManager.dlcId];
    public static string SCENE_WORLDMAP => SCENE_WORLDMAPS[ResManager.dlcId];

    public static LevelBuilder instance =>
        State.Instance ?? throw new InvalidOperationException("The level builder has not been created yet.");

    public static bool HasInstance => State.Instance != null;

    /// <summary>Every live character. Each enters and leaves the list by itself, as do doors and other actors.</summary>
    public static List<Role> roles => State.Roles;
    public static List<Door> doorList => State.Doors;
    public static List<Actor> staticActorList => State.StaticActors;

    /// <summary>The effects to warm up with the next room, and how many copies of each.</summary>
    public static Dictionary<string, int> effectDict => State.Effects;

    /// <summary>The spot and the area that the hero is in, as "spot_area". It keys the saved rooms.</summary>
    public static string areaInstanceID
    {
        get => State.AreaInstanceID;
        set => State.AreaInstanceID = value;
    }

    /// <summary>Every scene but the empty one has a main camera.</summary>
    public static Camera mainCamera =>
        Camera.Main ?? throw new InvalidOperationException($"The scene {Stage.SceneName} has no main camera.");

    static Shared State => Run.State<Shared>();

    static bool HasLivingWorld => ResManager.dlcId == ResManager.DLC_ID_BB;

    public static string AreaInstanceOf(int areaSpotID, int areaID) => $"{areaSpotID}_{areaID}";

    /// <summary>Creates the level systems at once.</summary>
    public static void Create()
    {
        foreach (var step in CreationSteps(withDog: GameManager.instance.sceneStart != SceneStart.Room))
            step();
    }

    /// <summary>Creates the level systems under the loading view, one to a step.</summary>
    public static IEnumerator AsyncCreate()
    {
        foreach (var step in CreationSteps(withDog: true))
            yield return LoadingView.Doing(step);
    }

    /// <summary>The order of creation is also the order in which the systems load and save.</summary>
    static Action[] CreationSteps(bool withDog)
    {
        Action[] dog = withDog ? [Dog.Create] : [];
        if (HasInstance)
            return dog;
        return
        [
            _Create,
            LevelMap.Create,
            AIPath.Create,
            WorldMapSystem.Create,
            TradeSystem.Create,
            AnimalsManager.Create,
            DefendSystem.Create,
            NoteSystem.Create,
            PlantSystem.Create,
            InfoFileSystem.Create,
            MakeSystem.Create,
            LearnSystem.Create,
            MapIDSystem.Create,
            HandbookSystem.Create,
            PlayerData.Create,
            ThingManager.Create,
            .. dog,
            LivingSystem.Create,
        ];
    }

    static void _Create()
    {
        var node = ResManager.Instance.InstantiateKept(TEMPLATE);
        node.Add<StoryManager>();
        node.Add<TimeManager>();
    }

    /// <summary>A root that outlives the scene reloads between rooms, made on first use.</summary>
    static Node ShowRoot([System.Diagnostics.CodeAnalysis.NotNull] ref Node? root, string name)
    {
        if (!root.Exists())
        {
            root = new Node(name);
            root.Keep();
        }
        root.SetActive(true);
        return root;
    }

    protected override void OnCreate()
    {
        State.Instance = this;
        storyItemSys = new StoryItemSystem();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
        GameManager.sceneLoaded += OnSceneLoaded;
        GameManager.activeSceneChanged += OnSceneChanged;
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_LOCK_MODE, OnLockMode);
    }

    protected override void OnDestroy()
    {
        if (EventManager.HasInstance)
            EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_LOCK_MODE, OnLockMode);
    }

    protected override void OnFrame()
    {
        foreach (var box in furnitureWithResourcesList)
            box.Update();
        EndEffects();
    }

    protected override void OnLateFrame()
    {
        Thing.UpdatePool();
        if (buildFinished)
            LevelMap.Instance.RefreshDynamicBlocks();
    }

    sealed class Shared
    {
        public readonly List<Role> Roles = [];
        public readonly List<Door> Doors = [];
        public readonly List<Actor> StaticActors = [];
        public readonly Dictionary<string, int> Effects = [];
        public LevelBuilder? Instance;
        public string AreaInstanceID = "";
        public int RoomsBuilt;
        public int RoomsLeft;
    }
}
