namespace Duskhold.Engine.Input;

/// <summary>Something that the player did. Positions are screen pixels with y up.</summary>
public abstract record InputEvent;

public sealed record KeyEvent(Key Key, bool IsDown) : InputEvent;

/// <summary>The left mouse button went down or came up.</summary>
public sealed record ButtonEvent(Vector2 Position, bool IsDown) : InputEvent;

public sealed record MoveEvent(Vector2 Position) : InputEvent;

/// <summary>The wheel was turned by some notches; positive is away from the player.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;
