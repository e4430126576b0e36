namespace Hollowgate.Playtest.Bench;

/// <summary>Measured values by the name of their <see cref="Reading"/>, in the order of the table.</summary>
internal sealed class Readings : OrderedDictionary<string, double>;
