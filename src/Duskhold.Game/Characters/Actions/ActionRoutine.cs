namespace Duskhold.Game.Characters;

/// <summary>The routine of a running action, which may end, and be followed by another, inside its own first step.</summary>
sealed class ActionRoutine
{
    Component? owner;
    Routine? routine;
    IEnumerator? current;

    public bool IsRunning => current != null;

    public void Start(Component owner, IEnumerator steps)
    {
        Stop();
        (this.owner, current) = (owner, steps);
        var started = owner.StartRoutine(steps);
        if (current == steps)
            routine = started;
        else
            owner.StopRoutine(started);
    }

    public void Stop()
    {
        if (routine != null)
            owner!.StopRoutine(routine);
        (routine, current) = (null, null);
    }
}
