namespace Hollowgate.Engine;

/// <summary>What the application runs in.</summary>
public enum HostKind
{
    Desktop,
    Android,
    Ios,
    Editor,
}
