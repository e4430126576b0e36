namespace Hollowgate.StandIns;

/// <summary>Whether the services count as reachable.</summary>
public enum NetworkMode
{
    Online,
    Offline,

    /// <summary>As the operating system says.</summary>
    System,
}
