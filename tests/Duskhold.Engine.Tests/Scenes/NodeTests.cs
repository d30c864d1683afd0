/*
 * Exercises the life of nodes: when their hooks are called, how destruction, copying and
 * reparenting behave, and how one scene gives way to another. xUnit builds a new instance for each
 * test, so the run field gives each a fresh stage, and Dispose ends it. The run's only content is
 * a scene, Yard, with one node, Tree. Most effects show only after run.Step, so the tests check
 * both before and after stepping.
 */
namespace Duskhold.Engine.Tests;

public sealed class NodeTests : IDisposable
{
    readonly Run run = new(
        new() { Content = new([new("main/templates/Scenes/Yard.yaml", () => "children: { Tree: {} }")]) }
    );

    public void Dispose() => run.Dispose();

    [Fact]
    public void HooksWaitForTheWholeHierarchyAndCreationAndStartHappenOnce()
    {
        var parent = new Node();
        parent.SetActive(false);
        var probe = new Node("Child", parent).Add<Probe>();
        Assert.Empty(probe.Heard);

        // The first round brings create, enable, start and disable; the second may add only enable
        // and disable.
        for (int i = 0; i < 2; i++)
        {
            parent.SetActive(true);
            run.Step();
            parent.SetActive(false);
        }
        Assert.Equal(["create", "enable", "start", "disable", "enable", "disable"], probe.Heard);
    }

    [Fact]
    public void ADestroyedNodeLastsTheFrameAndIsThenMissingThroughEveryOldReference()
    {
        var root = new Node("Root");
        var probe = new Node("Child", root).Add<Probe>();
        var child = probe.Node;
        root.Destroy();
        // Destroy takes effect with the next step, so until then the child of a destroyed root
        // still exists.
        Assert.True(probe.Exists());

        run.Step();
        Assert.False(root.Exists() || child.Exists() || probe.Exists());
        Assert.Null(Stage.Find("Root"));
        Assert.Equal(["disable", "destroy"], probe.Heard.TakeLast(2));
    }

    [Fact]
    public void AHookMayChangeTheNodesThatThePassIsWalking()
    {
        List<string> calls = [];
        Probe Make(string name)
        {
            var made = new Node(name).Add<Probe>();
            made.EachFrame = () => calls.Add(name);
            return made;
        }

        var (first, second, _) = (Make("first"), Make("second"), Make("third"));
        // This replaces the hook that Make gave. In the first frame second is switched off before
        // its turn, third still runs, and late has to wait; the second frame calls third and then
        // late.
        first.EachFrame = () =>
        {
            second.Node.SetActive(false);
            first.Node.SetActive(false);
            Make("late");
        };
        run.Step(2);
        Assert.Equal(["third", "third", "late"], calls);
    }

    [Fact]
    public void ACopyPointsAtItsOwnNodesAndAtTheSameOutsiders()
    {
        var (original, outsider) = (new Node("Gun"), new Node());
        var muzzle = new Node("Muzzle", original);
        original.Add<Probe>().Friend = muzzle;
        muzzle.Add<Probe>().Friend = outsider;

        var copy = original.Instantiate();
        Assert.Equal("Gun", copy.Name);
        // Friend led to a node inside the copied hierarchy, so it must now lead to the copy's own
        // Muzzle; the outsider below lies beyond it and stays shared.
        Assert.Same(copy.Find("Muzzle"), copy.Get<Probe>()!.Friend);
        Assert.Same(outsider, copy.Find("Muzzle")!.Get<Probe>()!.Friend);
    }

    [Fact]
    public void ReparentingKeepsTheLocalPoseOrTheWorldPose()
    {
        // The parent's quarter turn takes local forward to +X, so the carried node lands at 10 + 1
        // = 11. The other stays where it was, which needs a local turn of 0 - 90, read as 270.
        var parent = new Node { Position = new(10, 0, 0), Angles = new(0, 90, 0) };
        var (carried, left) = (new Node { Position = Vector3.Forward }, new Node { Position = Vector3.Forward });
        carried.SetParent(parent);
        left.SetParent(parent, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new(11, 0, 0), carried.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, left.Position), 0.001f);
        Assert.Equal(270, left.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void AHeldBackLoadWaitsAndThenReplacesAllButTheKeptNodes()
    {
        List<string> events = [];
        Stage.SceneUnloaded += _ => events.Add("unloaded");
        Stage.ActiveSceneChanged += (_, _) => events.Add("changed");
        Stage.SceneLoaded += _ => events.Add("loaded");
        var (kept, dropped) = (new Node("Hero"), new Node());
        kept.Keep();

        var load = Stage.LoadScene("Yard");
        load.AllowActivation = false;
        run.Step(30);
        // A held load stops at 0.9, and the old scene stays whole until activation is allowed.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, dropped.Exists()));

        load.AllowActivation = true;
        run.Step(2);
        Assert.True(load.IsDone);
        Assert.Equal(["Hero", "Tree"], Stage.Roots.Select(root => root.Name));
        Assert.Equal(["unloaded", "changed", "loaded"], events);
    }

    /// <summary>A load begun while an earlier one is still held back takes its place, rather than queue behind it for good.</summary>
    [Fact]
    public void ANewerLoadTakesThePlaceOfOneStillHeldBack()
    {
        // The content has no such scene, and this load is never released, so anything queued
        // behind it would wait on.
        var held = Stage.LoadScene("Nowhere");
        held.AllowActivation = false;
        run.Step(2);

        var load = Stage.LoadScene("Yard");
        load.AllowActivation = false;
        run.Step(2);
        Assert.Equal(0.9f, load.Progress);
        load.AllowActivation = true;
        run.Step(2);

        Assert.Equal((true, "Yard"), (load.IsDone, Stage.SceneName));
    }
}
