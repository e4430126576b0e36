namespace Hollowgate.Engine;

/// <summary>Anything the engine knows by identity: scene objects, their transforms and components, and data assets.</summary>
public abstract class EngineObject
{
    private static int lastId;

    /// <summary>Unique in the process; later objects have higher ids.</summary>
    public int InstanceId { get; } = ++lastId;

    /// <summary>True once the object is gone; its handle stays safe to ask.</summary>
    public virtual bool IsDestroyed => false;
}
