namespace Duskhold.Engine.Behaviour;

/// <summary>Runs its children in order for as long as they answer <paramref name="goOn"/>.</summary>
sealed class SeriesNode<TAgent>(NodeStatus goOn, Node<TAgent>[] children) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path)
    {
        path.TryResume(out var first);
        for (var i = (int)first; i < children.Length; i++)
        {
            var status = children[i].Step(agent, path);
            if (status != goOn)
                return status == NodeStatus.Running ? path.Suspend(i) : status;
        }
        return goOn;
    }
}

/// <summary>Runs one of two branches, as its condition says.</summary>
sealed class BranchNode<TAgent>(Node<TAgent> condition, Node<TAgent> then, Node<TAgent> otherwise) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path)
    {
        var verdict = path.TryResume(out var mark) ? (NodeStatus)mark : NodeStatus.Running;
        if (verdict == NodeStatus.Running)
            verdict = condition.Step(agent, path);
        var status = verdict switch
        {
            NodeStatus.Success => then.Step(agent, path),
            NodeStatus.Failure => otherwise.Step(agent, path),
            _ => NodeStatus.Running,
        };
        return status == NodeStatus.Running ? path.Suspend((int)verdict) : status;
    }
}

/// <summary>Draws one child on entry and stays with it until it ends. A negative draw fails.</summary>
sealed class DrawNode<TAgent>(Func<TAgent, int> draw, Node<TAgent>[] children) : Node<TAgent>
{
    internal override NodeStatus Step(TAgent agent, RunningPath path)
    {
        var index = path.TryResume(out var mark) ? (int)mark : draw(agent);
        if (index < 0)
            return NodeStatus.Failure;
        var status = children[index].Step(agent, path);
        return status == NodeStatus.Running ? path.Suspend(index) : status;
    }
}
