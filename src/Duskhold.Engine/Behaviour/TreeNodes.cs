namespace Duskhold.Engine.Behaviour;

/// <summary>The words in which behaviour trees are written. Derive from it, and a tree reads like its outline.</summary>
public abstract class TreeNodes<TAgent>
{
    /// <summary>Succeeds without doing anything.</summary>
    protected static Node<TAgent> Nothing => Do(_ => { });

    /// <summary>Runs the children in order and stops at the first that does not succeed.</summary>
    protected static Node<TAgent> Sequence(params Node<TAgent>[] children) =>
        new SeriesNode<TAgent>(NodeStatus.Success, children);

    /// <summary>Runs the children in order and stops at the first that does not fail.</summary>
    protected static Node<TAgent> Selector(params Node<TAgent>[] children) =>
        new SeriesNode<TAgent>(NodeStatus.Failure, children);

    protected static Node<TAgent> AllOf(params Node<TAgent>[] conditions) => Sequence(conditions);

    protected static Node<TAgent> AnyOf(params Node<TAgent>[] conditions) => Selector(conditions);

    protected static Node<TAgent> IfElse(Node<TAgent> condition, Node<TAgent> then, Node<TAgent> otherwise) =>
        new BranchNode<TAgent>(condition, then, otherwise);

    protected static Node<TAgent> IfElse(Func<TAgent, bool> test, Node<TAgent> then, Node<TAgent> otherwise) =>
        IfElse(If(test), then, otherwise);

    /// <summary>Runs the steps as a sequence and succeeds however far it came.</summary>
    protected static Node<TAgent> AlwaysSuccess(params Node<TAgent>[] steps) =>
        new FixedAnswerNode<TAgent>(NodeStatus.Success, Sequence(steps));

    /// <summary>Runs the steps as a sequence and fails however far it came.</summary>
    protected static Node<TAgent> AlwaysFailure(params Node<TAgent>[] steps) =>
        new FixedAnswerNode<TAgent>(NodeStatus.Failure, Sequence(steps));

    /// <summary>Runs the child once a step, and succeeds when it does or after <paramref name="limit"/> tries.</summary>
    protected static Node<TAgent> RepeatUntilSuccess(int limit, Node<TAgent> child) =>
        new RepeatNode<TAgent>(limit, child);

    /// <summary>Keeps running for so many milliseconds of real time.</summary>
    protected static Node<TAgent> WaitFor(int milliseconds) => new WaitNode<TAgent>(milliseconds);

    /// <summary>Runs the child whose index <paramref name="draw"/> gives on entry; fails on a negative one.</summary>
    protected static Node<TAgent> Probability(Func<TAgent, int> draw, params Node<TAgent>[] children) =>
        new DrawNode<TAgent>(draw, children);

    /// <summary>Runs one child, drawn by weight. A weight below 1 is never drawn.</summary>
    protected static Node<TAgent> Probability(params (int Weight, Node<TAgent> Child)[] choices)
    {
        int[] weights = [.. choices.Select(choice => Math.Max(choice.Weight, 0))];
        var total = weights.Sum();
        return Probability(_ => Band(weights, Rand.Range(0, total)), [.. choices.Select(choice => choice.Child)]);
    }

    protected static Node<TAgent> If(Func<TAgent, bool> test) => new ConditionNode<TAgent>(test);

    /// <summary>Calls an operation, or sets a field, and succeeds.</summary>
    protected static Node<TAgent> Do(Action<TAgent> action) => new ActionNode<TAgent>(NodeStatus.Success, action);

    /// <summary>Calls an operation and fails, so that a selector above goes on in the same step.</summary>
    protected static Node<TAgent> DoAndFail(Action<TAgent> action) =>
        new ActionNode<TAgent>(NodeStatus.Failure, action);

    static int Band(int[] weights, int roll)
    {
        for (var i = 0; i < weights.Length; i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return i;
        }
        return -1;
    }
}
