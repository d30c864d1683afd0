namespace Duskhold.Game.Characters;

/// <summary>
/// The routine of a running action, which may end, and be followed by another, inside its own first step. The
/// routines that have ended are started again, as actions follow one another all through a fight.
/// </summary>
sealed class ActionRoutine
{
    const int MostKept = 4;

    readonly List<Routine> kept = new(MostKept);
    Component? owner;
    Routine? routine;
    IEnumerator? current;

    public bool IsRunning => current != null;

    public void Start(Component owner, IEnumerator steps)
    {
        Stop();
        (this.owner, current) = (owner, steps);
        var started = owner.StartRoutine(steps, Free());
        if (!kept.Contains(started) && kept.Count < MostKept)
            kept.Add(started);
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

    Routine? Free()
    {
        foreach (var routine in kept)
            if (routine.IsFree)
                return routine;
        return null;
    }
}
