/*
 * Fills a component's marked fields with nodes, components or collections found by name around its
 * own node. Wire takes the sockets of the component's type from a cache that runs share, Locate
 * walks a socket's path to a node, and Take turns that node into a value of the field's type.
 * Fields that already hold something are left alone, so a second call fills only what is still
 * empty.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskhold.Engine.Scenes;

/// <summary>Fills the fields marked with <see cref="ChildAttribute"/>.</summary>
public static class ChildWiring
{
    static readonly ConcurrentDictionary<Type, Socket[]> SocketsByType = new();

    /// <summary>Fills those fields of a component that are still empty, and records a miss for each that stays so.</summary>
    public static void Wire(Component component)
    {
        foreach (var socket in SocketsByType.GetOrAdd(component.GetType(), FindSockets))
        {
            if (socket.Field.GetValue(component) is not (null or ICollection { Count: 0 }))
                continue;
            if (Locate(component.Node, socket.Path) is { } node && Take(node, socket.Field.FieldType) is { } value)
                socket.Field.SetValue(component, value);
            else if (!socket.IsOptional)
                Faults.Miss(
                    "child",
                    $"{socket.Path} ({socket.Field.FieldType.Name}) of {component.GetType().Name} on {component.Node.Name}"
                );
        }
    }

    static Socket[] FindSockets(Type type)
    {
        var nullability = new NullabilityInfoContext();
        // Without a given path the field's name serves. For the backing field of an auto-property,
        // "<Title>k__BackingField", trimming and splitting leave "Title".
        return
        [
            .. from field in Component.FieldsOf(type)
            let mark = field.GetCustomAttribute<ChildAttribute>()
            where mark is not null
            select new Socket(
                field,
                mark.Path ?? field.Name.TrimStart('<').Split('>')[0],
                nullability.Create(field).ReadState == NullabilityState.Nullable
            ),
        ];
    }

    static Node? Locate(Node start, string path)
    {
        Node? node = start;
        // Each part is searched for below the node that the part before it found, at any depth:
        // "Panel/Title" finds the nearest Panel, then the nearest Title from there. One part not
        // found makes the result null.
        foreach (string name in path.Split('/'))
            node = node is null ? null : Nearest(node, name);
        return node;
    }

    // Breadth first, so that a view's own "Title" wins over that of a cell inside it.
    static Node? Nearest(Node start, string name)
    {
        var open = new Queue<Node>(start.Children);
        while (open.TryDequeue(out var node))
        {
            if (node.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return node;
            foreach (var child in node.Children)
                open.Enqueue(child);
        }
        // The start node is tried last, so a descendant of the same name wins over it.
        return start.Name.Equals(name, StringComparison.OrdinalIgnoreCase) ? start : null;
    }

    static object? Take(Node node, Type type)
    {
        if (type == typeof(Node))
            return node;
        // Not a collection: a component on the node itself comes first, then one among its
        // descendants, inactive ones included.
        if (Assets.Binder.ItemTypeOf(type) is not { } itemType)
            return node.Get(type) ?? node.GetAllInChildren<Component>(true).Find(type.IsInstanceOfType);
        // Children that yield nothing are dropped, so three children of which one lacks the
        // component give two items, in child order.
        return Assets.Binder.Collect(type, [.. node.Children.Select(child => Take(child, itemType)).OfType<object>()]);
    }

    sealed record Socket(FieldInfo Field, string Path, bool IsOptional);
}
