namespace Duskhold.Engine.Input;

/// <summary>A finger on the screen, or the held left mouse button, in this frame.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position);

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
