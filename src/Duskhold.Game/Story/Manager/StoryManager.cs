namespace Duskhold.Game.Story;

/// <summary>
/// The one entry through which play starts story. It looks a trigger key up in the level script of the scene and runs
/// the handler with game time paused. Runs may overlap; the story is over when the last has ended.
/// </summary>
public sealed partial class StoryManager : Component
{
    public const string TRIGGER_EXIT_ROOM = "ExitRoom";
    public const string TRIGGER_TRANS_ROOM = "TransRoom";
    public const string TRIGGER_COUNTDOWN_FINISH = "CountdownFinish";
    public const string TRIGGER_KILL_ALL_IN_MONSTER_WAVE = "KillAllInMonsterWave";
    public const string TRIGGER_SUPPLIES = "GetSupplies";

    const string ScriptNamespace = "Duskhold.Game.Scripts";

    readonly Dictionary<string, StoryScript> scriptDict = [];

    /// <summary>The trigger that the next tap on a HUD element fires in place of its action.</summary>
    readonly Dictionary<string, string> uiCallbackDict = [];

    /// <summary>A bound key is about to run its handler.</summary>
    public event Action<string>? Triggered;

    /// <summary>Play has fired a key, bound or not.</summary>
    public event Action<string>? KeyFired;

    public static StoryManager instance =>
        Run.State<Shared>().Instance ?? throw new InvalidOperationException("There is no story manager yet.");

    /// <summary>Tools and tests switch this off, to have a scene without its story.</summary>
    internal bool LoadsScripts { get; set; } = true;

    /// <summary>A rehearsal deals the cases of each roll in turn, so that it reaches them all whatever the seed.</summary>
    internal Func<int, int, int>? Dealer { get; set; }

    public static bool HasInstance => Run.State<Shared>().Instance is not null;

    /// <summary>Whether any handler runs. Much of the game behaves differently meanwhile.</summary>
    public static new bool IsRunning => Run.State<Shared>().Instance is { isRunning: true };

    /// <summary>The level script of the scene, if it has one.</summary>
    public StoryScript? script { get; private set; }

    public bool isRunning { get; private set; }

    /// <summary>The handler runs that have not ended.</summary>
    public int runningCount { get; private set; }

    /// <summary>The frame in which the present story began.</summary>
    int storyBegan;

    /// <summary>A story that holds the keys for longer than this has held them for a while: a quarter of a second.</summary>
    const int HeldFrames = 15;

    /// <summary>The skip button has been pressed.</summary>
    public bool skip
    {
        get => skipping;
        set => (skipping, skipped) = (value, skipped || value);
    }

    bool skipping;

    /// <summary>A skip was pressed in the present story, which then hands the keys back at once.</summary>
    bool skipped;

    static bool IsOnWorldMap => Player.InScene(LevelBuilder.SCENE_WORLDMAP);

    public static int GetRoomId() => IsOnWorldMap ? 0 : LevelBuilder.instance.roomID;

    /// <summary>The class name of a scene's script. The challenge mode plays the main scenes with scripts of its own.</summary>
    public static string ParseSceneName(string sceneName)
    {
        const string ChallengeMark = "2";
        if (ResManager.dlcId != ResManager.DLC_ID_EM)
            return sceneName;
        if (sceneName == LevelBuilder.SCENE_WORLDMAP)
            return sceneName + ChallengeMark;
        return sceneName.LastIndexOf('_') is >= 0 and var cut ? sceneName.Insert(cut + 1, ChallengeMark) : sceneName;
    }

    /// <summary>The level script of a name with its keys bound, or null if there is no such class.</summary>
    public static StoryScript? CreateScript(string className)
    {
        if (
            Utils.FindTypeInLoadedAssemblies($"{ScriptNamespace}.{className}") is not { } type
            || !type.IsSubclassOf(typeof(StoryScript))
        )
            return null;
        var created = (StoryScript)Activator.CreateInstance(type)!;
        created.Init();
        return created;
    }

    public void StartEnterRoom(int roomID) => Trigger($"EnterRoom{roomID}");

