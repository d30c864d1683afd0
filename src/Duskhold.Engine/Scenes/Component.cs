using System.Reflection;

namespace Duskhold.Engine.Scenes;

/// <summary>A behaviour or a description that sits on a node.</summary>
public abstract partial class Component : Destructible
{
    bool enabled = true;
    bool isCreated;

    /// <summary>The enable hook has run, and the disable hook has not.</summary>
    bool isLive;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>It is enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning => enabled && !IsDestroyed && Node.ActiveInHierarchy;

    internal bool IsLive => isLive;

    public T? Get<T>()
        where T : class => Node.Get<T>();

    public T? GetInParent<T>()
        where T : class => Node.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Node.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Node.GetAllInChildren<T>(includeInactive);

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal static Component Make(Type type) => (Component)Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>The fields that a class and its bases add to a bare component or object.</summary>
    internal static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null || type == typeof(Component) ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Own));
    }

    /// <summary>Runs the hooks that are owed after a change of the component's or its node's switch.</summary>
    internal void Refresh()
    {
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
        else if (!isCreated && !IsDestroyed)
        {
            isCreated = true;
            ChildWiring.Wire(this);
            Run.State<HookRunner>().Enrol(this);
            Call(Hooks.Create);
        }

        if (isLive == IsRunning)
            return;
        isLive = !isLive;
        Stage.Track(this);
        Call(isLive ? Hooks.Enable : Hooks.Disable);
    }

    internal override void Remove()
    {
        Retire();
        Node.Unmount(this);
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        StopAllRoutines();
        if (isCreated)
            Call(Hooks.Destroy);
        IsDestroyed = true;
    }
}
