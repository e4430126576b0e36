namespace Hollowgate.Engine;

/// <summary>What a path names, as far as reading and writing it is concerned.</summary>
public enum PathKind
{
    Missing,
    RegularFile,
    Directory,

    /// <summary>Opening one waits for as long as nothing opens its other end.</summary>
    Pipe,

    /// <summary>A device or a socket: reading it may never end, or it may not open at all.</summary>
    Other,
}
