/*
 * Keeps a single hero in state shared across the run and ties it to scenes, input, stories and
 * missions. Create either readies the present hero or dismisses it and instantiates a template,
 * whose OnCreate registers the new hero and subscribes to events. OnFrame then drives it: state
 * checks and automatic attacks first, input if nothing bars it, movement last. For a new scene,
 * SetScene records the name that the scene checks read, and OnAreaChanged arms or disarms the
 * hero.
 */
namespace Duskhold.Game.Characters;

/// <summary>The hero: a role without a tree, driven by the player through a queue of actions, and kept across scenes.</summary>
public sealed partial class Player : Role
{
    // The animator's layers: the main actions, and the reload or put-down beside them.
    public const int LAYER_INDEX_BASE = 0;
    public const int LAYER_INDEX_PARELLEL = 1;

    const string TemplateFolder = "Prefabs/Hero/";

    const int DlcPrologueEnded = 2;

    /// <summary>How far up the body a building must cover for the silhouette to show. Low, since doors leave the head in view.</summary>
    public float shelteredHeight = 0.7f;

    public Node? bag;
    public Node? gasMask;
    public Node? gasMask2;

    /// <summary>
    /// Nodes of the body by name, filled once on creation and handed to a weapon when it is
    /// equipped.
    /// </summary>
    readonly Dictionary<string, Node> boneDict = [];
    readonly List<Light> lights = [];
    bool diableInput;
    bool skipInputOneFrame;

    /// <summary>
    /// Throws instead of giving null, so code that may run without a hero has to ask HasInstance
    /// first.
    /// </summary>
    public static Player Instance => State.Hero ?? throw new InvalidOperationException("There is no hero yet.");

    public static bool HasInstance => State.Hero != null;

    /// <summary>
    /// The name as of the last SetScene, so InScene and the checks built on it answer for the old
    /// scene until that is called.
    /// </summary>
    public static string sceneName => State.SceneName;

