/*
 * Checks the stack of views, the toasts that lie over it and the view shown while time is skipped.
 * The constructor hangs a Witness on views A, B and C, and all three write to one list, so a test
 * can compare the order of calls across views and not just within one. The tests drive the frames
 * themselves through box, so every duration here is counted in game time.
 */
namespace Duskhold.Game.Tests;

public sealed class ViewStackTests : Clinic
{
    readonly List<string> hooks = [];

    public ViewStackTests()
    {
        // Fetching a view does not push it, so the hooks are still empty when a test begins.
        foreach (string name in (string[])["A", "B", "C"])
            Views.GetSingleUI(name)!.Add<Witness>().Hooks = hooks;
    }

    [Fact]
    public void ClosingAViewInsideTheStackLeavesThoseAboveInPlace()
    {
        // The second C and the unknown name must change nothing: neither adds a hook call, nor a
        // view to the count checked further down.
        foreach (string name in (string[])["A", "B", "C", "C", "NoSuchView"])
            Views.Push(name);
        Assert.Equal(["A enter", "A pause", "B enter", "B pause", "C enter"], hooks);
        hooks.Clear();

        // With B gone, A is uncovered for a moment and covered again by C, so it resumes and
        // pauses at once. C stays on top and hears nothing.
        Views.Pop("B");

        Assert.Equal(["B exit", "A resume", "A pause"], hooks);
        // The three left are PlayerStateView, A and C. PlayerStateView is the one that PopAll
        // leaves, and time runs again under it.
        Assert.Equal(("C", 3, true), (box.TopView, Views.GetUICount(), TimeManager.isPaused));
        Views.Pop("A");
        Assert.Equal(("C", 2, true), (box.TopView, Views.GetUICount(), TimeManager.isPaused));
        Views.PopAll();
        Assert.Equal((UIType.PlayerStateView, false), (box.TopView, TimeManager.isPaused));
    }

    [Fact]
    public void AChangeOfSceneKeepsOnlyTheViewsInUse()
    {
        var (unused, open) = (Views.GetSingleUI("A"), Views.Push("B"));

        Views.DestroyUnusedUI();
        box.Step();

        Assert.False(unused.Exists());
        Assert.True(open.Exists());
        Assert.True(Views.GetSingleUI("A").Exists());
    }

    [Fact]
    public void AToastReplacesTheLastAndStaysLongEnoughToRead()
    {
        UIManager.ShowToast("first", false, "Toast", 10);
        string longer = new('x', 66);
        // The first toast asked for 10 seconds, so it would still show if this one did not replace
        // it. This one asks for 1 second, but its 66 visible characters stretch that to about 3.
        var second = UIManager.ShowToast($"<color=red>{longer}</color>", true, "Toast", 1)!;
        box.Step();
        Assert.Equal([longer], ToastsShown());

        box.StepSeconds(2.9f);
        Assert.True(second.ActiveInHierarchy);
        box.StepSeconds(0.2f);
        Assert.False(second.ActiveInHierarchy);
        Assert.Empty(ToastsShown());

        List<string> ToastsShown() =>
            [
                .. from toast in UIManager.GetCanvas().Children
                where toast.Name == "Toast" && toast.ActiveInHierarchy
                select Utils.GetPureString(toast.GetInChildren<Label>()!.Text).ToString(),
            ];
    }

    /// <summary>
    /// A word said again, while its toast shows and once it has gone, makes nothing new: the toast takes it up again
    /// rather than a fresh copy of its layout, and goes back to its pool by the same steps each time.
    /// </summary>
    [Fact]
    public void AToastSaidAgainMakesNoGarbage()
    {
        const string Text = "Reeling";
        // The first time makes the toast, and the first time that it is said again sets up what that needs.
        var garbage = new Garbage(settling: 2);
        for (int time = 0; garbage.Counted < 4; time++)
        {
            garbage.Begin();
            UIManager.ShowToast(Text, false, "Toast", 1);
            // The toast lasts 1 second. After an even round's 0.5 seconds the next call finds it
            // still showing; after an odd round's 1.5 seconds it has gone.
            box.StepSeconds(time % 2 == 0 ? 0.5f : 1.5f);
            garbage.End();
        }

        Assert.Equal(0, garbage.Bytes);
    }

    /// <summary>A toast over the reading desk lay on its tabs and on the name of the selected entry.</summary>
    [Theory]
    [InlineData(UIType.LearnView)]
    [InlineData(UIType.MakeView)]
    [InlineData(UIType.PlayerInfoView)]
    public void AToastKeepsOffAnOpenWindowAndGoesBackWhenItCloses(string view)
    {
        var usual = Toasted("Nothing in the way");
        Views.Push(view);
        box.Step(2);
        var window = Views.GetSingleUI(view)!.Find("Window")!.Rect.ScreenArea;

        var overToast = Toast("You can now make: Simple fence");
        var over = PlateOf(overToast);
        Views.PopAll();
        box.Step(2);
        var stayed = PlateOf(overToast);
        var after = Toasted("Nothing in the way");

        Assert.True(window.Intersect(over).IsEmpty, $"{over} lies on the window {window}");
        // The usual place does overlap the window, so the empty intersection above shows that the
        // toast moved.
        Assert.False(window.Intersect(usual).IsEmpty);
        // Only the height is compared, as another text may give the plate another width. The same
        // text, below, must match in the whole area.
        Assert.Equal(usual.Center.Y, stayed.Center.Y, 0.01);
        Assert.Equal(usual, after);
    }

    Bounds2 Toasted(string text) => PlateOf(Toast(text));

    Node Toast(string text)
    {
        var toast = UIManager.ShowToast(text, false, "Toast", 3)!;
        box.Step(2);
        return toast;
    }

    static Bounds2 PlateOf(Node toast) => toast.Find("Plate")!.Rect.ScreenArea;

    /// <summary>
    /// Both lapses pass 3 to ShowTimeLoading, yet 120 minutes take 4.5 seconds and 2 minutes take
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(120, 4.5f)]
    [InlineData(2, 3)]
    public void ALapseSkipsExactlyItsMinutesInItsTime(int minutes, float seconds)
    {
        var (startMinute, startTime) = (TimeManager.instance.curTime, Clock.Time);
        List<float> progress = [];

        Hud.StartRoutine(UIManager.ShowTimeLoading(minutes, 3, progress.Add));
        box.Until(() => box.TopView != UIType.TimeLoadingView);

        Assert.Equal(minutes, TimeManager.instance.curTime - startMinute);
        Assert.Equal(seconds, Clock.Time - startTime, 0.05);
        // A list that equals its sorted copy never falls, though a value may repeat.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, progress[^1]);
    }

    sealed class Witness : BaseView
    {
        /// <summary>
        /// The constructor of the tests replaces this with the shared list before any view is
        /// pushed.
        /// </summary>
        public List<string> Hooks = [];

        public override void OnEnter() => Hooks.Add($"{Node.Name} enter");

        public override void OnExit() => Hooks.Add($"{Node.Name} exit");

        public override void OnPause() => Hooks.Add($"{Node.Name} pause");

        public override void OnResume() => Hooks.Add($"{Node.Name} resume");
    }
}
