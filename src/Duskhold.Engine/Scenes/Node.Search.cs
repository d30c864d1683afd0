namespace Duskhold.Engine.Scenes;

// A node's components, and finding nodes and components around it.
public sealed partial class Node
{
    // Replaced, never changed, so that a hook may add or remove a component while they are being walked.
    Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component. On an active node its creation and enable hooks have run when this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that has been filled in beforehand.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Mount(component);
        component.Refresh();
        return component;
    }

    public Component Add(Type type) => Add(Component.Make(type));

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public Component? Get(Type type) => Array.Find(components, type.IsInstanceOfType);

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All such components on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Adds to the caller's list what <see cref="GetAllInChildren"/> finds.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>The child of a name, or the descendant at a path such as "a/b", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>The first node of a name, depth first and beginning with this one, active or not.</summary>
    public Node? FindDeep(string name, StringComparison comparison = StringComparison.Ordinal)
    {
        if (Name.Equals(name, comparison))
            return this;
        foreach (var child in children)
            if (child.FindDeep(name, comparison) is { } found)
                return found;
        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal void Unmount(Component component) => components = Array.FindAll(components, other => other != component);

    void Mount(Component component)
    {
        component.Node = this;
        components = [.. components, component];
    }
}