    public void StartTransRoom(int roomID) => Trigger($"{TRIGGER_TRANS_ROOM}{roomID}");

    public void StartNPC(string objectName) => Trigger($"Dialog{objectName}InRoom{GetRoomId()}");

    public void StartTrigger(string triggerName) => Trigger($"Trigger{triggerName}InRoom{GetRoomId()}");

    /// <summary>Ends every story run at once.</summary>
    public void Stop()
    {
        StoryScript.CloseBrackets();
        runningCount = 0;
        isRunning = false;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_EXIT_SCRIPT);
        UIManager.Instance.Pop(UIType.DialogView);
        ClearStoryValue(StoryValue.ClearType.WhenStopScript);
        if (!IsOnWorldMap && !Player.InScene(LevelBuilder.SCENE_START) && UIManager.Instance.GetUICount() <= 1)
            TimeManager.Resume();
        StopAllRoutines();
    }

    public void SetUICallback(string uiName, string trigger) => uiCallbackDict[uiName] = trigger;

    public string GetUICallback(string uiName) => uiCallbackDict.GetValueOrDefault(uiName, "");

    public Camera? GetFollowCamera() => script?.GetFollowCamera();

    /// <summary>Runs a handler as a story, with no checks.</summary>
    internal void Begin(Func<IEnumerator> handler)
    {
        if (runningCount == 0)
            (storyBegan, skipped) = (Clock.Frame, false);
        isRunning = true;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_ENTER_SCRIPT);
        TimeManager.Pause();
        runningCount++;
        StartRoutine(RunToEnd(handler()));
    }

    protected override void OnCreate()
    {
        Run.State<Shared>().Instance = this;
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
        GameManager.sceneLoaded += OnSceneLoaded;
        GameManager.sceneUnloaded += OnSceneUnloaded;
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
    }

    void Trigger(string key)
    {
        KeyFired?.Invoke(key);
        if (script?.GetTrigger(key) is not { } handler)
            return;

        // A room is staged while it is being built, and must be tidied up after a death too.
        bool runsAnyTime = key.Contains(TRIGGER_EXIT_ROOM) || key.Contains(TRIGGER_TRANS_ROOM);
        if (!runsAnyTime && !(PlayerData.Instance.IsAlive() && LevelBuilder.instance.buildFinished))
            return;
        Triggered?.Invoke(key);
        Begin(handler);
    }

    IEnumerator RunToEnd(IEnumerator handler)
    {
        yield return handler;
        // The keys go back with the last run, and the camera is over the hero by then, wherever the scene had it.
        if (runningCount == 1)
            yield return CameraFollow.ComeToRest(Clock.Frame - storyBegan > HeldFrames, cut: skipped);
        if (--runningCount <= 0)
            Stop();
    }

    void OnSceneLoaded(string sceneName)
    {
        talkDict.Clear();
        LoadScript(LoadsScripts ? ParseSceneName(sceneName) : nameof(StoryScript));
        if (IsOnWorldMap)
            StartEnterRoom(GetRoomId());
    }

    void OnSceneUnloaded(string sceneName)
    {
        ClearStoryValue(StoryValue.ClearType.WhenLeaveArea);
        uiCallbackDict.Clear();
    }

    void LoadScript(string className)
    {
        if (!scriptDict.TryGetValue(className, out var known) && (known = CreateScript(className)) is not null)
        {
            scriptDict[className] = known;
            known.StartBesideTheGame();
        }
        script = known;
    }

    /// <summary>Forgets the story, as the first step of a load. No event fires and time stays as it is.</summary>
    void Clear()
    {
        StoryScript.CloseBrackets();
        storyMissionList.Clear();
        storyValueList.Clear();
        talkDict.Clear();
        uiCallbackDict.Clear();
        StopAllRoutines();
        runningCount = 0;
        isRunning = false;
        LoadScript(ParseSceneName(Stage.SceneName));
    }

    sealed class Shared
    {
        public StoryManager? Instance;
    }
}
