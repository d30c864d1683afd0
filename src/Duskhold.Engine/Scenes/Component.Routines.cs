namespace Duskhold.Engine.Scenes;

// The routines that a component owns. They end when its node is deactivated or destroyed.
public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Starts a routine and runs its first step. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps) => StartRoutine(steps, null);

    /// <summary>
    /// The same, but in a routine of this component's that is free, when one is given, rather than in a new one, so
    /// that a routine started again and again makes no garbage. Nothing but the caller may hold or await it.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps, Routine? free)
    {
        bool reuses = free is { IsFree: true } && free.Owner == this;
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Faults.Log($"{this} is not active and cannot start a routine.");
            var stopped = reuses ? free!.Restart(steps) : new Routine(steps, this);
            stopped.Stop();
            return stopped;
        }
        routines ??= [];
        // A free routine has ended, so it leaves the list here before it comes back to it.
        routines.RemoveAll(static other => other.IsDone);
        var routine = reuses ? free!.Restart(steps) : new Routine(steps, this);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }
}
