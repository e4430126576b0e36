namespace Hollowgate.Engine;

/// <summary>A file of lines that never grows without bound: when it is full it replaces its ".old" twin and starts again.</summary>
public sealed class CappedLogFile(string path, long capBytes = 1 << 20)
{
    /// <summary>
    /// Appends a line, or gives false: a log that can't be written must not disturb play. A link in the log's place is not
    /// followed, so that the game never writes into a file outside its folder.
    /// </summary>
    public bool Append(string line)
    {
        try
        {
            // Opening a pipe would wait until something reads it.
            var file = new FileInfo(path);
            if (file.LinkTarget is not null || PathKinds.Of(path) == PathKind.Pipe)
                return false;

            if (file.Exists && file.Length >= capBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
