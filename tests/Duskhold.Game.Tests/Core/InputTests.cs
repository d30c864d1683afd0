/*
 * Feeds held buttons, clicks and widget events into the input layer and checks what it reports.
 * InputExt keeps its state between calls, and one Feed counts as one frame of 1/60 s, so the order
 * of feeds and questions decides the answers.
 */
namespace Duskhold.Game.Tests;

public sealed class InputTests
{
    [Fact]
    public void AHeldButtonAnswersAtItsPressAndThenAtEveryRepeat()
    {
        using var run = new Run();

        // The filter feeds a frame and then asks, so the list holds the frame numbers that
        // answered. With a first wait of 18 and repeats of 6 these are 0, 18, 24 and 30, four
        // within the 34 frames.
        var answers = Enumerable
            .Range(0, 34)
            .Where(_ =>
            {
                InputExt.Feed(InputExt.STICK_UP);
                return InputExt.GetButtonDownAndRepeat(InputExt.STICK);
            })
            .ToList();

        Assert.Equal(0, answers[0]);
        Assert.InRange(answers[1], 17, 18);
        Assert.All(answers.Skip(1).Zip(answers.Skip(2)), pair => Assert.InRange(pair.Second - pair.First, 6, 7));
        Assert.Equal(4, answers.Count);
    }

    /// <summary>
    /// Five frames are about 0.08 s and pass for a click; thirty are 0.5 s and count as a long
    /// press, which is still a release.
    /// </summary>
    [Theory]
    [InlineData(5, false, true, true)]
    [InlineData(30, false, true, false)]
    [InlineData(5, true, false, false)]
    public void AReleaseIsNoClickAfterALongPressAndNothingWhenSkipped(int frames, bool skip, bool release, bool click)
    {
        using var run = new Run();
        for (var i = 0; i < frames; i++)
            InputExt.Feed(InputExt.X | InputExt.L1);
        Assert.Equal(frames / 60f, InputExt.GetTime(InputExt.X), tolerance: 0.001f);
        // Asked about two buttons together, GetTime gives 0 even though both are held.
        Assert.Equal(0, InputExt.GetTime(InputExt.X | InputExt.L1));
        if (skip)
            InputExt.SkipButtonUp(InputExt.X);

        InputExt.Feed(0);

        Assert.Equal(
            (release, click),
            (InputExt.GetButtonUp(InputExt.X), InputExt.GetButtonUp(InputExt.X, excludeLongPress: true))
        );
    }

    [Fact]
    public void TheTouchThatSteersIsNoClickIntoTheWorld()
    {
        using var box = Sandbox.In(Household.Scene, story: false);
        box.Click(new Vector2(640, 400));
        Assert.True(InputExt.IsMouseButtonOrFingerUp(out var position));
        Assert.Equal(new Vector3(640, 400, 0), position);

        // No frame passes between the two questions, so the steering pointer's id alone turns the
        // answer from true to false.
        Player.Instance.movePointerID = Controls.MouseTouchId;

        Assert.False(InputExt.IsMouseButtonOrFingerUp(out _));
    }

    [Fact]
    public void AnEventIsPassedToTheWidgetBelow()
    {
        using var run = new Run();
        var canvas = new Node("Canvas").Add<Canvas>().Node;
        var (below, above) = (
            new Node("Below", canvas).Add<HitArea>().Node,
            new Node("Above", canvas).Add<HitArea>().Node
        );
        List<Node?> clicked = [];
        below.SetClickListener(pointer => clicked.Add(pointer.Pressed));
        above.SetClickListener(pointer => InputExt.PassEvent(pointer, PointerAction.Click));
        run.Step();

        Pointers.Click(above);
        // With the lower widget switched off, the passed event finds no taker, so the second click
        // adds nothing to the list.
        below.SetActive(false);
        Pointers.Click(above);

        Assert.Equal([below], clicked);
    }
}
