namespace Duskhold.Game.Characters;

/// <summary>The hero's ghost: a frozen copy, left where an enemy last noticed the hero, or where a story wants one.</summary>
public sealed class HeroShadow : Component
{
    const string TemplatePath = "Prefabs/Hero/HeroShadow";

    /// <summary>The story's key when the hero steps onto a ghost that a story has shown, followed by its point's name.</summary>
    public const string HERO_REACHED = "HeroReached";

    MeshRenderer body = null!;

    /// <summary>Whom it is shown for.</summary>
    Role? role;

    /// <summary>The story point that a story showed it at, if it did.</summary>
    public string? StoryPoint { get; set; }

    public static HeroShadow Instance => Run.State<Shared>().Ghost ??= Make();

    /// <summary>Where the ghost stands while it is shown; none while it is not, nor before one was ever made.</summary>
    public static Vector3? Shown =>
        Run.State<Shared>().Ghost is { Node.ActiveInHierarchy: true } ghost ? ghost.Node.Position : null;

    /// <summary>Shows the hero as they stand now or, given a state, as they would at some time of it.</summary>
    public void Show(
        Role observer,
        Vector3 position,
        Quaternion rotation,
        string? stateName = null,
        float normalizedTime = 0
    )
    {
        var hero = Player.Instance;
        bool forEnemy = observer.Node.Tag == Tags.Enemy;
        if (forEnemy && hero.IsFighting())
            return;
        role = observer;
        StoryPoint = null;
        Node.Position = position;
        Node.Rotation = rotation;
        Node.SetActive(true);
        string variant = forEnemy ? "" : "2";
        body.Material = ResManager.Instance.Load<Material>("Materials/HeroShadow" + variant) ?? Material.Plain;
        body.Outline = ResManager.Instance.Load<Material>("Materials/HeroShadowColor" + variant);
        body.Mesh = Freeze(hero, stateName, normalizedTime);
    }

    public void Hide()
    {
        role = null;
        StoryPoint = null;
        body.Outline = null;
        Node.SetActive(false);
    }

    protected override void OnCreate() => body = GetInChildren<MeshRenderer>(true)!;

    protected override void OnFrame()
    {
        if (
            role is Enemy enemy
            && (Player.Instance.IsFighting() || !enemy.Alive || !enemy.WillMoveToSoundSource(Node.Position))
        )
            Hide();
    }

    /// <summary>The one it is shown for has reached it. A story's ghost tells the story so, which may show the next.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag is not (Tags.Enemy or Tags.Player) || other != role?.roleCollider)
            return;
        string? point = role is Player ? StoryPoint : null;
        Hide();
        if (point != null)
            StoryManager.instance.StartTrigger(HERO_REACHED + point);
    }

    static HeroShadow Make()
    {
        var node = ResManager.Instance.Load<Node>(TemplatePath)!.Instantiate();
        node.Keep();
        return node.Get<HeroShadow>()!;
    }

    static Mesh Freeze(Player hero, string? stateName, float normalizedTime)
    {
        var present = hero.animator.Current();
        bool posed = !string.IsNullOrEmpty(stateName);
        if (posed)
            Pose(hero, stateName!, normalizedTime);
        hero.animator.ApplyPose();
        var mesh = Mesh.Snapshot(nameof(HeroShadow), hero.Node);
        if (posed)
            Pose(hero, present.Name, present.NormalizedTime);
        return mesh;
    }

    static void Pose(Player hero, string stateName, float normalizedTime)
    {
        hero.Play(stateName, normalizedTime);
        hero.animator.Step(0);
    }

    sealed class Shared
    {
        public HeroShadow? Ghost;
    }
}
