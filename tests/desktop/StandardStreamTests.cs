/*
 * Checks that output which cannot be written is dropped without an exception and remembered as
 * lost, and that a descriptor inherited at the start is told from one opened by the runtime. The
 * first test builds a writer for each kind of target and writes through StandardStream. The second
 * makes both kinds of descriptor from one temporary file, with dup and close from libc.
 */
using System.Runtime.InteropServices;
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Tests.DesktopTests;

public sealed partial class StandardStreamTests
{
    public enum Target
    {
        Listening,
        FullDisk,
        ClosedDescriptor,
        None,
    }

    [Theory]
    [InlineData(Target.Listening, true)]
    [InlineData(Target.FullDisk, false)]
    [InlineData(Target.ClosedDescriptor, false)]
    [InlineData(Target.None, false)]
    public void ALineThatCannotGetOutIsDroppedAndTheLossIsKnown(Target target, bool getsOut)
    {
        using TextWriter? writer = Make(target);
        // The writer may be null, which counts as a loss as soon as something is written.
        var stream = new StandardStream(writer);

        // No assertion guards these three calls: an exception from any of them fails the test by
        // itself.
        stream.WriteLine("Error: the game could not be saved.");
        stream.Write('!');
        stream.Flush();

        Assert.Equal(getsOut, stream.EverythingGotOut);
        if (writer is StringWriter listening)
            Assert.Equal($"Error: the game could not be saved.{Environment.NewLine}!", listening.ToString());
    }

    [Fact]
    public void OnlyADescriptorThatCameThroughTheStartCountsAsHandedOver()
    {
        // The runtime opens its files to be closed on exec, as it does the ones that take the place of a closed stream.
        using FileStream runtimes = new(
            Path.GetTempFileName(), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1, FileOptions.DeleteOnClose);
        int runtimesDescriptor = (int)runtimes.SafeFileHandle.DangerousGetHandle();
        // On POSIX systems dup gives a copy without the close-on-exec flag. The copy thus looks
        // like a descriptor that came through an exec, though both refer to the same open file.
        int inherited = Duplicate(runtimesDescriptor);
        try
        {
            Assert.Equal(
                [false, true, false],
                new[] { runtimesDescriptor, inherited, -1 }.Select(StandardStream.WasHandedOver));
        }
        finally
        {
            // The copy is a bare number that no SafeFileHandle owns, so disposing the stream would
            // leave it open.
            Close(inherited);
        }
    }

    /// <summary>
    /// On Linux /dev/full fails each write as a full disk does. AutoFlush hands text on at once;
    /// without it the failure would wait in the writer's buffer and not surface during the write.
    /// </summary>
    private static TextWriter? Make(Target target) => target switch
    {
        Target.Listening => new StringWriter(),
        Target.FullDisk => new StreamWriter(Unbuffered("/dev/full")) { AutoFlush = true },
        Target.ClosedDescriptor => new StreamWriter(new Refusing()) { AutoFlush = true },
        _ => null,
    };

    // As the console writes: each line at once.
    private static FileStream Unbuffered(string path) => new(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    /// <summary>Refuses every write as the console does on a descriptor that was closed.</summary>
    private sealed class Refusing : MemoryStream
    {
        /// <summary>
        /// Wraps an IOException in an UnauthorizedAccessException, which is not an IOException
        /// itself, so code that catches just that type would let it through.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) =>
            throw new UnauthorizedAccessException("Access to the path is denied.", new IOException("Bad file descriptor"));

        /// <summary>
        /// Forwards to the span overload, so that a write is refused whichever of the two the
        /// StreamWriter uses.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));
    }
}
