namespace Hollowgate.Engine;

/// <summary>Calls that each wait for a later frame in which their condition holds, and then run in the order they came.</summary>
internal sealed class PendingCalls
{
    private readonly List<(long Frame, Func<bool> IsDue, Action Call)> calls = [];

    public void Add(Func<bool> isDue, Action call) => calls.Add((Time.Frame, isDue, call));

    public void RunDue()
    {
        for (int i = 0; i < calls.Count && calls[i].Frame < Time.Frame; i++)
        {
            (_, Func<bool> isDue, Action call) = calls[i];
            try
            {
                if (!isDue())
                    continue;

                call();
            }
            catch (Exception error)
            {
                Errors.Report(error);
            }

            calls.RemoveAt(i--);
        }
    }
}
