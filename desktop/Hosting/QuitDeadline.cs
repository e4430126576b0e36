using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Hosting;

/// <summary>
/// Ends the process when a quit that a signal asked for is not under way in time, as when the window system stops
/// answering and the loop never comes round to the request. A save that has begun is finished first.
/// </summary>
internal sealed class QuitDeadline(TimeSpan patience, Action<PosixSignal> end) : IDisposable
{
    /// <summary>
    /// Longer than any frame takes. The save is atomic, so ending the process costs at most the save that the quit would
    /// have made.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private const int Waiting = 0;
    private const int Answered = 1;
    private const int Ending = 2;

    private readonly Lock gate = new();
    private Timer? timer;
    private int state;

    /// <summary>Starts the count on the first request; a later one changes nothing.</summary>
    public void Start(PosixSignal signal)
    {
        lock (gate)
        {
            if (Volatile.Read(ref state) == Waiting)
                timer ??= new Timer(_ => EndUnlessAnswered(signal), null, patience, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>The quit is under way: from now on the process lives until it has saved, however long that takes.</summary>
    public void Answer() => Interlocked.CompareExchange(ref state, Answered, Waiting);

    public void Dispose()
    {
        lock (gate)
            timer?.Dispose();
    }

    private void EndUnlessAnswered(PosixSignal signal)
    {
        if (Interlocked.CompareExchange(ref state, Ending, Waiting) != Waiting)
            return;

        // The process ends inside, so no save can begin once it is ending.
        using (PreferenceStore.Writing.EnterScope())
            end(signal);
    }
}
