namespace Hollowgate.Playtest.Driving;

/// <summary>Something that a player was waiting for never came.</summary>
internal sealed class StuckException(string message) : Exception(message);
