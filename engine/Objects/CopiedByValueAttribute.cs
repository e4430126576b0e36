namespace Hollowgate.Engine;

/// <summary>Marks a class as part of the component that holds it: a copy of the component gets a copy of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedByValueAttribute : Attribute;
