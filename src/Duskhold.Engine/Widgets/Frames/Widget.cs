namespace Duskhold.Engine.Widgets;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class Widget : Component
{
    public Rect Rect => Node.Rect;
}

public static class WidgetNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle; one is added if it has none.</summary>
        public Rect Rect => node.GetOrAdd<Rect>();
    }
}
