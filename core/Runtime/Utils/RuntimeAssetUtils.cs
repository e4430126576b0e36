namespace Lumora.Core.Runtime.Utils;

/// <summary>Loads stored data assets by their resource path.</summary>
public static class RuntimeAssetUtils
{
    public static EngineObject[] GetDataAssetsFromResources(string path) => Resources.LoadAll(path);

    public static T? GetDataAssetFromResources<T>(string path) where T : EngineObject => Resources.Load<T>(path);

    /// <summary>The objects as their own type, or null when there are none.</summary>
    /// <exception cref="InvalidCastException">One of them is of another type.</exception>
    public static T[]? GetDataAssetArray<T>(EngineObject[]? objects) where T : EngineObject =>
        objects is { Length: > 0 } ? [.. objects.Cast<T>()] : null;
}
