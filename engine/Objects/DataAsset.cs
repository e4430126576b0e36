namespace Hollowgate.Engine;

/// <summary>Data that lives outside every scene, such as a table or a registry.</summary>
public abstract class DataAsset : EngineObject;
