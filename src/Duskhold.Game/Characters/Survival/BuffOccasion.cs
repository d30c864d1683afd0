namespace Duskhold.Game.Characters;

/// <summary>The occasions that count against a buff's time. Its row names the one on which it may end.</summary>
public enum BuffOccasion
{
    Sleep = 1,
    SceneUnloaded,
    Save,
    Minute,
}
