namespace Hollowgate.Engine;

/// <summary>The handle of a started routine. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator<Wait?> steps;
    private readonly List<Routine> ownersRoutines;
    private Wait wait = NextFrame;
    private double waitBegunAt;
    private long waitBegunInFrame;

    internal Routine(IEnumerator<Wait?> steps, List<Routine> ownersRoutines)
    {
        this.steps = steps;
        this.ownersRoutines = ownersRoutines;
        ownersRoutines.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal static Routine Finished { get; } = new(Enumerable.Empty<Wait?>().GetEnumerator(), []) { IsRunning = false };

    /// <summary>Ends the routine. If it is executing right now, it still goes on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        ownersRoutines.Remove(this);
    }

    internal override bool IsOver(double begunAt) => !IsRunning;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (IsRunning && wait.Phase == phase && (phase != RoutinePhase.Frame || waitBegunInFrame < Time.Frame))
            Advance(skipWait: false);
    }

    internal void Advance(bool skipWait)
    {
        try
        {
            if (!skipWait && !wait.IsOver(waitBegunAt))
                return;

            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current ?? NextFrame;
            waitBegunAt = wait.ClockNow;
            waitBegunInFrame = Time.Frame;
        }
        catch (Exception error)
        {
            Stop();
            Errors.Report(error);
        }
    }
}
