/*
 * Drives the story runner through small scenes and checks the order of their steps and the state
 * they leave behind. A scene is built from Note and After, which write to the shared log as they
 * run, and Box moves the clock; the log then shows which steps ran and in what order.
 * AssertBackInPlay ends the tests that begin a scene, checking that the game has been given back
 * to the player.
 */
namespace Duskhold.Game.Tests;

public sealed class FlowTests : Theatre
{
    const int Menu = 1;

    readonly List<string> log = [];

    [Fact]
    public void OverlappingRunsHoldTheGameUntilTheLastHasEnded()
    {
        Begin(() => Delay(2));
        Begin(() => Delay(0.5f));
        Box.StepSeconds(1);
        // At 1 s the 0.5 s run is over and the 2 s run is not, so its end must not release the
        // game.
        Assert.True(StoryManager.IsRunning && TimeManager.isPaused && Player.Instance.DisableInput);
        Box.StepSeconds(1.1f);
        AssertBackInPlay();
    }

    [Fact]
    public void ParallelWaitsForItsLongestTrack()
    {
        Begin(() => InTurn(Parallel(After(2, "long"), Note("instant"), After(1, "short")), Note("joined")));
        Box.StepSeconds(2.2f);
        Assert.Equal(["instant", "short", "long", "joined"], log);
        AssertBackInPlay();
    }

    [Theory]
    [InlineData(false, "first second end")]
    [InlineData(true, "first skipped end")]
    public void ASkipTakesEffectBetweenTwoWaits(bool skips, string expected)
    {
        // The skip is pressed about 0.5 s in, yet "first" is still logged at 2 s: the wait under
        // way finishes, then "second" is dropped and "skipped" runs. Unskipped, "skipped" is never
        // logged.
        Begin(() => InTurn(Skip(InTurn(After(2, "first"), After(1, "second")), Note("skipped")), Note("end")));
        if (skips)
        {
            ClickOn();
            Box.StepSeconds(0.5f);
            Box.Click("Btn_Skip");
        }
        Box.StepSeconds(3.2f);
        Assert.Equal(expected, string.Join(' ', log));
        Assert.Empty(Stage.Live<SkipView>());
        AssertBackInPlay();
    }

    [Fact]
    public void MenusNestListTheHighestOrderFirstAndFallBackWhenEmpty()
    {
        IEnumerator Reopen() => BeginTalk(NAME_PLAYER, Head_Hero, LEFT, Menu, () => Note("empty"));
        void Offer(int option, string text, int order) =>
            AddTalk(
                Menu,
                option,
                new(text),
                () => InTurn(Note(text), AtOnce(() => DelTalk(Menu, option)), Reopen(), Note("back")),
                order
            );

        Begin(() =>
        {
            // The next offer has the same option number and takes this one's place, so its order
            // of 9 counts for nothing.
            Offer(1, "replaced", 9);
            Offer(1, "low", 0);
            Offer(2, "high", 5);
            Offer(3, "tied", 5);
            return Reopen();
        });
        // Picking the top entry each time deletes it and reopens the menu inside its own scene.
        // The fourth opening finds no options and runs "empty"; then the three nested scenes
        // unwind, each logging "back".
        new Pilot(Box) { Chooser = _ => 0 }.Settle();
        Assert.Equal(["high", "tied", "low", "empty", "back", "back", "back"], log);
        AssertBackInPlay();
    }

    [Fact]
    public void AStopInMidSceneClosesItsBracketsAndItsDialogue()
    {
        Begin(() => Parallel(After(1, "never"), Hero(Silence)));
        StoryManager.instance.Stop();
        // Steps past the 1 s wait, so a track that outlived the stop would show in the log.
        Box.StepSeconds(2);
        Assert.Empty(log);
        AssertBackInPlay();
    }

    [Fact]
    public void ALoadInMidSceneClosesItsBrackets()
    {
        Box.Step();
        // The retry needs a save to load, and this one is made before the scene begins.
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        Begin(() => Parallel(After(1, "never")));
        DeadView.OnRetry();
        Box.UntilLoaded();
        Box.StepSeconds(2);
        Assert.Empty(log);
        AssertBackInPlay();
    }

    [Fact]
    public void GoodsChangeHandsAllTogetherOrNotAtAll()
    {
        Box.Step();
        Household.FillBag(leaving: 1);

        // With room for one thing only, neither of the two may go in; the next line would catch a
        // half-made gift.
        Assert.False(GetItem(THING_VODKA, 1, THING_MACHETE, 1));
        Assert.False(HasAnyItem(THING_VODKA, 1, THING_MACHETE, 1));
        Assert.True(GetItem(THING_VODKA, 1));
        Assert.False(GiveItem(THING_VODKA, 1, THING_MACHETE, 1));
        Assert.True(HasItem(THING_VODKA, 1));
    }

    [Fact]
    public void AGiftThatIsHandedBackLeavesNothingOutOfThePool()
    {
        Box.Step();
        // Compared with the count at the end, as other things may already be in use.
        int inUse = Thing.pool.countActive;
        Assert.True(GetItem(THING_VODKA, 1) && GetItem(THING_MACHETE, 1));
        Assert.True(GiveItem(THING_VODKA, 1, THING_MACHETE, 1));
        Box.Step();
        Assert.Equal(inUse, Thing.pool.countActive);
    }

    /// <summary>
    /// Writes when its turn comes, not when the scene is put together.
    /// </summary>
    IEnumerator Note(string text) => AtOnce(() => log.Add(text));

    IEnumerator After(float seconds, string text) => InTurn(Delay(seconds), Note(text));
}
