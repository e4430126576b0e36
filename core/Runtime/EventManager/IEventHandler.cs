namespace Lumora.Core.Runtime.EventManager;

/// <summary>For components that keep their subscriptions together in one pair of methods.</summary>
public interface IEventHandler
{
    void SubscribeEvents();

    void UnsubscribeEvents();
}
