namespace Orvane;

/// <summary>The store's leave to run its review flow once.</summary>
public sealed record ReviewHandle(string Token);
