namespace Hollowgate.Engine;

/// <summary>Templates and data assets stored by name. Folders are written with "/".</summary>
public static class Resources
{
    private static readonly AppLocal<SortedDictionary<string, EngineObject>> Stored = new(() => new(StringComparer.Ordinal));

    public static void Add(string path, EngineObject resource) => Stored.Value[path] = resource;

    /// <summary>The resource at a path, or none when there is nothing of that type.</summary>
    public static T? Load<T>(string path)
        where T : EngineObject => Stored.Value.GetValueOrDefault(path) as T;

    /// <summary>Every resource at or under a path, in order of name.</summary>
    public static EngineObject[] LoadAll(string path)
    {
        string folder = path.Length == 0 ? "" : path.TrimEnd('/') + "/";
        return [.. Stored.Value.Where(r => r.Key == path || r.Key.StartsWith(folder, StringComparison.Ordinal)).Select(r => r.Value)];
    }
}
