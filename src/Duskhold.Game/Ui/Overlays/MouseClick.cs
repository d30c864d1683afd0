/*
 * Keeps one marker for the run, made on first use, and replays it at each click: the node is moved
 * and shown, the ring reset, and two tweens run until the fade hides the node.
 */
namespace Duskhold.Game.Ui;

/// <summary>A ring that spreads and fades where the world was clicked.</summary>
public sealed class MouseClick : Component
{
    const float Seconds = 0.35f;
    const float FirstScale = 0.3f;

    [Child]
    Image ring = null!;

    public static MouseClick Instance =>
        Run.State<Slot>().Marker ??= ResManager.Instance.InstantiateKept("Prefabs/Start/MouseClick").Get<MouseClick>()!;

    public void Click(Vector3 position)
    {
        Node.Position = position;
        Node.SetActive(true);
        // A fade left from an earlier click would hide the new ring too soon: after a second click
        // at 0.2 seconds, 0.15 seconds later. Fade and scale have different targets, hence two
        // calls.
        Tween.KillAll(ring);
        Tween.KillAll(ring.Node);
        (ring.Alpha, ring.Node.LocalScale) = (1, new(FirstScale));
        ring.Node.ScaleTo(Vector3.One, Seconds);
        ring.FadeTo(0, Seconds).Linear().OnComplete(() => Node.SetActive(false));
    }

    sealed class Slot
    {
        public MouseClick? Marker;
    }
}
