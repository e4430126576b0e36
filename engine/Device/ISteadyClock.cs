namespace Hollowgate.Engine;

/// <summary>A clock that keeps running while the application is paused and ignores changes of the device's date and time.</summary>
public interface ISteadyClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
