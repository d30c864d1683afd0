namespace Duskhold.Engine.Scenes;

/// <summary>A scene on its way. A routine may yield it to wait until it is done.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>Where the progress stops while activation is held back.</summary>
    public const float HeldProgress = 0.9f;

    public string Name => name;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
