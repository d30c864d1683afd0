namespace Duskhold.Engine.Behaviour;

/// <summary>Succeeds when a test on the agent holds.</summary>
sealed class ConditionNode<TAgent>(Func<TAgent, bool> test) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path) =>
        test(agent) ? NodeStatus.Success : NodeStatus.Failure;
}

/// <summary>Does something to the agent and gives a fixed answer.</summary>
sealed class ActionNode<TAgent>(NodeStatus answer, Action<TAgent> action) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path)
    {
        action(agent);
        return answer;
    }
}

/// <summary>Keeps running for a span of real time.</summary>
sealed class WaitNode<TAgent>(int milliseconds) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path)
    {
        var now = Math.Round(Clock.RealTime * 1000.0);
        var end = path.TryResume(out var mark) ? mark : now + milliseconds;
        return now >= end ? NodeStatus.Success : path.Suspend(end);
    }
}
