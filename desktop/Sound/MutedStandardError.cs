using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Sound;

/// <summary>
/// Silences native code's standard error until disposed. ALSA writes dozens of lines when it finds no device, and the
/// OpenGL library a few when it finds no driver.
/// </summary>
internal sealed partial class MutedStandardError : IDisposable
{
    private const int StandardError = 2;

    private readonly int original = -1;

    public MutedStandardError()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The console keeps a handle of its own once it is opened, so our own reports still get out.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(StandardError);
        if (original >= 0)
            Replace((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (original < 0)
            return;
        Replace(original, StandardError);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Replace(int source, int replaced);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
