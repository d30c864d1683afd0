namespace Duskhold.Engine.Routines;

/// <summary>Resumes the routines of a run, in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void ResumeDue()
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].IsDue)
                routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void ResumeAfterFixedStep()
    {
        // Those started during this pass wait for the next step.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].AwaitsFixedStep)
                routines[i].Resume();
    }
}
