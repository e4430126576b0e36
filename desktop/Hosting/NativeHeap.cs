using System.Runtime.InteropServices;

namespace Hollowgate.Desktop.Hosting;

/// <summary>
/// Tunes the C library's allocator on Linux. Left alone, it learns from the first large bitmap that is freed to keep
/// every later one for good, which costs tens of megabytes.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private const int SmallestBlockGivenBack = 256 << 10;

    // A software renderer frees and takes back a few megabytes in every frame.
    private const int SpareBytesKept = 8 << 20;

    public static void Tune()
    {
        nint program = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(program, "mallopt", out nint function))
            return;

        var set = (delegate* unmanaged<int, int, int>)function;
        set(MapThreshold, SmallestBlockGivenBack);
        set(TrimThreshold, SpareBytesKept);
    }
}
