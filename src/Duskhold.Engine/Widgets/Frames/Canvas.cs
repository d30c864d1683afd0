namespace Duskhold.Engine.Widgets;

public enum CanvasSpace
{
    /// <summary>Fills the screen, over everything else.</summary>
    Overlay,

    /// <summary>Fills the screen, under the camera's effects and the overlays.</summary>
    Camera,

    /// <summary>Follows its node's place in the world. It faces the screen and is measured in layout units like the others.</summary>
    World,
}

/// <summary>The root of some widgets. A canvas inside another one lifts its part out to its own order.</summary>
public sealed class Canvas : Widget
{
    public CanvasSpace Space;

    /// <summary>Higher orders are drawn later.</summary>
    public int Order;

    /// <summary>When off, a canvas inside another one is drawn in its place there, whatever its order.</summary>
    public bool SortsItself = true;
    public bool TakesHits = true;

    /// <summary>Pixels by which a canvas in the world is drawn aside from its place, to keep clear of what covers it.</summary>
    public Vector2 Shift;

    /// <summary>The frame that layouts are made for. It always fits the window, which may be wider or higher.</summary>
    public static Vector2 Reference => new(1920, 1080);

    /// <summary>
    /// The least number of pixels to a layout unit at which the layouts can still be read: their smallest text,
    /// <see cref="TextStyle.Smallest"/>, is then over ten pixels high.
    /// </summary>
    public const float SmallestScale = 2 / 3f;

    /// <summary>The smallest window that the desktop lets the player make: the interface is drawn at its smallest scale there.</summary>
    public static (int Width, int Height) SmallestScreen =>
        ((int)MathF.Round(Reference.X * SmallestScale), (int)MathF.Round(Reference.Y * SmallestScale));

    /// <summary>Pixels to a layout unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / Reference.X, Screen.Height / Reference.Y);

    protected override void OnEnable() => Rect.Settle();

    protected override void OnLateFrame() => Rect.Settle();

    internal Matrix3x2 Billboard()
    {
        if (Camera.Viewer?.WorldToScreen(Node.Position) is not { Z: > 0 } point)
            return default;
        return Matrix3x2.CreateScale(Node.LocalScale.AsVector2() * Scale)
            * Matrix3x2.CreateTranslation(point.X + Shift.X, point.Y + Shift.Y);
    }
}
