using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Hosting;

/// <summary>
/// Turns the signals that would kill the process into a request, so that the game can save before it ends. Until the game
/// loop is there to hear it the files hold all there is to keep, and a signal ends the process at once, even if start-up
/// is stuck. A request that the loop does not answer in time ends it too, since the loop may be stuck in the window system.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly QuitDeadline deadline = new(QuitDeadline.Patience, ProcessEnd.AsIfKilledBy);
    private volatile bool isHeard;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool Received => received;

    /// <summary>From now on a signal is a request that the loop answers, and the process lives on until it has saved.</summary>
    public void Heed() => isHeard = true;

    /// <summary>The quit is under way, and no signal ends the process before it has saved, however long that takes.</summary>
    public void Answer() => deadline.Answer();

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations)
            registration.Dispose();
        deadline.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (!isHeard)
            return;

        context.Cancel = true;
        received = true;
        deadline.Start(context.Signal);
    }
}
