/*
 * Keeps routines in a list and gives each a chance to go on twice a step: when its wait is due,
 * and at the end. Routines can start others while a pass runs, so the list only grows until the
 * final clean-up.
 */
namespace Trickbox.Engine;

/// <summary>Resumes a world's routines in the order they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // If the owner cannot run now, the routine is stopped for good, even if its node becomes
        // active later.
        if (routine.IsRunning) routines.Add(routine);
        else routine.Stop();
        routine.Resume();
        return routine;
    }

    public void ResumeDue()
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i] is { IsRunning: true, IsDue: true } routine) routine.Resume();
        }
    }

    /// <summary>The end-of-step pass is under way.</summary>
    public bool IsAtEndOfFrame { get; private set; }

    public void ResumeAtEndOfFrame()
    {
        IsAtEndOfFrame = true;
        try
        {
            for (int i = 0, count = routines.Count; i < count; i++)
            {
                if (routines[i].WaitsForEndOfFrame) routines[i].Resume();
            }
        }
        finally
        {
            IsAtEndOfFrame = false;
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
