/*
 * Finds out by reflection, once for each component class, which callbacks it overrides, and keeps
 * the answer in a table by type. Component's constructor asks Of for it, and the scheduler chooses
 * rosters by the flags.
 */
using System.Reflection;

namespace Hollowgate.Engine;

/// <summary>What the engine needs to know of a component class, so that it only calls those that listen.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private ComponentTraits(Type type)
    {
        ExecutionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        Starts = Overrides("OnStart");
        Updates = Overrides("OnUpdate");
        LateUpdates = Overrides("OnLateUpdate");
        StepsWithPhysics = Overrides("OnPhysicsStep");
        HearsTriggers = Overrides("OnTriggerEnter", typeof(Collider)) || Overrides("OnTriggerExit", typeof(Collider));

        // The lookup gives the most derived version, so a declaring type other than Component
        // means an override in the class or a base of it. The names must match Component's
        // methods, or the lookup gives null and this throws.
        bool Overrides(string name, params Type[] parameters) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);
    }

    public int ExecutionOrder { get; }

    public bool Starts { get; }

    public bool Updates { get; }

    public bool LateUpdates { get; }

    public bool StepsWithPhysics { get; }

    public bool HearsTriggers { get; }

    public static ComponentTraits Of(Type type) =>
        Known.TryGetValue(type, out ComponentTraits? traits) ? traits : Known[type] = new ComponentTraits(type);
}
