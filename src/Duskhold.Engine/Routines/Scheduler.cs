namespace Duskhold.Engine.Routines;

/// <summary>Resumes the routines of a run, in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine)
    {
        routine.IsScheduled = true;
        routines.Add(routine);
    }

    public void ResumeDue()
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i].IsDue)
                routines[i].Resume();
        int kept = 0;
        for (int i = 0; i < routines.Count; i++)
            if (!routines[i].IsDone)
                routines[kept++] = routines[i];
            else
                routines[i].IsScheduled = false;
        routines.RemoveRange(kept, routines.Count - kept);
    }

    public void ResumeAfterFixedStep()
    {
        // Those started during this pass wait for the next step.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].AwaitsFixedStep)
                routines[i].Resume();
    }
}
