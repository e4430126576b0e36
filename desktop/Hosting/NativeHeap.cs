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
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;

        set(MapThreshold, SmallestBlockGivenBack);
        set(TrimThreshold, SpareBytesKept);
    }

    /// <summary>Gives the system back the pages that are free.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint function)
            ? function
            : 0;
}
