namespace Duskhold.Game.Characters;

/// <summary>Marks the body of a character and tells whether the camera sees it.</summary>
public sealed class VisibleListener : Component
{
    Renderer? body;

    public bool visible => body == null || LevelBuilder.instance.isVisible(body);

    protected override void OnCreate() => body = GetInChildren<Renderer>();
}
