namespace Hollowgate.Playtest.Bench;

/// <summary>A number that the game is held to.</summary>
/// <param name="Value">Works it out from the readings of one round.</param>
internal sealed record Figure(string Name, double Most, Func<Readings, double> Value);
