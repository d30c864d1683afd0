using Duskhold.Newcomer;

namespace Duskhold.Tools;

/// <summary>The newcomer's mouse and keys, and the frames that go by while it thinks.</summary>
public sealed class SeatedHands(Sandbox box) : IHands
{
    readonly Hands hands = new(box);

    public void Click(Vector2 point) => hands.Click(point);

    public void Press(Keys key) => hands.Press(KeyOf(key));

    public void Hold(params Keys[] keys) => hands.Hold([.. keys.Select(KeyOf)]);

    public void Pass(int frames) => box.Step(frames);

    static Key KeyOf(Keys key) => Enum.Parse<Key>(key.ToString());
}
