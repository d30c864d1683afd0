/*
 * Assembles a character's node from its description and its figure. CharacterImporter registers
 * Build as the factory of each "Prefabs" entry. Build finds the role's class first, because the
 * layer depends on it, then adds figure, body, speakers and the role itself. After that the kind
 * of role decides on the tag, signs, outline and extra colliders. The "template" entry is applied
 * last, so that it meets a finished node.
 */
namespace Duskhold.Game.Characters;

/// <summary>Builds all that the code expects of a character around its figure. See docs/adding-a-creature.md.</summary>
static class CharacterTemplate
{
    const float UsualHeight = 1.8f;
    const float SignClearance = 0.15f;
    const float ShadowPerRadius = 1.5f;
    const float StoppingDistance = 0.1f;

    /// <summary>The loop of its voice, the loop of its steps, and one for all that is heard once.</summary>
    const int Speakers = 3;

    public static Node Build(string name, Yaml description, Figure figure)
    {
        description.Only([
            .. Figure.Keys,
            "extends",
            "class",
            "role",
            "radius",
            "height",
            "anchors",
            "portrait",
            "speaker",
            "template",
        ]);
        var className = description.Required("class");
        var type = Content.Library.FindComponentType(className.Text);
        // The cast to Role further down relies on this check. An unknown name and a class that is
        // no role fail alike, with an error raised from the "class" entry.
        if (type is null || !type.IsAssignableTo(typeof(Role)))
            throw className.Expected("a class of role");

        var node = new Node(name) { Layer = type == typeof(Player) ? Layers.Player : Layers.Role };
        float radius = description.Required("radius").Float;
        // A figure of size 1.5 without a height gets 1.8 * 1.5 = 2.7. A height that is given
        // counts as it stands and is not scaled by the size.
        float height = description["height"]?.Float ?? UsualHeight * figure.Size;
        var animator = figure.AddTo(node);
        AddBody(node, radius, height);
        for (int i = 0; i < Speakers; i++)
            node.Add<Speaker>().Channel = Channel.Sound;
        node.Add<AudioPlayer>();

        // Added after the animator, body and speakers, so those are already on the node when the
        // role joins it.
        var role = (Role)node.Add(type);
        node.Tag = TagOf(role);
        role.roleID = description["role"]?.Int ?? 0;
        // A radius of 0.4 gives a shadow of 0.6.
        role.projectorRadius = radius * ShadowPerRadius;

        // Anchors do not ride on bones, which only move when they are drawn: a run must not depend on being watched.
        foreach (var (index, place) in description.Required("anchors").Items.Index())
            role.effectPosList.Add(new Node($"Anchor{index}", node) { LocalPosition = place.As<Vector3>() });

        // An enemy's sign floats just above its height, at 2.85 for a height of 2.7. Dogs and
        // animals are left out of the lying body, which serves the other NPCs.
        if (role is Player hero)
            hero.shelteredController = animator.Controller;
        else if (role is Enemy enemy)
            enemy.signPos = new Node("SignPos", node) { LocalPosition = Vector3.Up * (height + SignClearance) };
        else if (role is NPC and not (Dog or Animal))
            AddLyingBody(node, radius, height);
        if (role is not Player)
            role.blurOutlineMat = Content.Load<Material>(role is Enemy ? "Materials/EnemyColor" : "Materials/NPCColor");
        // The "or" belongs to the type pattern, so the test for a footing holds for players and
        // enemies alike.
        if (animator.Footing is not null && role is Player or Enemy)
            AddCorpse(node, radius, height);

        if (description["template"] is { } extras)
            TemplateBuilder.Apply(node, extras);
        return node;
    }

    /// <summary>
    /// The first matching arm wins, so a class derived from another one listed here must stand
    /// above it. Any other role is tagged as an NPC.
    /// </summary>
    static string TagOf(Role role) =>
        role switch
        {
            Player => Tags.Player,
            Gear => Tags.Gear,
            Enemy => Tags.Enemy,
            Animal => Tags.Animal,
            _ => Tags.NPC,
        };

    static void AddBody(Node node, float radius, float height)
    {
        // The centre lies at half the height, which puts the foot of the capsule at the node's
        // origin. The agent gets the same radius and height, so that path finding and collision
        // agree on the size.
        var capsule = node.Add<CapsuleCollider>();
        (capsule.Center, capsule.Radius, capsule.Height) = (Vector3.Up * height / 2, radius, height);
        var agent = node.Add<AIPathAgent>();
        (agent.radius, agent.height, agent.stoppingDistance) = (radius, height, StoppingDistance);
    }

    /// <summary>Keeps a character clickable while it lies on the floor.</summary>
    static void AddLyingBody(Node node, float radius, float height)
    {
        var lying = new Node("Lying", node) { Tag = Tags.NPC, Layer = Layers.Role };
        lying.Add<VisibleListener>();
        // The doubled radius makes the box wide and thick: radius 0.4 and height 1.8 give 1.6 by
        // 0.8 by 1.8. It starts disabled, because the capsule serves while the character stands.
        AddLyingBox(lying, radius * 2, height).Enabled = false;
    }

    /// <summary>Slides a falling body out of the walls.</summary>
    static void AddCorpse(Node node, float radius, float height)
    {
        // The box has a node and layer of its own and starts inactive, whereas FallingBody sits on
        // the character itself and is masked to buildings.
        var corpse = new Node("DyingCollider", node) { Layer = Layers.DyingRole };
        AddLyingBox(corpse, radius, height);
        corpse.SetActive(false);
        node.Add<FallingBody>().Mask = Layers.BuildingMask;
    }

    /// <summary>
    /// Lays a box along the Z axis, as thick as the radius and twice as wide. Its centre is raised
    /// by half the thickness, so it rests on the floor: radius 0.4 and length 1.8 give 0.8 by 0.4
    /// by 1.8, centred at 0.2.
    /// </summary>
    static BoxCollider AddLyingBox(Node node, float radius, float length)
    {
        var box = node.Add<BoxCollider>();
        (box.Center, box.Size) = (Vector3.Up * radius / 2, new Vector3(radius * 2, radius, length));
        return box;
    }
}
