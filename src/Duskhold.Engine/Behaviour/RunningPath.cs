namespace Duskhold.Engine.Behaviour;

/// <summary>
/// Where a tree stopped. Each running node leaves one number here as the step unwinds to the root, and takes it back
/// as the next step descends, so the path is empty again by the time any fresh node is entered.
/// </summary>
sealed class RunningPath
{
    readonly Stack<double> marks = new();

    public bool TryResume(out double mark) => marks.TryPop(out mark);

    public NodeStatus Suspend(double mark)
    {
        marks.Push(mark);
        return NodeStatus.Running;
    }

    public void Forget() => marks.Clear();
}
