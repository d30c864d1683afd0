/*
 * Builds behaviour trees with the factory methods inherited from TreeNodes and steps them by hand.
 * Note and Fail write a name into the agent's list when they run, so the joined names show which
 * nodes ran and in what order. Only waits need the Run, whose steps move the clock.
 */
namespace Duskhold.Engine.Tests;

/// <summary>The agent of these trees is the list of what they have done.</summary>
public sealed class TreeTests : TreeNodes<List<string>>, IDisposable
{
    readonly Run run = new();
    readonly List<string> done = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void ARunningNodeGoesOnWithoutItsEarlierSiblingsForEachAgentAndWaitsInRealTime()
    {
        // The first step runs a, b and c and stays in the wait; later steps go on from there. 250
        // ms are 15 frames, so the 16th step reaches d, although the clock's scale is 0.
        var tree = Selector(Fail("a"), IfElse(Note("b"), Sequence(Note("c"), WaitFor(250), Note("d")), Note("x")));
        List<string> other = [];
        var (first, second) = (tree.Start(done), tree.Start(other));
        Clock.Scale = 0;

        int steps = 1;
        for (; first.Step() == NodeStatus.Running; steps++)
            run.Step();
        second.Step();

        Assert.Equal((16, "abcd", "abc"), (steps, string.Concat(done), string.Concat(other)));
    }

    [Fact]
    public void AFixedAnswerIsGivenAtOnceAndForgetsItsRunningChild()
    {
        // The wait would still be running, but the fixed answer hides that and the wait is
        // dropped, so the second step begins again at a.
        var tree = Sequence(AlwaysSuccess(Note("a"), WaitFor(250)), Selector(AlwaysFailure(Note("b")), Note("c")))
            .Start(done);

        Assert.Equal([NodeStatus.Success, NodeStatus.Success], [tree.Step(), tree.Step()]);
        Assert.Equal("abcabc", string.Concat(done));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(99, 4)]
    public void ARepeatTriesOnceAStepUntilItSucceedsOrGivesUp(int succeedsAt, int tries)
    {
        // With 99 the condition fails on all four tries, and the last still answers Success.
        var tree = RepeatUntilSuccess(4, Sequence(Note("a"), If(list => list.Count == succeedsAt))).Start(done);

        var statuses = Enumerable.Range(0, tries).Select(_ => tree.Step()).ToList();

        Assert.Equal([.. Enumerable.Repeat(NodeStatus.Running, tries - 1), NodeStatus.Success], statuses);
    }

    [Fact]
    public void ADrawGivesEachChildItsOwnShareAndNoneToAWeightOfZero()
    {
        var tree = Probability((0, Note("x")), (1, Note("a")), (0, Note("x")), (1, Note("b"))).Start(done);

        for (int i = 0; i < 1000; i++)
            tree.Step();

        Assert.DoesNotContain("x", done);
        Assert.InRange(done.Count(name => name == "a"), 440, 560);
        Assert.Equal(NodeStatus.Failure, Probability((0, Note("x"))).Start(done).Step());
    }

    static Node<List<string>> Note(string name) => Do(list => list.Add(name));

    static Node<List<string>> Fail(string name) => DoAndFail(list => list.Add(name));
}
