/*
 * Keeps a list of steps, each a list of tweens that play side by side. Then opens a step, With
 * joins the last one, and Play moves on once no tween of the current step is playing.
 */
namespace Duskhold.Engine.Tweens;

/// <summary>Tweens, pauses and calls, one after the other.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<List<Tween>> steps = [];
    int current;

    public TweenSequence Then(Tween tween)
    {
        steps.Add([]);
        return With(tween);
    }

    /// <summary>Plays a tween alongside the last one added.</summary>
    public TweenSequence With(Tween tween)
    {
        if (steps.Count == 0)
            steps.Add([]);
        // TweenPlayer skips and drops a nested tween, so only this sequence advances it.
        tween.IsNested = true;
        steps[^1].Add(tween);
        return this;
    }

    public TweenSequence Pause(float seconds) => Then(Number(0, 0, seconds, _ => { }));

    public TweenSequence Call(Action action) => Then(Number(0, 0, 0, _ => action()));

    protected override float? Play(float seconds)
    {
        for (; current < steps.Count && IsPlaying; current++)
        {
            float left = seconds;
            bool done = true;
            foreach (var tween in steps[current])
            {
                // The least leftover counts: 0.07 and 0.02 seconds pass 0.02 on to the next step
                // within the same frame.
                left = MathF.Min(left, tween.Advance(seconds));
                done &= !tween.IsPlaying;
            }
            if (!done)
                return null;
            seconds = left;
        }
        return seconds;
    }
}
