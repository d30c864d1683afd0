namespace Duskhold.Engine.Behaviour;

/// <summary>Runs its child and gives a fixed answer at once, abandoning a child that is still running.</summary>
sealed class FixedAnswerNode<TAgent>(NodeStatus answer, Node<TAgent> child) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path)
    {
        child.Step(agent, path);
        path.Forget();
        return answer;
    }
}

/// <summary>Runs its child once a step, until it succeeds or has ended <paramref name="limit"/> times.</summary>
sealed class RepeatNode<TAgent>(int limit, Node<TAgent> child) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path)
    {
        path.TryResume(out var ends);
        var status = child.Step(agent, path);
        if (status == NodeStatus.Failure)
            ends++;
        return status == NodeStatus.Success || ends >= limit ? NodeStatus.Success : path.Suspend(ends);
    }
}
