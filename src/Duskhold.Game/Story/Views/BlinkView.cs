namespace Duskhold.Game.Story;

/// <summary>The hero's eyelids. A new overlay has them closed; queued blinks each run their own delay, side by side.</summary>
public sealed class BlinkView : Widget
{
    /// <summary>How far a lid travels between closed and open.</summary>
    public const float DISTANCE = 478;

    const float ClosedHeight = -140;

    readonly List<BlinkStep> steps = [];

    [Child]
    Image img_Mask = null!;

    [Child]
    Image img_Blink = null!;

    [Child]
    Image img_Blink2 = null!;

    /// <summary>The overlay, which is shown if there is none.</summary>
    public static BlinkView Instance
    {
        get
        {
            var shared = Run.State<Shared>();
            return shared.Overlay =
                shared.Overlay.IfExists() ?? UIManager.Instance.ShowAddUI(nameof(BlinkView))!.Get<BlinkView>()!;
        }
    }

    /// <summary>The height of the upper lid; the lower one mirrors it.</summary>
    public float LidHeight
    {
        get => img_Blink.Rect.LocalPosition.Y;
        private set => (img_Blink.Rect.LocalPosition, img_Blink2.Rect.LocalPosition) = (new(0, value), new(0, -value));
    }

    /// <summary>Queues a blink: after the delay the lids close, then open. A first blink skips a part that has no time.</summary>
    public void SetTime(float delayTime, float openTime, float closeTime)
    {
        steps.Add(new BlinkStep(delayTime, openTime, closeTime));
        if (steps.Count > 1)
            return;
        if (openTime == 0)
            LidHeight = ClosedHeight + DISTANCE;
        if (closeTime == 0)
            LidHeight = ClosedHeight;
    }

    /// <summary>Drops the queue, fades out and goes.</summary>
    public void SetClose(float time)
    {
        steps.Clear();
        foreach (var image in (Image[])[img_Mask, img_Blink, img_Blink2])
            image.FadeTo(0, time).Linear().Unscaled();
        Tween.Sequence().Pause(time).OnComplete(Node.Destroy);
    }

    protected override void OnCreate() => LidHeight = ClosedHeight;

    protected override void OnFixedStep()
    {
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i].Advance((float)Clock.Step) is { } lift)
                LidHeight += lift;
            else
                steps.RemoveAt(i);
        }
    }

    sealed class BlinkStep(float delayTime, float openTime, float closeTime)
    {
        readonly float openSpeed = DISTANCE / openTime;
        readonly float closeSpeed = DISTANCE / closeTime;
        float delayTime = delayTime;
        float openTime = openTime;
        float closeTime = closeTime;

        /// <summary>How far the upper lid rises in so many seconds; null once the blink is over.</summary>
        public float? Advance(float seconds) =>
            Spend(ref delayTime, seconds) ? 0
            : Spend(ref closeTime, seconds) ? -seconds * closeSpeed
            : Spend(ref openTime, seconds) ? seconds * openSpeed
            : null;

        static bool Spend(ref float left, float seconds)
        {
            if (left <= 0)
                return false;
            left -= seconds;
            return true;
        }
    }

    sealed class Shared
    {
        public BlinkView? Overlay;
    }
}
