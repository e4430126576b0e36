/*
 * Holds one shared zero vector that callers cannot reassign.
 */
namespace Lumora.Core.Runtime.Utils;

/// <summary>Often-used 2-vectors.</summary>
public static class Vector2Utils
{
    public static readonly Vector2 Zero = new(0, 0);
}
