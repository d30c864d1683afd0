/*
 * Keeps the single dog in step with the data set, the story and the scene. Create makes it and
 * hooks it to loading, saving, scene and mission events; OnSceneLoaded then decides whether it is
 * shown, which AI it runs and whether it is in the hero's team. Every frame OnFrame runs the
 * shared NPC work and then CheckState, which drives the bite and the stamina.
 */
namespace Duskhold.Game.Characters;

/// <summary>The hero's companion outside the main story: one character that lasts through every scene.</summary>
public sealed partial class Dog : NPC
{
    public const string DOG_AI_SHELTERED = "DogSheltered";

    const string TemplatePath = "Prefabs/NPC/Hamburg";

    public static Dog? Instance
    {
        get => Run.State<Slot>().Dog;
        private set => Run.State<Slot>().Dog = value;
    }

    /// <summary>The dog has joined the hero.</summary>
    public static bool Visible => MissionState(StoryManager.MISSION_ID_HAS_DOG) != 0;

    /// <summary>The story has killed the dog.</summary>
    public static bool dead => MissionState(StoryManager.MISSION_DLC决战第九1开启2完成) == 2;

    /// <summary>
    /// The bag grows only while there is a dog and the mission's state is exactly 1; otherwise the
    /// bonus is 0.
    /// </summary>
    public static int AddBagGrid =>
        Instance is { } dog && MissionState(StoryManager.MISSION_DLC郊外台子塌0没有1塌) == 1 ? dog.addBagGrid : 0;

    public static float AddPerceptionRadius => Instance?.addPerceptionRadius ?? 0;

    /// <summary>Makes, revives or removes the dog, as the data set asks.</summary>
    public static void Create()
    {
        if (ResManager.dlcId == 0)
        {
            // Unhooked before it is destroyed, so that no load, save or scene event reaches a dog
            // on its way out.
            Instance?.Unhook();
            Instance?.Node.Destroy();
            Instance = null;
        }
        else if (Instance is { } dog)
            dog.OnRecreate();
        else if (ResManager.Instance.Load<Node>(TemplatePath) is { } template)
        {
            var node = template.Instantiate();
            node.Keep();
            Instance = node.Get<Dog>();
            Instance?.Hook();
        }
    }

    /// <summary>
    /// Revives the dog where it stands, with its present rotation.
    /// </summary>
    public void OnRecreate() => Relive(pos, Node.Rotation);

    public void OnSceneLoaded(string scene)
    {
        power = maxPower;
        Node.SetActive(Visible);
        if (Visible)
        {
            FireChanged();
            // Takes on the role row that SetExp chose by level. It must come before the AI is set,
            // which reads the behavior tree from roleData.
            InitRoleData(roleID);
            if (!Player.InShelter && roleData != null)
                SetAI(roleData.behaviorTree);
        }
        if (!Player.HasInstance)
            return;
        // In the shelter the dog is shown but is not a team member; OnFrame gives it the sheltered
        // AI there.
        if (Visible && !Player.InShelter)
            Player.Instance.JoinTeam(this);
        else
            Player.Instance.LeaveTeam(this);
    }

    public void OnMissionStateChanged(int id)
    {
        // Joining or losing the dog in mid-scene needs the same setup as a new scene, including
        // full power.
        if (id == StoryManager.MISSION_ID_HAS_DOG)
            OnSceneLoaded(Stage.SceneName);
    }

    public override void OnPause()
    {
        base.OnPause();
        StopMove();
        aiActive = false;
    }

    public override void OnResume()
    {
        base.OnResume();
        aiActive = true;
    }

    protected override void OnFrame()
    {
        // Checked each frame but set only on a difference, so the running tree is not restarted.
        if (Player.InShelter && behaviorTree != DOG_AI_SHELTERED)
            SetAI(DOG_AI_SHELTERED);
        base.OnFrame();
        // Comes after the base work, so the bite sees what that has changed in this frame.
        CheckState();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unhook();
    }

    static int MissionState(int id) => StoryManager.instance.GetMissionState(id);

    static void FireChanged() => EventManager.Instance.FireEvent(EventManager.EVENT_ID_NPC_CHANGED);

    void Hook()
    {
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
        Stage.SceneLoaded += OnSceneLoaded;
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_MISSION_STATE_CHANGED, OnMissionStateChanged);
    }

    /// <summary>
    /// Mirrors Hook: a handler added there must be removed here too, or the event would go on
    /// holding and calling a destroyed dog.
    /// </summary>
    void Unhook()
    {
        GameSave.OnLoad -= LoadData;
        GameSave.OnSave -= SaveData;
        Stage.SceneLoaded -= OnSceneLoaded;
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_MISSION_STATE_CHANGED, OnMissionStateChanged);
    }

    sealed class Slot
    {
        public Dog? Dog;
    }
}
