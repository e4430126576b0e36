using System.Runtime.InteropServices;
using System.Text;

namespace Hollowgate.Desktop.Hosting;

/// <summary>
/// The standard output or error that whoever started the game handed it. The game never needs either: a line that cannot
/// get out, into a full disk or a stream that was closed, is dropped, and the game goes on.
/// </summary>
internal sealed partial class StandardStream : TextWriter
{
    private const int GetDescriptorFlags = 1;
    private const int CloseOnExec = 1;

    private readonly TextWriter? target;

    /// <param name="target">Where the lines go; without one, the stream was never there and every line is lost.</param>
    internal StandardStream(TextWriter? target)
    {
        this.target = target;
        EverythingGotOut = target is not null;
    }

    public static StandardStream Output { get; } = new(WasHandedOver(1) ? Console.Out : null);

    /// <summary>Also where the reports go while native code's standard error is muted.</summary>
    public static StandardStream Error { get; } = new(WasHandedOver(2) ? Console.Error : null);

    /// <summary>Whether the stream was there and every line so far got out.</summary>
    public bool EverythingGotOut { get; private set; }

    public override Encoding Encoding => target?.Encoding ?? Encoding.UTF8;

    /// <summary>
    /// Whether the descriptor came from whoever started the process. One that was closed then is taken by the first file
    /// that the runtime opens, such as a pipe of its own, and lines written there would go into it. The runtime opens its
    /// files to be closed on exec, which no descriptor that came through an exec can be.
    /// </summary>
    internal static bool WasHandedOver(int descriptor)
    {
        if (!OperatingSystem.IsLinux())
            return true;

        int flags = GetFlags(descriptor, GetDescriptorFlags);
        return flags >= 0 && (flags & CloseOnExec) == 0;
    }

    public override void Write(char value) => Send(value, static (writer, letter) => writer.Write(letter));

    public override void Write(string? value) => Send(value, static (writer, text) => writer.Write(text));

    // One call to the console keeps a line whole where other threads write too.
    public override void WriteLine(string? value) => Send(value, static (writer, line) => writer.WriteLine(line));

    public override void Flush() => Send(0, static (writer, _) => writer.Flush());

    private void Send<T>(T value, Action<TextWriter, T> write)
    {
        if (target is null)
            return;

        try
        {
            write(target, value);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A closed descriptor is refused as an access that is denied.
            EverythingGotOut = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int GetFlags(int descriptor, int command);
}
