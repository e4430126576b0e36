namespace Lumora.Core.Runtime.SteadyClock;

/// <summary>The local time, as told by a source that does not follow changes of the device clock.</summary>
public static class SteadyTime
{
    public static DateTime Now => Device.SteadyClock.Now;
}
