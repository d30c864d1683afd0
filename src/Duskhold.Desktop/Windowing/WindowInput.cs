/*
 * Turns SDL events into the engine's input events, or into null for those it has no use for. A key
 * goes through two readings, the place it has on the board and the code that the current layout
 * gives it, and Keyboard settles which counts. The table of caps is built from the same two
 * readings. No state is kept between calls.
 */
using SDL;

namespace Duskhold.Desktop.Windowing;

/// <summary>Puts the window's mouse and keyboard events into the engine's terms.</summary>
static class WindowInput
{
    /// <param name="density">Pixels to a unit of the window's coordinates.</param>
    public static InputEvent? Translate(in SDL_Event happened, float density)
    {
        // One arm serves press and release, since the event's own flag tells them apart. Repeats
        // of a held key, and buttons other than the left, fail their guards and end as null.
        return happened.Type switch
        {
            SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat =>
                new KeyEvent(Read(happened.key.scancode, happened.key.key), happened.key.down),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new ButtonEvent(OnScreen(happened.button.x, happened.button.y), happened.button.down),
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new MoveEvent(OnScreen(happened.motion.x, happened.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelEvent(happened.wheel.y),
            _ => null,
        };

        // SDL counts y downwards in window units, the engine upwards in pixels. At density 2, a y
        // of 10 becomes Screen.Height - 21.
        Vector2 OnScreen(float x, float y) => new(x * density, Screen.Height - 1 - y * density);
    }

    /// <summary>What this keyboard prints on the letter and digit keys whose caps differ from their names.</summary>
    public static Dictionary<Key, string> Caps() =>
        Keyboard.CapsOf(
            Places()
                .Select(place => (place, code: SDL3.SDL_GetKeyFromScancode(place, SDL_Keymod.SDL_KMOD_NONE, false)))
                .Select(key => (PlaceOf(key.place), KeyOf(key.code), PrintsLetter(key.code)))
        );

    /// <summary>
    /// On a French layout the key in the Q place arrives as Key.Q by place and Key.A by code.
    /// </summary>
    static Key Read(SDL_Scancode place, SDL_Keycode code) =>
        Keyboard.Read(PlaceOf(place), KeyOf(code), PrintsLetter(code));

    /// <summary>
    /// The bound must come before the cast: keypad 1 is 0x40000059, which cut to a char would pass
    /// for 'Y'.
    /// </summary>
    static bool PrintsLetter(SDL_Keycode code) => (uint)code < 0x10000 && char.IsLetter((char)(uint)code);

    static IEnumerable<SDL_Scancode> Places()
    {
        // SDL numbers these places A to Z, 1 to 9, then 0, without a gap.
        for (var place = SDL_Scancode.SDL_SCANCODE_A; place <= SDL_Scancode.SDL_SCANCODE_0; place++)
            yield return place;
    }

    /// <summary>The letter or digit that the common English layout has in that place.</summary>
    static Key PlaceOf(SDL_Scancode place) =>
        place switch
        {
            >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A
                + (place - SDL_Scancode.SDL_SCANCODE_A),
            >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.D1
                + (place - SDL_Scancode.SDL_SCANCODE_1),
            SDL_Scancode.SDL_SCANCODE_0 => Key.D0,
            _ => Key.Other,
        };

    /// <summary>
    /// Key codes run from 0 to 9, but the keypad's from 1 to 9 with 0 last, hence its separate arm.
    /// Both fives give Key.D5, as D0 + 5 and D1 + 4, so Key must keep its digits in order.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
            >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => Key.D1 + (int)(code - SDL_Keycode.SDLK_KP_1),
            SDL_Keycode.SDLK_KP_0 => Key.D0,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
            _ => Key.Other,
        };
}
