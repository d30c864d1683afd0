namespace Duskhold.Game.Core;

// The gamepad's buttons, one bit each. A query with several bits is true when any of them qualifies.
public static partial class InputExt
{
    public const int STICK_LEFT = 1 << 0;
    public const int STICK_RIGHT = 1 << 1;
    public const int STICK_UP = 1 << 2;
    public const int STICK_DOWN = 1 << 3;
    public const int STICK = STICK_LEFT | STICK_RIGHT | STICK_UP | STICK_DOWN;
    public const int Square = 1 << 4;

    /// <summary>Confirm.</summary>
    public const int X = 1 << 5;

    /// <summary>Cancel.</summary>
    public const int Circle = 1 << 6;
    public const int Triangle = 1 << 7;
    public const int L1 = 1 << 8;
    public const int R1 = 1 << 9;
    public const int L2 = 1 << 10;
    public const int R2 = 1 << 11;
    public const int PadPress = 1 << 12;
    public const int Options = 1 << 13;
    public const int DPAD_LEFT = 1 << 14;
    public const int DPAD_RIGHT = 1 << 15;
    public const int DPAD_UP = 1 << 16;
    public const int DPAD_DOWN = 1 << 17;

    public const int CHECK_MASK_ALL = -1;
    public const int CHECK_MASK_MOUSE = Square | X | L2;

    /// <summary>How far a stick must lean to count as pushed.</summary>
    public const float AXIS_VALUE = 0.35f;
    public const float LONG_BUTTON_TIME = 0.3f;
    public const float LONG_BUTTON_REPEAT_TIME = 0.1f;

    const int ButtonCount = 18;

    /// <summary>The sticks' lean, each axis from -1 to 1.</summary>
    public static Vector2 LeftStick => Pad.LeftStick;
    public static Vector2 RightStick => Pad.RightStick;

    static Gamepad Pad => Run.State<Gamepad>();

    public static bool GetButton(int mask) => (Pad.btns & mask) != 0;

    public static bool GetButtonDown(int mask) => (Pad.downBtns & mask) != 0;

    /// <summary>Released in this frame; with <paramref name="excludeLongPress"/>, not at the end of a long press.</summary>
    public static bool GetButtonUp(int mask, bool excludeLongPress = false) =>
        (Pad.upBtns & mask) != 0 && !(excludeLongPress && (Pad.longPressTriggerBtns & mask) != 0);

    public static bool GetButtonDownLongPress(int mask) => (Pad.longPressBtns & mask) != 0;

    /// <summary>True at the press, and then at every repeat while the button stays held.</summary>
    public static bool GetButtonDownAndRepeat(int mask)
    {
        if (GetButtonDown(mask))
            return true;
        if (!GetButtonDownLongPress(mask))
            return false;
        ResetLongPress();
        return true;
    }

    /// <summary>Ends every long press, so that a button still held reaches it again one repeat later.</summary>
    public static void ResetLongPress()
    {
        Pad.longPressBtns = Pad.longPressTriggerBtns = 0;
        foreach (ref var time in Pad.times.AsSpan())
        {
            if (time > LONG_BUTTON_TIME)
                time = LONG_BUTTON_TIME - LONG_BUTTON_REPEAT_TIME;
        }
    }

    /// <summary>The seconds for which a single button has been held.</summary>
    public static float GetTime(int button) =>
        BitOperations.IsPow2(button) && button < 1 << ButtonCount ? Pad.times[int.Log2(button)] : 0;

    /// <summary>Swallows the button's next release.</summary>
    public static void SkipButtonUp(int button) => Pad.skipButtonUps |= button;

    /// <summary>Keeps a press that has been dealt with from reaching anything else.</summary>
    public static void ResetInputAxes()
    {
        Controls.Reset();
        Pad.btns = Pad.downBtns = Pad.upBtns = Pad.longPressBtns = Pad.longPressTriggerBtns = 0;
        Array.Clear(Pad.times);
    }

    /// <summary>Takes one frame's state of a gamepad. A host with a gamepad calls it before every frame.</summary>
    public static void Feed(int held, Vector2 leftStick = default, Vector2 rightStick = default)
    {
        var pad = Pad;
        held &= pad.MouseMode ? CHECK_MASK_MOUSE : CHECK_MASK_ALL;
        var released = pad.btns & ~held;
        pad.downBtns = held & ~pad.btns;
        pad.upBtns = released & ~pad.skipButtonUps;
        pad.skipButtonUps &= ~released;
        (pad.btns, pad.longPressBtns, pad.LeftStick, pad.RightStick) = (held, 0, leftStick, rightStick);
        for (var i = 0; i < ButtonCount; i++)
        {
            pad.times[i] = (held & 1 << i) != 0 ? pad.times[i] + Clock.RealDelta : 0;
            if (pad.times[i] > LONG_BUTTON_TIME)
                pad.longPressBtns |= 1 << i;
        }
        pad.longPressTriggerBtns = pad.longPressTriggerBtns & ~pad.downBtns | pad.longPressBtns;
        if (pad.MouseMode)
            SteerCursor(pad);
    }

    sealed class Gamepad
    {
        public readonly float[] times = new float[ButtonCount];
        public int btns;
        public int downBtns;
        public int upBtns;
        public int longPressBtns;

        /// <summary>The buttons whose long press has fired since they went down.</summary>
        public int longPressTriggerBtns;
        public int skipButtonUps;
        public Vector2 LeftStick;
        public Vector2 RightStick;
        public bool MouseMode;
        public bool IsClicking;
        public Vector2 Cursor;
    }
}
