namespace Lumora.Core.Runtime.Extensions;

/// <summary>The formats that sound files are shipped in.</summary>
public enum AudioFileType
{
    Ogg,
    Mp3,
}
