namespace Hollowgate.Engine;

/// <summary>How much a line of the engine log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
