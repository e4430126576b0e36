namespace Hollowgate.Engine;

/// <summary>A scene's name and the recipe for its root objects, followed anew at every load.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
