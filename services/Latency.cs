namespace Hollowgate.StandIns;

/// <summary>Seconds that the stand-ins take to answer, so that the game meets the waits that it would with real services.</summary>
internal static class Latency
{
    public const float Start = 0.2f;
    public const float Request = 0.1f;
}
