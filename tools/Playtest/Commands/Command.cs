namespace Hollowgate.Playtest.Commands;

/// <summary>One thing that the tool can do.</summary>
/// <param name="Usage">Its options, such as "[--seed N]". Only those named here are accepted.</param>
/// <param name="Run">Does it, and tells whether all was well.</param>
internal sealed record Command(string Name, string Usage, string Summary, Func<Options, bool> Run);
