namespace Duskhold.Game.Characters;

/// <summary>A character: a row of the role table with hit points, skills, a path agent and an animator.</summary>
public partial class Role : Actor
{
    /// <summary>The id of the role's table row.</summary>
    public int roleID;

    public bool alive = true;
    public int hp;

    /// <summary>Hit, and the reaction is not over. It stays set at 0 hit points.</summary>
    public bool beaten;

    /// <summary>The hit reaction is playing.</summary>
    public bool beatening;

    /// <summary>The role that this one is after.</summary>
    public Role? target;

    /// <summary>The role that hit this one last.</summary>
    public Role? attacker;

    /// <summary>The home position, which patrols return to.</summary>
    public Vector3 startPos;

    public AudioPlayer? audioPlayer;

    readonly Dictionary<Node, bool> originalChildStatsDict = [];
    int _roleID;
    bool _canFaceToPlayer;
    string _tag = Tags.Untagged;
    bool started;

    public RoleData? roleData { get; private set; }

    public Animator animator { get; private set; } = null!;

    public AIPathAgent agent { get; private set; } = null!;

    /// <summary>Alive and present in the scene.</summary>
    public bool Alive => alive && this.Exists() && Node.ActiveInHierarchy;

    /// <summary>The dog knows where to bite this role.</summary>
    public bool canDogAttack { get; private set; }

    public Vector3 pos => Node.Position;

    public Vector3 playerPos
    {
        get => Player.Instance.Node.Position;
        set => Player.Instance.Node.Position = value;
    }

    /// <summary>Starts the role, once after its creation and once after each recycling.</summary>
    public void Restart()
    {
        if (started)
            return;
        started = true;
        StartRole();
    }

    /// <summary>Takes on a table row: full hit points, its skills, its properties and its tree.</summary>
    public virtual void Init(RoleData data)
    {
        // Several rows may share a template, which starts as the first of them.
        if (roleData != null)
            RemoveProperties(roleData);
        roleData = data;
        hp = data.hp;
        alive = true;
        InitSkill(data);
        InitProperties(data);
        startPos = pos;
        behaviorTree = data.behaviorTree;
        RunAI();
    }

    /// <summary>Starts afresh as the role of an id, unless that row is already the current one.</summary>
    public void InitRoleData(int id)
    {
        if (id == 0)
            return;
        roleID = id;
        if (FindRow(id) is { } row && row != roleData)
            Init(row);
    }

    /// <summary>Swaps the row's skills and properties, and keeps hit points, tree and position.</summary>
    public void SetRoleData(int id)
    {
        if (id == 0 || FindRow(id) is not { } row || row == roleData)
            return;
        if (roleData != null)
            RemoveProperties(roleData);
        roleData = row;
        InitProperties(row);
        InitSkill(row);
    }

    /// <summary>Runs another tree; the empty name stops the role.</summary>
    public void SetAI(string name)
    {
        behaviorTree = name;
        if (!string.IsNullOrEmpty(name))
        {
            RunAI();
            return;
        }
        aiActive = false;
        StopMove();
    }

    public void SetAIRunning(bool running) => aiActive = running;

    public virtual void OnPause() => agent.OnPause();

    public virtual void OnResume() => agent.OnResume();

    /// <summary>Fires the story trigger made of the role's name and the id.</summary>
    public void TriggerScript(string triggerID) => StoryManager.instance.StartTrigger(Node.Name + triggerID);

    /// <summary>Shows or hides a part until the role is recycled; the empty path is the role itself.</summary>
    public void SetChildActive(string path, bool value)
    {
        if (string.IsNullOrEmpty(path))
        {
            Node.SetActive(value);
            return;
        }
        if (Node.Find(path) is not { } child)
            return;
        originalChildStatsDict.TryAdd(child, child.Active);
        child.SetActive(value);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        started = false;
        foreach (var (child, active) in originalChildStatsDict)
            child.SetActive(active);
        originalChildStatsDict.Clear();
        agent.OnRecycle();
        ClearEffect();
        castShadow = castBlobShadow = true;
        SetSolid(true);
        beaten = beatening = attack = attackSuccess = cannotBreak = false;
        hp = skillIndex = runningCount = 0;
        roleData = null;
        Skill.Release(skills);
        target = attacker = null;
        attackDirection = Vector3.One;
        roleID = _roleID;
        canFaceToPlayer = _canFaceToPlayer;
        properties.DeleteAll();
        moveTimer = bypassTimer = 0;
        Node.Tag = _tag;
        alive = true;
        CloseDyingCollider();
    }

    /// <summary>Runs at creation, and again when the role is placed or has its first frame.</summary>
    protected virtual void OnRoleStart() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        canDogAttack = Node.Find("DogAttack") != null;
        renderers.RemoveAll(renderer => !IsOnCharacterLayer(renderer));
        animator = Node.GetOrAdd<Animator>();
        // The handlers are made once here: a method group in the lambda would make two delegates for every event.
        (Action<string> onEvent, Action<int> playSound) = (OnAnimationEvent, PlaySound);
        animator.EventSent += sent => sent.Deliver(onEvent, playSound);
        agent = Node.GetOrAdd<AIPathAgent>();
        audioPlayer = Get<AudioPlayer>();
        audioPlayer?.InstantInit();
        rb = GetInChildren<FallingBody>(true);
        startPos = pos;
        _roleID = roleID;
        _canFaceToPlayer = canFaceToPlayer;
        _tag = Node.Tag;
        StartRole();
    }

    protected override void OnFrame()
    {
        Restart();
        base.OnFrame();
        if (projectorRadius > 0 && alive)
            castBlobShadow = !IsLying;
        CheckDyingCollider();
    }

    protected override void OnDestroy() => LevelBuilder.roles.Remove(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsLiveStoryPoint(other))
            TriggerScript("Enter" + other.Node.Name);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsLiveStoryPoint(other))
            TriggerScript("Exit" + other.Node.Name);
    }

    protected static bool IsLiveStoryPoint(Collider other) => other.Node.Tag == Tags.StoryPoint && IsRoomBuilt;

    static RoleData? FindRow(int id)
    {
        var row = ResManager.Instance.GetData<Roles>().GetRoleData(id);
        if (row == null)
            Faults.Miss("role", $"{id}");
        return row;
    }

    void StartRole()
    {
        OnRoleStart();
        LevelBuilder.roles.AddUnique(this);
    }
}
