namespace Hollowgate.Engine;

/// <summary>Makes a component's callbacks run before (below 0) or after (above 0) those of ordinary components.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
