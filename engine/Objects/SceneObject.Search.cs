using System.Reflection;

namespace Hollowgate.Engine;

// Finding components by class or interface, and calling them by name.
public sealed partial class SceneObject
{
    private static readonly Dictionary<(Type Receiver, string Method), MethodInvoker?> MessageHandlers = [];

    /// <summary>The first component of this class or interface on the object itself, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first such component on the object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].Owner;
            if (includeInactive || child.IsSwitchedOn)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All such components on the object and, depth first, below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The same, added to a list that the caller reuses.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].Owner;
            if (includeInactive || child.IsSwitchedOn)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>Calls the method of this name, without arguments, on each of the object's components that has one.</summary>
    public void SendMessage(string method)
    {
        for (int i = 0; i < components.Count; i++)
            Send(components[i], method);
    }

    /// <summary>Sends the message to the object and to all its descendants.</summary>
    public void BroadcastMessage(string method)
    {
        SendMessage(method);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.BroadcastMessage(method);
    }

    private static void Send(Component receiver, string method)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        Type type = receiver.GetType();
        if (!MessageHandlers.TryGetValue((type, method), out MethodInvoker? handler))
        {
            handler = type.GetMethod(method, AnyInstance, Type.EmptyTypes) is { } found ? MethodInvoker.Create(found) : null;
            MessageHandlers[(type, method)] = handler;
        }

        handler?.Invoke(receiver);
    }
}
