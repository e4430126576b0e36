namespace Hollowgate.Engine;

/// <summary>
/// Keeps a second running copy out of a data folder. The operating system lets go of the lock when the process ends,
/// however it ends, so the file that stays behind means nothing.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    // What IOException.HResult holds when somebody else has the file.
    private const int BusyOnWindows = unchecked((int)0x80070020);
    private const int BusyOnLinux = 11;
    private const int BusyOnMacOs = 35;

    private readonly FileStream file;

    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);

            // Opening a pipe would wait for a reader, and the game would never start; a device is shared with the whole machine,
            // and a link would have the lock file made or held wherever it leads.
            if (PathKinds.Of(path) is not (PathKind.Missing or PathKind.RegularFile))
                throw new IOException($"{FileName} is not a regular file");
            if (new FileInfo(path).LinkTarget is not null)
                throw new IOException($"{FileName} is a link");

            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (e.HResult is BusyOnWindows or BusyOnLinux or BusyOnMacOs)
        {
            throw new DataFolderException($"Another copy of the game is already running on the data folder {folder}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be used: {e.Message}", e);
        }
    }

    public void Dispose() => file.Dispose();
}
