namespace Lumora.Core.Runtime.Pool;

/// <summary>How a pool tells a copy that it was taken or returned.</summary>
public enum PoolItemNotificationType
{
    None = 0,

    /// <summary>Through <see cref="ITemplatePoolItem"/>, on the object's own components.</summary>
    Interface = 1,

    /// <summary>By method name, on the object's own components.</summary>
    SendMessage = 2,

    /// <summary>By method name, on the components of the object and of all its descendants.</summary>
    BroadcastMessage = 3,
}
