namespace Duskhold.Engine.Behaviour;

/// <summary>How one step of a behaviour-tree node ended.</summary>
public enum NodeStatus
{
    Success = 1,
    Failure = 2,
    Running = 3,
}

/// <summary>A node of a behaviour tree. Nodes never change, so one tree serves any number of agents.</summary>
public abstract class Node<TAgent>
{
    /// <summary>Makes this node the root of a tree that runs on <paramref name="agent"/>.</summary>
    public TreeRun Start(TAgent agent) => new Bound(this, agent);

    internal abstract NodeStatus Step(TAgent agent, RunningPath path);

    sealed class Bound(Node<TAgent> root, TAgent agent) : TreeRun
    {
        readonly RunningPath path = new();

        public override NodeStatus Step() => root.Step(agent, path);
    }
}

/// <summary>A tree at work on one agent, with that agent's running state.</summary>
public abstract class TreeRun
{
    /// <summary>Continues the running node, or starts at the root when none is running.</summary>
    public abstract NodeStatus Step();
}
