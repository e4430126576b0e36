namespace Lumora.Core.Runtime.EventManager;

/// <summary>
/// The application's event bus. A listener hears the events of exactly the class it subscribed to, at once and in
/// subscription order. The bus and its subscriptions outlive scene loads.
/// </summary>
public sealed class EventManager
{
    private static readonly AppLocal<EventManager> instance = new(() => new EventManager());

    // Each list is a multicast delegate, which is immutable: a raise keeps the list it began with and copies nothing.
    private readonly Dictionary<Type, EventDelegate> delegates = [];
    private readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    public delegate void EventDelegate<T>(T e) where T : GameEvent;

    private delegate void EventDelegate(GameEvent e);

    public static EventManager Instance => instance.Value;

    /// <summary>The number of subscribed handlers.</summary>
    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Subscribes a handler, unless an equal one is subscribed already.</summary>
    public void AddListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        EventDelegate wrapper = e => del((T)e);
        if (delegateLookup.TryAdd(del, wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (!delegateLookup.Remove(del, out var wrapper))
            return;

        if (delegates[typeof(T)] - wrapper is { } remaining)
            delegates[typeof(T)] = remaining;
        else
            delegates.Remove(typeof(T));
    }

    public void RemoveAllListener()
    {
        delegates.Clear();
        delegateLookup.Clear();
    }

    /// <summary>Calls the listeners of the event's class. One that throws ends the raise, and the caller gets the error.</summary>
    public void Raise(GameEvent e)
    {
        if (delegates.TryGetValue(e.GetType(), out var listeners))
            listeners(e);
    }
}
