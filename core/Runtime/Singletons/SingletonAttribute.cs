namespace Lumora.Core.Runtime.Singleton;

/// <summary>Tells <see cref="Singleton{T}"/> where a manager's template is stored and whether it outlives its scene.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SingletonAttribute(string name, bool isDontDestroy = false) : Attribute
{
    /// <summary>The resource name of a template that holds the manager, used only when no live one exists.</summary>
    public string Name { get; } = name;

    public bool IsDontDestroy { get; } = isDontDestroy;
}
