using Lumora.Core.Runtime.EventManager;

namespace Lumora.RemoteConfig;

/// <summary>The message for a finished fetch. Nothing raises it: the start-up sequence watches the manager's flag.</summary>
public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess;
}
