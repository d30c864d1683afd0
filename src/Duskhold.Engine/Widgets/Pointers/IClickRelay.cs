namespace Duskhold.Engine.Widgets;

/// <summary>A cover that passes some clicks on to what lies under it, and so lets that button's key through too.</summary>
public interface IClickRelay
{
    bool Relays(Vector2 screenPoint);
}
