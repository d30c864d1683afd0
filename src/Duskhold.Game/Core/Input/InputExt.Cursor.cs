namespace Duskhold.Game.Core;

// Mouse mode: the gamepad's left stick moves the pointer, and its confirm button clicks.
public static partial class InputExt
{
    /// <summary>Screen heights a second, with the stick fully over.</summary>
    const float CursorSpeed = 0.9f;

    /// <summary>The gamepad stands in for the mouse, and the views lay themselves out as they do for one.</summary>
    public static bool mouseMode
    {
        get => Pad.MouseMode;
        set
        {
            if (value == mouseMode)
                return;
            if (Pad.IsClicking)
                Click(Pad, isDown: false);
            (Pad.MouseMode, Pad.Cursor) = (value, ScreenSize / 2);
            SkipButtonUp(Pad.btns);
            if (value)
                Controls.Send(new MoveEvent(Pad.Cursor));
            EventManager.Instance.FireEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, value ? 0 : 1);
        }
    }

    /// <summary>A gamepad works the views with its own buttons, rather than through the pointer.</summary>
    public static bool IsPadMode => GameManager.hasJoystick && !mouseMode;

    /// <summary>Where the gamepad points in mouse mode, in screen pixels.</summary>
    public static Vector2 CursorPosition => Pad.Cursor;

    static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    static void SteerCursor(Gamepad pad)
    {
        if (pad.LeftStick.Length() > AXIS_VALUE)
        {
            var step = pad.LeftStick * CursorSpeed * Screen.Height * Clock.RealDelta;
            pad.Cursor = Vector2.Clamp(pad.Cursor + step, Vector2.Zero, ScreenSize);
            Controls.Send(new MoveEvent(pad.Cursor));
        }
        if (GetButton(X) != pad.IsClicking)
            Click(pad, GetButton(X));
    }

    static void Click(Gamepad pad, bool isDown)
    {
        pad.IsClicking = isDown;
        Controls.Send(new ButtonEvent(pad.Cursor, isDown));
    }
}
