namespace Duskhold.Engine.Widgets;

/// <summary>A component that lives on a rectangle.</summary>
public abstract class Widget : Component
{
    public Rect Rect => Node.Rect;
}
