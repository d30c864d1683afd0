namespace Duskhold.Engine.Scenes;

/// <summary>A named thing in the scene tree, with a pose, children and components.</summary>
public sealed partial class Node : Destructible
{
    public const string Untagged = "Untagged";

    readonly List<Node> children = [];

    /// <summary>Makes an active node, at the top of the scene when it has no parent.</summary>
    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        Attach(parent, isTemplate: Content.IsImporting);
        ActiveInHierarchy = InheritsActivity;
    }

    /// <summary>Makes a node that is nowhere yet.</summary>
    Node(Node original)
    {
        (Name, Tag, Layer, Active) = (original.Name, original.Tag, original.Layer, original.Active);
        (localPosition, localRotation, localScale) = (
            original.localPosition,
            original.localRotation,
            original.localScale
        );
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    public Node? Parent { get; private set; }

    /// <summary>The children in order. Walk a copy, or walk backwards, to move or remove any.</summary>
    public ListView<Node> Children => new(children);

    /// <summary>The node's own switch.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>The node and all above it are switched on, and it is no template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>It survives scene loads while it is at the top level.</summary>
    public bool IsKept { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The names from the top down to this node, for messages.</summary>
    public string FullName => Parent is null ? Name : $"{Parent.FullName}/{Name}";

    /// <summary>The place among the siblings. One beyond the end, or a negative one, means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(value < 0 ? siblings.Count : Math.Min(value, siblings.Count), this);
        }
    }

    /// <summary>Whether this is the top of a tree in the scene, rather than of a template.</summary>
    bool IsSceneRoot { get; set; }

    List<Node>? Siblings => Parent?.children ?? (IsSceneRoot ? Stage.RootList : null);

    bool InheritsActivity => Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsSceneRoot);

    public void SetActive(bool active)
    {
        if (Active == active)
            return;
        Active = active;
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of a parent's children, or to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{FullName}' cannot be put under its own '{parent.Name}'.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        bool isTemplate = !Root.IsSceneRoot;
        Detach();
        Attach(parent, isTemplate);
        IsKept = false;
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, parent?.Scale ?? Vector3.One));
        RefreshActivity();
    }

    /// <summary>Lets a top-level node survive scene loads, with its children.</summary>
    public void Keep() => IsKept = true;

    /// <summary>Whether this is the given node or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => FullName;

    internal override void Remove()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Detach();
        Dismantle();
    }

    void Dismantle()
    {
        for (int i = children.Count - 1; i >= 0; i = Math.Min(i, children.Count) - 1)
            children[i].Dismantle();
        foreach (var component in components)
            component.Retire();
        IsDestroyed = true;
    }

    void Attach(Node? parent, bool isTemplate)
    {
        Parent = parent;
        IsSceneRoot = parent is null && !isTemplate;
        Siblings?.Add(this);
    }

    void Detach()
    {
        Siblings?.Remove(this);
        (Parent, IsSceneRoot) = (null, false);
    }

    // All flags are set before the first hook runs, so that a hook sees the whole tree as it now is. Children hear
    // first, so that a component finds the parts below it ready.
    void RefreshActivity()
    {
        if (ActiveInHierarchy == InheritsActivity)
            return;
        var affected = Stage.RentComponentList();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh();
        Stage.Return(affected);
    }

    void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == InheritsActivity)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var child in children)
            child.SpreadActivity(affected);
        affected.AddRange(components);
    }
}
