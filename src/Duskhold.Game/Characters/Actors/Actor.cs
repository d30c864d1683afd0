namespace Duskhold.Game.Characters;

/// <summary>A thing in a room that the hero can interact with and that may run a behaviour tree.</summary>
public class Actor : Component, INPC
{
    /// <summary>The name of the behaviour tree; empty for none.</summary>
    public string behaviorTree = "";

    /// <summary>While this is clear, a step of the tree does nothing.</summary>
    public bool aiActive;

    /// <summary>Forces the outline on.</summary>
    public bool mouseOver;

    /// <summary>The outline drawn while the actor is highlighted.</summary>
    public Material? blurOutlineMat;

    /// <summary>What an interaction runs; null for nothing.</summary>
    public Func<IEnumerator>? interactionWay;

    protected readonly List<Renderer> renderers = [];
    protected VisibleListener? vl;
    protected BoxCollider? dyingCollider;

    Material? defaultBlurOutlineMat;
    TreeRun? tree;
    bool _aiRunning;
    bool interactionPending;

    /// <summary>Seconds of forced outline still to run.</summary>
    public float highlightTimer { get; set; }

    public Collider? roleCollider { get; private set; }

    public List<Renderer> Renderers => renderers;

    protected static bool IsRoomBuilt => LevelBuilder.HasInstance && LevelBuilder.instance.buildFinished;

    protected bool IsHighlighted =>
        highlightTimer > 0
        || mouseOver
        || (Player.HasInstance && Player.Instance.IsAnticipation(this) && !TimeManager.isPaused);

    /// <summary>Starts the tree named by <see cref="behaviorTree"/> from its root.</summary>
    public void RunAI()
    {
        if (string.IsNullOrEmpty(behaviorTree))
            return;
        tree = BehaviorTreeSystem.Start(behaviorTree, this);
        aiActive = true;
    }

    /// <summary>Takes one step of the tree, whether or not the world is paused.</summary>
    public void StepAI()
    {
        if (aiActive && !string.IsNullOrEmpty(behaviorTree))
            tree?.Step();
    }

    /// <summary>Holds the tree until the interaction ends or is interrupted.</summary>
    public virtual void PrepareInteraction()
    {
        if (!interactionPending)
            _aiRunning = aiActive;
        interactionPending = true;
        aiActive = false;
    }

    public virtual IEnumerator StartInteraction()
    {
        var hero = Player.Instance.Node;
        hero.Rotation = Utils.LookRotation(Node.Position - hero.Position);
        if (interactionWay != null)
            yield return interactionWay();
        InterruptInteraction();
    }

    public void InterruptInteraction()
    {
        if (interactionPending && !aiActive)
            aiActive = _aiRunning;
        interactionPending = false;
    }

    /// <summary>Fires the actor's talk key and waits for the story that it starts.</summary>
    public IEnumerator DefaultInteraction()
    {
        StoryManager.instance.StartNPC(Node.Name);
        while (StoryManager.IsRunning)
            yield return null;
    }

    /// <summary>Sets the outline drawn whenever the actor is not highlighted.</summary>
    public void SetDefaultBlurOutlineMat(Material? material) => defaultBlurOutlineMat = material;

    /// <summary>Resets the actor before its node goes back to the pool.</summary>
    public virtual void OnRecycle()
    {
        highlightTimer = 0;
        mouseOver = aiActive = interactionPending = false;
        behaviorTree = "";
        tree = null;
    }

    protected override void OnCreate()
    {
        roleCollider = GetInChildren<Collider>();
        vl = GetInChildren<VisibleListener>();
        renderers.Clear();
        renderers.AddRange(GetAllInChildren<Renderer>(true));
        interactionWay = DefaultInteraction;
        dyingCollider = Node.FindDeep("DyingCollider")?.Get<BoxCollider>();
    }

    protected override void OnEnable()
    {
        if (this is not Role)
            LevelBuilder.staticActorList.AddUnique(this);
    }

    protected override void OnDisable()
    {
        if (this is not Role)
            LevelBuilder.staticActorList.Remove(this);
        Outline.Clear(renderers);
    }

    protected override void OnFrame()
    {
        if (!IsRoomBuilt)
            return;
        if ((!TimeManager.isPaused && !StoryManager.IsRunning) || IsStruckDown)
            StepAI();
        ShowOutline();
    }

    /// <summary>
    /// Killed, but not yet fallen. The fall is the tree's to play, and it must not wait for the world to go on: a body
    /// struck down as the game pauses or a scene begins would stand in its last pose until then, and none could hit it.
    /// </summary>
    protected virtual bool IsStruckDown => false;

    /// <summary>Draws or removes the outline for this frame.</summary>
    protected virtual void ShowOutline()
    {
        var material = IsHighlighted ? blurOutlineMat : defaultBlurOutlineMat;
        Outline.Show(renderers, material);
        CountDownHighlight();
    }

    protected void CountDownHighlight()
    {
        if (highlightTimer > 0)
            highlightTimer -= Clock.Delta;
    }
}
