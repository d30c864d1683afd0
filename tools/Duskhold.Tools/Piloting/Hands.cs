namespace Duskhold.Tools;

/// <summary>A mouse and a keyboard: all that the pilot has to act with.</summary>
public sealed class Hands(Sandbox box)
{
    const int DragFrames = 12;

    HashSet<Key> held = [],
        wanted = [];

    public void Click(Vector2 point) => box.Click(point);

    public void Press(Key key) => box.Press(key);

    /// <summary>Drags, and rests before letting go, so that nothing is flung.</summary>
    /// <param name="holdSeconds">How long the button is held before the pointer moves.</param>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        box.Send(new ButtonEvent(from, IsDown: true));
        box.StepSeconds(holdSeconds);
        for (int frame = 1; frame <= 2 * DragFrames; frame++)
            box.Send(new MoveEvent(Vector2.Lerp(from, to, Math.Min(1f, (float)frame / DragFrames))));
        box.Send(new ButtonEvent(to, IsDown: false));
    }

    public void Wheel(Vector2 point, float notches)
    {
        box.Send(new MoveEvent(point));
        box.Send(new WheelEvent(notches));
    }

    /// <summary>Keeps these keys down, and no others, from the next frame on.</summary>
    /// <remarks>
    /// The benches hold keys in every frame that they count, so this makes no garbage: what the runtime samples of the
    /// heap then tells of the game, not of the hands.
    /// </remarks>
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        wanted.Clear();
        foreach (var key in keys)
            wanted.Add(key);
        foreach (var key in held)
            if (!wanted.Contains(key))
                Controls.Send(new KeyEvent(key, IsDown: false));
        foreach (var key in wanted)
            if (!held.Contains(key))
                Controls.Send(new KeyEvent(key, IsDown: true));
        (held, wanted) = (wanted, held);
    }

    public void LetGo() => Hold();
}