    public static bool InPrologue =>
        StoryManager.instance.GetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏) != 0;

    /// <summary>
    /// State 0 counts as inside this prologue, since only state 2 ends it, whereas InPrologue is
    /// false at 0.
    /// </summary>
    public static bool InbbPrologue =>
        StoryManager.instance.GetMissionState(StoryConst_DLC.MISSION_MUTATION_NIGHT) != DlcPrologueEnded;

    /// <summary>The player's input is locked. Locking it also breaks off whatever the hero is doing.</summary>
    public bool DisableInput
    {
        get => diableInput;
        set
        {
            // Stored before BreakAction, so whatever runs during the break already sees the lock.
            // The event follows every assignment, even one that repeats the present value.
            diableInput = value;
            if (value)
                BreakAction();
            Events.FireEvent(EventManager.EVNET_ID_DISABLE_INPUT, value ? 1 : 0);
        }
    }

    static Shared State => Run.State<Shared>();

    static EventManager Events => EventManager.Instance;

    static PlayerData Data => PlayerData.Instance;

    static bool InStartMenu => InScene(LevelBuilder.SCENE_START);

    /// <summary>Makes the hero whom the player data names, or readies the present one if that is who it is.</summary>
    public static void Create()
    {
        string name = Data.GetFileName();
        if (State.Hero is { } present && present.Node.Name == name)
        {
            present.OnRecreate();
            return;
        }
        // The old hero goes before the template is loaded. If loading fails there is no hero at
        // all, and Instance throws until a later Create succeeds.
        State.Hero?.Dismiss();
        if (ResManager.Instance.Load<Node>(TemplateFolder + name) is not { } template)
            return;
        template.Instantiate().Keep();
        // Instance works here because OnCreate has registered the new hero during Instantiate.
        Instance.RebuildBuffEffect();
        HeroShadow.Instance.Hide();
    }

    public static void SetScene() => State.SceneName = Stage.SceneName;

    /// <summary>Whether the name of the active scene begins with a text.</summary>
    public static bool InScene(string name) => sceneName.StartsWith(name, StringComparison.Ordinal);

    public static bool InShelter => InScene(LevelBuilder.SCENE_SHELTERED);

    /// <summary>Arms or disarms the hero for a new scene, and stands them up in it.</summary>
    public void OnAreaChanged(bool inFightScene)
    {
        Node.SetActive(true);
        agent.Enabled = false;
        if (inFightScene)
            EquipWeapon();
        else
            UnloadWeapon();
        BreakAction();
        StandUp();
        // Comes after StandUp, which would otherwise leave a hero with no life on their feet.
        if (!Data.IsAlive())
            OnDead();
    }

    /// <summary>Drops every action, passing effect and anticipated target. The locked target stays.</summary>
    public void Clear(bool needResetLight)
    {
        CloseDyingCollider();
        overViewEnemy = overEnemy = null;
        overActor = null;
        castShadow = castBlobShadow = true;
        // Assigning false through the property breaks off nothing but still fires the event; the
        // actions are dropped by AbandonActions below.
        autoAttack = DisableInput = false;
        lastRunOrSneak = true;
        gaitForNextRoom = null;
        AbandonActions();
        agent.Stop();
        heardEnemiesCount = 0;
        movePointerID = NoPointer;
        moveDir = autoMoveDir = Vector3.Zero;
        ClearEffect();
        // Whatever was lit before, just the lights tagged as the main one stay on.
        if (needResetLight)
            foreach (var light in lights)
                light.Node.SetActive(light.Node.Tag == Tags.RoleMainLight);
        HeroShadow.Instance.Hide();
    }

    public override void OnResume()
    {
        base.OnResume();
        // The click that closed a view is not a click into the world.
        skipInputOneFrame = true;
    }

    protected override void OnCreate()
    {
        // Set before the base runs, so that Instance already answers for anything the rest of the
        // set-up calls.
        State.Hero = this;
        base.OnCreate();
        actionRule = ResManager.Instance.GetData<ActionRule>();
        handleSetting = ResManager.Instance.GetData<HandleSetting>();
        lights.AddRange(GetAllInChildren<Light>(true));
        CollectBones(Node);
        animator.StateExited += OnStateExited;
        Events.RegistEvent(EventManager.EVENT_ID_ENTER_SCRIPT, OnEnterScript);
        Events.RegistEvent(EventManager.EVENT_ID_EXIT_SCRIPT, OnExitScript);
        Events.RegistEvent(EventManager.EVENT_ID_MISSION_STATE_CHANGED, OnMissionStateChanged);
        Events.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
        // Called directly to match a new hero's glasses to the present mission state, without
        // waiting for a change.
        OnMissionStateChanged(StoryManager.MISSION_ID_HAS_GLASSES);
        Pointers.WorldTakes = TakesClick;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.RemoveRegistEvent(EventManager.EVENT_ID_ENTER_SCRIPT, OnEnterScript);
        Events.RemoveRegistEvent(EventManager.EVENT_ID_EXIT_SCRIPT, OnExitScript);
        Events.RemoveRegistEvent(EventManager.EVENT_ID_MISSION_STATE_CHANGED, OnMissionStateChanged);
        Events.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, OnJoystickConnected);
        // A new hero may have claimed the clicks by now, so the claim is withdrawn only if it
        // still points at this one.
        if (Pointers.WorldTakes?.Target == this)
            Pointers.WorldTakes = null;
    }

    protected override void OnFrame()
    {
        // A pending skipInputOneFrame also waits until the room is built.
        if (!IsRoomBuilt)
            return;
        CheckState();
        // Stands outside the input check below, so neither a pause nor locked input keeps it from
        // being called.
        if (autoAttack)
            AutoAttack();
        // The flag is spent on the first frame that gets here, even if a pause or lock would have
        // barred input anyway.
        if (skipInputOneFrame)
            skipInputOneFrame = false;
        else if (!TimeManager.isPaused && !DisableInput)
        {
            Anticipate();
            CheckMobileInput(false);
        }
        CountHeardEnemies();
        CheckMove();
        CheckDyingCollider();
    }

    protected override void OnLateFrame()
    {
        boneLinks.Place(Node, animator);
        PlaceSelector();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The trigger's key is built from the node's name: a point named Gate starts
        // HeroEnterGate.
        if (IsLiveStoryPoint(other))
            StoryManager.instance.StartTrigger("HeroEnter" + other.Node.Name);
        if (!StoryManager.IsRunning && other.Node.Layer == Layers.Role && agent.working)
            agent.Replan();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsLiveStoryPoint(other))
            StoryManager.instance.StartTrigger("HeroExit" + other.Node.Name);
    }

    void OnRecreate()
    {
        // A kept hero does not pass through OnCreate again, so what must not carry over is reset
        // here.
        autoSwitchMove = autoSwitchMoveInScriptToo = true;
        npcList.Clear();
        RebuildBuffEffect();
    }

    void Dismiss()
    {
        BreakAction();
        Node.SetActive(false);
        Node.Destroy();
        // OnDestroy does not clear this, so without it Instance would go on giving the destroyed
        // hero.
        State.Hero = null;
    }

    void CollectBones(Node node)
    {
        // Parents come before children, and the first node of a name wins; a later namesake is
        // skipped without an error.
        boneDict.TryAdd(node.Name, node);
        foreach (var child in node.Children)
            CollectBones(child);
    }

    void OnEnterScript()
    {
        // Outside a fight the present action goes on into the story, while the heartbeat pauses
        // either way until OnExitScript.
        if (IsInFight())
            BreakAction();
        PauseHeartbeat();
    }

    void OnExitScript() => ResumeHeartbeat();

    void OnMissionStateChanged(int missionID)
    {
        if (!StoryManager.HasInstance)
            return;
        if (missionID == StoryManager.MISSION_ID_HAS_GLASSES)
        {
            SetChildActive("Glasses", StoryManager.instance.GetMissionState(missionID) == 1);
            // The names of the hero's pictures depend on the glasses.
            Data.SetRoleId(Data.roleId);
        }
        // Read after the change, so with that DLC a move to state 1 gives false and a move to 2
        // gives true.
        bool dlcPrologueEnded =
            missionID == StoryConst_DLC.MISSION_MUTATION_NIGHT
            && ResManager.dlcId == ResManager.DLC_ID_BB
            && !InbbPrologue;
        // The chapter mission passes at any state, the DLC one only at its end; other missions
        // stop here.
        if (missionID != StoryConst.Mission_第一章地图开启0开启1隐藏 && !dlcPrologueEnded)
            return;
        Events.FireEvent(EventManager.EVENT_ID_SUPPLIES_CHANGED);
        Events.FireEvent(EventManager.EVENT_ID_NOTE_CHANGED);
    }

    void OnJoystickConnected(int connected)
    {
        BreakAction();
        overActor = overEnemy = null;
    }

    sealed class Shared
    {
        public Player? Hero;
        public string SceneName = "";
    }
}
