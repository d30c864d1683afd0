namespace Duskhold.Engine.Scenes;

// Making copies of templates and of live nodes.
public sealed partial class Node
{
    /// <summary>
    /// Makes a deep copy with the same name and local pose. References to nodes and components inside the original
    /// point into the copy. The creation hooks of an active copy have run when this returns.
    /// </summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Duplicate();
        copy.Attach(parent, isTemplate: Content.IsImporting);
        copy.MarkMoved();
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Puts copies of a scene template's children at the top level, all of them before any hook runs.</summary>
    internal void InstantiateAsScene()
    {
        Node[] roots = [.. Duplicate().children];
        var affected = Stage.RentComponentList();
        foreach (var root in roots)
        {
            root.Attach(null, isTemplate: false);
            root.SpreadActivity(affected);
        }
        foreach (var component in affected)
            component.Refresh();
        Stage.Return(affected);
    }

    Node Duplicate()
    {
        var copier = new Copier();
        var copy = DuplicateTree(copier);
        copier.CopyFields();
        return copy;
    }

    Node DuplicateTree(Copier copier)
    {
        var copy = new Node(this);
        copier.Pair(this, copy);
        foreach (var component in components)
        {
            var twin = Component.Make(component.GetType());
            twin.Enabled = component.Enabled;
            copy.Mount(twin);
            copier.Pair(component, twin);
        }
        foreach (var child in children)
            child.DuplicateTree(copier).Attach(copy, isTemplate: false);
        return copy;
    }
}
