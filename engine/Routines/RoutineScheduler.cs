namespace Hollowgate.Engine;

/// <summary>Resumes the routines whose wait is over, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Launch(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(skipWait: true);
    }

    public void Resume(RoutinePhase phase)
    {
        int startedBefore = routines.Count;
        for (int i = 0; i < startedBefore; i++)
            routines[i].ResumeIfDue(phase);

        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
