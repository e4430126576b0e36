using System.Runtime.InteropServices;

namespace Hollowgate.Engine;

/// <summary>
/// Tells a regular file from what may stand in its place. The runtime's own calls take a pipe, a device or a socket for a
/// file, and reading one can wait, or go on, for ever.
/// </summary>
public static partial class PathKinds
{
    // The type bits of a file's mode, the same on Linux and macOS.
    private const int TypeBits = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int DirectoryType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int RegularFileType = 0x8000;
    private const int SocketType = 0xC000;

    // statx on Linux: relative paths from the working folder, links followed, only the type asked for.
    private const int WorkingFolder = -100;
    private const int FollowLinks = 0;
    private const uint TypeOnly = 0x1;
    private const int LinuxModeOffset = 28;

    // stat on macOS, in the layout with 64-bit inode numbers.
    private const int MacModeOffset = 4;

    // At least as large as either record.
    private const int RecordSize = 256;

    // What a failed look says when nothing is there, also through a link that leads nowhere; the same on both systems.
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    /// <summary>
    /// What the path names, following symbolic links. Where the system cannot be asked, or will not say, the runtime's own
    /// view stands: a directory, a file or nothing.
    /// </summary>
    public static PathKind Of(string path)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return AsTheRuntimeSeesIt(path);

        byte[] record = new byte[RecordSize];
        int? mode;
        try
        {
            mode = OperatingSystem.IsLinux() ? LinuxMode(path, record) : MacMode(path, record);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return AsTheRuntimeSeesIt(path);
        }

        return mode switch
        {
            // A look refused for another reason, as a sandbox may refuse it, tells nothing: trust the runtime instead.
            null => Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? PathKind.Missing : AsTheRuntimeSeesIt(path),
            { } bits => (bits & TypeBits) switch
            {
                RegularFileType => PathKind.RegularFile,
                DirectoryType => PathKind.Directory,
                PipeType => PathKind.Pipe,
                CharacterDeviceType or BlockDeviceType or SocketType => PathKind.Other,

                // A type that no system has means that the record was misread: trust the runtime instead.
                _ => AsTheRuntimeSeesIt(path),
            },
        };
    }

    private static PathKind AsTheRuntimeSeesIt(string path) =>
        Directory.Exists(path) ? PathKind.Directory : File.Exists(path) ? PathKind.RegularFile : PathKind.Missing;

    private static int? LinuxMode(string path, byte[] record) =>
        Statx(WorkingFolder, path, FollowLinks, TypeOnly, record) == 0
            ? BitConverter.ToUInt16(record, LinuxModeOffset)
            : null;

    private static int? MacMode(string path, byte[] record) =>
        (RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStatX64(path, record) : MacStat(path, record)) == 0
            ? BitConverter.ToUInt16(record, MacModeOffset)
            : null;

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int folder, string path, int flags, uint mask, [Out] byte[] record);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStat(string path, [Out] byte[] record);

    // On Intel Macs the plain name keeps an older layout with 32-bit inode numbers.
    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStatX64(string path, [Out] byte[] record);
}
