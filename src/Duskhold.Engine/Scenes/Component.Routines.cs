namespace Duskhold.Engine.Scenes;

// The routines that a component owns. They end when its node is deactivated or destroyed.
public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Starts a routine and runs its first step. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Faults.Log($"{this} is not active and cannot start a routine.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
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
