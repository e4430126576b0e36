namespace Hollowgate.Engine;

/// <summary>The platform's services, each known by the interface that its users declare.</summary>
public static class Services
{
    private static readonly AppLocal<Dictionary<Type, object>> Provided = new(() => []);

    public static void Set<T>(T service)
        where T : class => Provided.Value[typeof(T)] = service;

    public static T? Find<T>()
        where T : class => (T?)Provided.Value.GetValueOrDefault(typeof(T));

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
