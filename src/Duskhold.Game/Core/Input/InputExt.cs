namespace Duskhold.Game.Core;

/// <summary>The game's view of the keys, the pointer and the gamepad. The touch that steers the hero is left out.</summary>
public static partial class InputExt
{
    /// <summary>
    /// The story's switch of the HUD's shortcut keys, which the prologue turns off from the ward to the medicine search.
    /// The HUD's keys answer to their caps and to the controls page instead, so that no key a player has been promised
    /// goes dead for a stretch of the story; the switch is kept as the story leaves it.
    /// </summary>
    public static bool enableKey
    {
        get => Run.State<Keyboard>().Enabled;
        set => Run.State<Keyboard>().Enabled = value;
    }

    /// <summary>Whether a key was released in this frame. Only the first to ask hears of Escape, so that it acts once.</summary>
    public static bool GetKeyUp(Key key) =>
        !GameManager.hasJoystick && (key == Key.Escape ? Controls.ConsumeRelease(key) : Controls.WasReleased(key));

    /// <summary>Escape, or the gamepad's way back, was released in this frame.</summary>
    public static bool GetBackUp() => GetKeyUp(Key.Escape) || GetButtonUp(Options | Circle);

    /// <summary>Whether a mouse button was released in this frame; 0 is the left one, and the only one there is.</summary>
    public static bool GetMouseButtonUp(int button) =>
        button == 0 && Controls.Touches is [{ Id: Controls.MouseTouchId, Phase: TouchPhase.Ended }, ..];

    public static bool IsMouseButtonOrFingerUp(out Vector3 position) =>
        FindTouch(static touch => touch.Phase == TouchPhase.Ended, out position);

    /// <summary>Whether a touch belongs to a widget, even to one that its own click has just closed.</summary>
    public static bool IsPointerOverGameObject() => FindTouch(static touch => Pointers.IsOverWidget(touch.Id), out _);

    /// <summary>Hands a pointer event on to the widget below the one that received it.</summary>
    public static void PassEvent(PointerEvent pointer, PointerAction action)
    {
        if (Pointers.HitsAt(pointer.Position) is not [_, var below, ..])
            return;
        pointer.Pressed = pointer.Dragged = below;
        Pointers.Send(Pointers.HandlerOf(below, action), action, pointer);
    }

    static bool FindTouch(Predicate<Touch> wanted, out Vector3 position)
    {
        foreach (var touch in Controls.Touches)
        {
            if ((Player.HasInstance && touch.Id == Player.Instance.movePointerID) || !wanted(touch))
                continue;
            position = new(touch.Position, 0);
            return true;
        }
        position = Vector3.Zero;
        return false;
    }

    sealed class Keyboard
    {
        public bool Enabled = true;
    }
}
