namespace Orvane;

/// <summary>A place on the root object for shared materials; the game has none.</summary>
public sealed class MaterialCollection : DataAsset;
