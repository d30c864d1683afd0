/*
 * Checks the timing of tweens and sequences, their independence from the clock's scale, and that
 * killed or orphaned ones stay silent. Progress comes only from run.Step, at 60 frames a second.
 */
namespace Duskhold.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly Run run = new();
    readonly Image image = new Node().Add<Image>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ASequenceKeepsTimeAndEachStepStartsFromWhatItFinds()
    {
        List<long> calls = [];
        long start = Clock.Frame;
        Tween
            .Sequence()
            .Then(image.FadeTo(0, 0.5f))
            .Call(() => calls.Add(Clock.Frame - start))
            .Pause(0.25f)
            .Then(image.FadeTo(0.8f, 1).Linear())
            .OnComplete(() => calls.Add(Clock.Frame - start));
        image.Node.SetActive(false);

        // After 75 frames, or 1.25 s, the fade (0.5 s) and pause (0.25 s) are over and the second
        // fade is halfway from 0 to 0.8. It ends at frame 30 + 15 + 60 = 105.
        run.Step(75);
        Assert.Equal(0.4f, image.Alpha, 0.001f);
        run.Step(60);
        Assert.Equal([30, 105], calls);
    }

    [Fact]
    public void OnlyUnscaledTweensMoveWhileTimeStandsStill()
    {
        float scaled = 0;
        Clock.Scale = 0;
        Tween.Number(0, 1, 1, value => scaled = value);
        image.FadeTo(0, 1).Linear().BackAndForth().Unscaled();

        // In 1.75 s alpha falls from 1 to 0, then climbs back to 0.75.
        run.Step(105);

        Assert.Equal(0, scaled);
        Assert.Equal(0.75f, image.Alpha, 0.001f);
    }

    [Fact]
    public void KilledAndOrphanedTweensNeverComplete()
    {
        int completed = 0;
        image.FadeTo(0, 0.1f).OnComplete(() => completed++);
        var sequence = Tween.Sequence();
        sequence.Call(sequence.Kill).Call(() => completed++).OnComplete(() => completed++);
        image.Node.Destroy();

        run.Step(30);

        Assert.Equal(0, completed);
    }
}
