namespace Duskhold.Engine.Input;

/// <summary>
/// The keys and the pointer as they are in this frame. Events are queued, and a key or the button changes at most once
/// a frame, so a press and its release are both seen however quickly they came.
/// </summary>
public static class Controls
{
    /// <summary>The id of the touch that the left mouse button makes.</summary>
    public const int MouseTouchId = 0;

    public static ListView<Touch> Touches => new(State.Touches);
    public static Vector2 MousePosition => State.Position;

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>A key or the button went down in this frame.</summary>
    public static bool AnyDown => State.Pressed != 0 || State.Touches is [{ Phase: TouchPhase.Began }];

    static InputState State => Run.State<InputState>();

    public static bool IsHeld(Key key) => (State.Held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (State.Pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (State.Released & Bit(key)) != 0;

    /// <summary>Whether the key was released in this frame. Only the first to ask hears of it.</summary>
    public static bool ConsumeRelease(Key key) => Consume(ref State.Released, key);

    /// <summary>Whether the key went down in this frame. Only the first to ask hears of it.</summary>
    public static bool ConsumePress(Key key) => Consume(ref State.Pressed, key);

    public static void Send(InputEvent happened) => State.Queue.Enqueue(happened);

    /// <summary>Hides this frame's presses, releases and touches from whoever asks after this.</summary>
    public static void Reset()
    {
        var state = State;
        (state.Pressed, state.Released, state.Wheel) = (0, 0, 0);
        state.Touches.Clear();
    }

    internal static void Sample()
    {
        Reset();
        var state = State;
        var (wasHeld, lastPosition) = (state.IsButtonHeld, state.Position);
        while (state.Queue.TryPeek(out var next) && TryApply(state, next, wasHeld))
            state.Queue.Dequeue();

        if (!wasHeld && !state.IsButtonHeld)
            return;
        var phase =
            !wasHeld ? TouchPhase.Began
            : !state.IsButtonHeld ? TouchPhase.Ended
            : state.Position != lastPosition ? TouchPhase.Moved
            : TouchPhase.Stationary;
        state.Touches.Add(new Touch(MouseTouchId, phase, state.Position));
    }

    /// <summary>Takes an event into this frame, unless it would hide something that the frame already holds.</summary>
    static bool TryApply(InputState state, InputEvent next, bool wasHeld)
    {
        switch (next)
        {
            case ButtonEvent or MoveEvent when state.IsButtonHeld != wasHeld:
            case KeyEvent again when ((state.Pressed | state.Released) & Bit(again.Key)) != 0:
                return false;
            case ButtonEvent button:
                (state.Position, state.IsButtonHeld) = (button.Position, button.IsDown);
                break;
            case MoveEvent move:
                state.Position = move.Position;
                break;
            case WheelEvent wheel:
                state.Wheel += wheel.Notches;
                break;
            case KeyEvent key when key.IsDown != IsHeld(key.Key):
                state.Held ^= Bit(key.Key);
                (key.IsDown ? ref state.Pressed : ref state.Released) |= Bit(key.Key);
                break;
        }
        return true;
    }

    static bool Consume(ref ulong keys, Key key)
    {
        bool wasSet = (keys & Bit(key)) != 0;
        keys &= ~Bit(key);
        return wasSet;
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    sealed class InputState
    {
        public readonly Queue<InputEvent> Queue = [];
        public readonly List<Touch> Touches = [];
        public ulong Held;
        public ulong Pressed;
        public ulong Released;
        public Vector2 Position;
        public bool IsButtonHeld;
        public float Wheel;
    }
}
