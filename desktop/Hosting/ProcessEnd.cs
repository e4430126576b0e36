using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Hosting;

/// <summary>Ends the process at once, with no exit handler run and nothing waited for, as a signal's own default does.</summary>
internal static partial class ProcessEnd
{
    /// <summary>A shell shows a process killed by a signal with this added to the signal's number.</summary>
    private const int KilledBySignal = 128;

    private const nint DefaultAction = 0;

    /// <summary>Ends the process as the signal would have, had it not been turned into a request; never returns.</summary>
    public static void AsIfKilledBy(PosixSignal signal)
    {
        if (OperatingSystem.IsWindows())
        {
            Process.GetCurrentProcess().Kill();
            return;
        }

        int number = NumberOf(signal);
        SetAction(number, DefaultAction);
        Kill(Environment.ProcessId, number);

        // Only a signal that every thread blocks leaves the process standing here; the code that a shell would show ends it.
        ExitAtOnce(KilledBySignal + number);
    }

    private static int NumberOf(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGTERM => 15,
        _ => (int)signal,
    };

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetAction(int signal, nint action);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int code);
}
