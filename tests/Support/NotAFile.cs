using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Hollowgate.Tests.Support;

/// <summary>What can stand where a data file belongs and must not be read, for tests of how the game meets it.</summary>
public static partial class NotAFile
{
    public enum Kind
    {
        Pipe,
        Socket,
        Device,
        Folder,

        /// <summary>
        /// A regular file larger than any that the game writes, by a byte, which no reader must load whole. It is sparse,
        /// so that it costs no disk.
        /// </summary>
        Huge,
    }

    private const int ReadAndWriteForTheOwner = 0b110_000_000;

    /// <summary>Puts one in place. A socket stays open until it is disposed.</summary>
    public static IDisposable? Make(Kind kind, string path)
    {
        switch (kind)
        {
            case Kind.Pipe:
                Assert.Equal(0, MakePipe(path, ReadAndWriteForTheOwner));
                return null;
            case Kind.Socket:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case Kind.Device:
                // Reading it never ends.
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            case Kind.Huge:
                using (var file = new FileStream(path, FileMode.CreateNew))
                    file.SetLength(DataFiles.MostBytes + 1);
                return null;
            default:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "somebody's"), "");
                return null;
        }
    }

    /// <summary>Runs what must not wait on it, and fails rather than hang if it does.</summary>
    public static T Within<T>(Func<T> action)
    {
        var running = Task.Run(action);
        Assert.True(Task.WaitAny([running], TimeSpan.FromSeconds(10)) == 0, "It waited on something that is not a file.");
        return running.GetAwaiter().GetResult();
    }

    public static void Within(Action action) => Within(() =>
    {
        action();
        return true;
    });

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, int mode);
}
