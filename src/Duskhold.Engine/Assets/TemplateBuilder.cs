/*
 * Makes nodes in two passes. Make and Describe walk the description from the top down, creating
 * nodes and adding components, but only note each component with its fields in a list.
 * FillComponents binds those fields once the whole tree stands, so a field may name a node that is
 * described further on. The list belongs to one build, so Build and Apply each start a new
 * builder.
 */
namespace Duskhold.Engine.Assets;

/// <summary>
/// Builds a tree of nodes from its description. What a node has from the template that it <c>extends</c> is changed by
/// naming it again. A field that takes a node or a component names a node of the tree, or else another template.
/// </summary>
public sealed class TemplateBuilder
{
    readonly List<(Component Component, Yaml Fields)> unfilled = [];

    public static Node Build(string name, Yaml description, Node? parent = null)
    {
        var builder = new TemplateBuilder();
        var root = builder.Make(name, description, parent);
        builder.FillComponents(root);
        return root;
    }

    /// <summary>Lays a description over a node that another importer has made.</summary>
    public static void Apply(Node node, Yaml description)
    {
        var builder = new TemplateBuilder();
        builder.Describe(node, description);
        builder.FillComponents(node);
    }

    /// <summary>
    /// Null hands the value back to the binder, as for numbers or sounds. Direct lookups go before
    /// deep ones, each from the component's own node and then from the root, and a template is
    /// loaded only when the tree has no match.
    /// </summary>
    static object? FindInTree(Node root, Node own, Yaml value, Type type)
    {
        if (!type.IsAssignableTo(typeof(Destructible)))
            return null;
        string path = value.Text;
        var node =
            (path == "." ? own : own.Find(path) ?? root.Find(path) ?? own.FindDeep(path) ?? root.FindDeep(path))
            ?? Content.Load<Node>(path)
            ?? throw value.Error($"there is no node or template {value}");
        return type == typeof(Node) ? node : node.Get(type) ?? throw value.Error($"{value} has no {type.Name}");
    }

    Node Make(string name, Yaml description, Node? parent)
    {
        // Content hands out one object for a path, so the template is copied before this node's
        // changes are laid over it.
        var node = description["extends"] is { } path
            ? (Content.Load<Node>(path.Text) ?? throw path.Error($"there is no template {path}")).Instantiate(parent)
            : new Node(name, parent);
        node.Name = name;
        Describe(node, description);
        return node;
    }

    void Describe(Node node, Yaml description)
    {
        description.Only(
            "extends",
            "name",
            "tag",
            "layer",
            "active",
            "position",
            "rotation",
            "scale",
            "components",
            "children"
        );
        // A key left out keeps the present value, so a copy of a template with layer 3 stays on 3
        // unless "layer" is given.
        node.Name = description["name"]?.Text ?? node.Name;
        node.Tag = description["tag"]?.Text ?? node.Tag;
        node.Layer = description["layer"]?.Int ?? node.Layer;
        node.SetActive(description["active"]?.Bool ?? node.Active);
        node.LocalPosition = description["position"]?.As<Vector3>() ?? node.LocalPosition;
        node.LocalRotation = description["rotation"]?.As<Quaternion>() ?? node.LocalRotation;
        node.LocalScale = description["scale"]?.As<Vector3>() ?? node.LocalScale;

        // A map goes to the component of that class that the node already has, say from its
        // template, and adds one only if there is none.
        foreach (var (typeName, fields) in description["components"]?.Entries ?? [])
        {
            var type =
                Content.Library.FindComponentType(typeName) ?? throw fields.Error($"unknown component '{typeName}'");

            // A list adds several components of one class.
            if (fields.IsList)
                unfilled.AddRange(fields.Items.Select(each => (node.Add(type), each)));
            else
                unfilled.Add((node.Get(type) ?? node.Add(type), fields));
        }

        foreach (var (name, child) in description["children"]?.Entries ?? [])
        {
            if (node.Find(name) is { } inherited)
                Describe(inherited, child);
            else
                Make(name, child, node);
        }
    }

    void FillComponents(Node root)
    {
        // Each component gets its own binder, since names are looked up from its node first.
        foreach (var (component, fields) in unfilled)
            new Binder((value, type) => FindInTree(root, component.Node, value, type)).Fill(fields, component);
    }
}
