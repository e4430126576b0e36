namespace Hollowgate.Engine;

/// <summary>Marks a public member as running state, which a copy of a template does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
