namespace Lumora.Core.Runtime.Singleton;

/// <summary>Names the stored template of a class, and says whether its copy should outlive scene loads.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class PrefabAttribute(string name, bool persistent = false) : Attribute
{
    public string Name { get; } = name;

    public bool Persistent { get; } = persistent;
}
