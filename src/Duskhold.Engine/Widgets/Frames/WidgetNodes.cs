namespace Duskhold.Engine.Widgets;

/// <summary>What any node offers the widgets on it.</summary>
public static class WidgetNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle; one is added if it has none.</summary>
        public Rect Rect => node.GetOrAdd<Rect>();

        /// <summary>A component of a named widget that the layout is known to hold below this one.</summary>
        public T Part<T>(string name)
            where T : Component =>
            node.FindDeep(name)?.Get<T>()
            ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name} '{name}'.");
    }
}
