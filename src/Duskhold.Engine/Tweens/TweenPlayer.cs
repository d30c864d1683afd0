namespace Duskhold.Engine.Tweens;

/// <summary>Advances a run's tweens in the order in which they were made.</summary>
sealed class TweenPlayer : IFrameSystem
{
    readonly List<Tween> tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Predicate<Tween> matches) => tweens.FindAll(matches).ForEach(tween => tween.Kill());

    public void Advance()
    {
        // One that a callback makes begins in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(tween.IsUnscaled ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Faults.Report(exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
