namespace Hollowgate.Engine;

/// <summary>How a mesh takes light and covers what is behind it.</summary>
public enum Shading
{
    /// <summary>Solid, unless its tint is see-through, and lit by the atmosphere.</summary>
    Lit,

    /// <summary>Solid, unless its tint is see-through, and in its own colours.</summary>
    Unlit,

    /// <summary>Unlit, seen from both sides, and as see-through as its vertex colours.</summary>
    Translucent,

    /// <summary>Light that is added to what is behind it; unlit and seen from both sides.</summary>
    Additive,
}
