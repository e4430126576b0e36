using System.Runtime.InteropServices;
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Desktop.Sound;

/// <summary>
/// Silences native code's standard error until disposed. ALSA writes dozens of lines when it finds no device, and the
/// OpenGL library a few when it finds no driver.
/// </summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 0x1;
    private const int CloseOnExec = 0x80000;

    private readonly int original = -1;

    public MutedStandardError()
    {
        // A standard error that the process was started without is one of the runtime's own files now, and stays as it is.
        if (!OperatingSystem.IsLinux() || !StandardStream.WasHandedOver(StandardError))
            return;

        // The console keeps a handle of its own once it is opened, so our own reports still get out.
        StandardStream.Error.Flush();

        // The runtime would lock the device as it opens it, and fail where another program holds a lock on it.
        int nowhere = Open("/dev/null", WriteOnly | CloseOnExec);
        if (nowhere < 0)
            return;

        original = Duplicate(StandardError);
        if (original >= 0)
            Replace(nowhere, StandardError);
        Close(nowhere);
    }

    public void Dispose()
    {
        if (original < 0)
            return;
        Replace(original, StandardError);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int source, int replaced);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
